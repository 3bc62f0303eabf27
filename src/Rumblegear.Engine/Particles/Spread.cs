namespace Rumblegear.Engine;

/// <summary>A number that is drawn anew for each particle. Write one number, or a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Draw() => Dice.Particles.Range(Min, Max);
}
