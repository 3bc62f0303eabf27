namespace Rumblegear.Game;

/// <summary>A ground tile, coloured from its palette by its map record.</summary>
public sealed class Ground : Component
{
    public required MeshRenderer meshRenderer;
    public required Color[] m_Colors;

    public void Paint(int material) => meshRenderer.Tint = m_Colors[Math.Clamp(material, 0, m_Colors.Length - 1)];
}
