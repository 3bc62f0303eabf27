namespace Rumblegear.Engine;

public enum Shading
{
    /// <summary>Solid, under the sun. It turns see-through while its alpha is below 1.</summary>
    Lit,

    /// <summary>Solid, in its own colours.</summary>
    Unlit,

    /// <summary>See-through, in its own colours, from both sides.</summary>
    Transparent,

    /// <summary>Adds light to what is behind, from both sides.</summary>
    Additive,
}
