namespace Rumblegear.Tools;

/// <summary>How far along a prepared save is.</summary>
public enum Gear
{
    /// <summary>Just past the tutorial.</summary>
    Fresh,

    /// <summary>What about eight runs' rewards buy.</summary>
    Mid,

    /// <summary>Everything at its top, every feature unlocked, and a full purse.</summary>
    Max,

    /// <summary>Values that no play makes, in every record and preference, as a damaged or edited save holds them.</summary>
    Extreme,
}
