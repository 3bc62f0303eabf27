namespace Rumblegear.Engine;

/// <summary>A mesh corner. <paramref name="Glow"/> is how much of its colour shows regardless of light, from 0 to 1.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0);
