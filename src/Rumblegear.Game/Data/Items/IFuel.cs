namespace Rumblegear.Game;

/// <summary>Something that can be burnt to enhance an item.</summary>
public interface IFuel
{
    /// <summary>The enhance points that burning it gives.</summary>
    int GetPointRequire();
}
