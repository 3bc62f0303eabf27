namespace Rumblegear.Game;

/// <summary>A car model and its picture, as the search screens show it.</summary>
public sealed record CarSprite(CarName carName, Sprite sprite)
{
    /// <summary>Null when the list has no picture of that model.</summary>
    public static Sprite? Find(IEnumerable<CarSprite> pictures, CarName carName) => pictures.FirstOrDefault(entry => entry.carName == carName)?.sprite;
}
