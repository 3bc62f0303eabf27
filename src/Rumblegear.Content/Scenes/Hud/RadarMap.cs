namespace Rumblegear.Content;

/// <summary>
/// A picture of a whole level from above for a radar, shown in a tint: the world's x and z at its middle, and half its
/// width in the world.
/// </summary>
public readonly record struct RadarMap(Sprite Picture, Color Tint, Vector2 Middle, float Reach);
