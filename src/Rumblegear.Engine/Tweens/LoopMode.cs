namespace Rumblegear.Engine;

public enum LoopMode
{
    /// <summary>Each pass starts from the beginning.</summary>
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,

    /// <summary>Each pass goes on from where the last one ended.</summary>
    Onward,
}
