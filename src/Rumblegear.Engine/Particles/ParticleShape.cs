namespace Rumblegear.Engine;

public enum ParticleShape
{
    /// <summary>Fades from its middle outward.</summary>
    Soft,

    Disc,

    Ring,

    /// <summary>A four-pointed glint.</summary>
    Star,

    /// <summary>A many-pointed comic flash.</summary>
    Burst,

    /// <summary>Stretched along its velocity.</summary>
    Spark,

    /// <summary>A jagged arc, stretched along its velocity.</summary>
    Bolt,

    Cross,
}
