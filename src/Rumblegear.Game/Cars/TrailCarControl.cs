namespace Rumblegear.Game;

/// <summary>Holds a car's trails, one on each child, and lets a skill repaint them for a while.</summary>
public sealed class TrailCarControl : Component
{
    private TrailRenderer[] trails = [];
    private Material originMatTrail = Material.Transparent;

    public void SetMaterials(Material mat)
    {
        foreach (var trail in trails) trail.Material = mat;
    }

    public void ResetMaterial() => SetMaterials(originMatTrail);

    protected override void OnStart()
    {
        trails = [.. Object.Children.Select(child => child.Require<TrailRenderer>())];
        originMatTrail = trails[0].Material;
    }
}
