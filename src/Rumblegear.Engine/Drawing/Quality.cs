namespace Rumblegear.Engine;

public enum Quality
{
    /// <summary>Blob shadows and fewer particles.</summary>
    Low,

    /// <summary>Blob shadows, and smooth edges where there is a graphics card.</summary>
    Medium,

    /// <summary>Sun shadows and smooth edges.</summary>
    High,
}
