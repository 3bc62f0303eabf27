namespace Rumblegear.Engine;

/// <summary>Something that can be destroyed while others still refer to it. Test it with <see cref="Existence.Exists"/>.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}
