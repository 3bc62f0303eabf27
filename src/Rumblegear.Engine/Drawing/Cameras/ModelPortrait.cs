namespace Rumblegear.Engine;

/// <summary>A square picture of a template's solid meshes: painted once, framed to fit, outlined, and clear behind.</summary>
public sealed class ModelPortrait(Template model) : Sprite($"portrait of {model.Name}")
{
    public Template Model => model;

    /// <summary>Where the viewer looks, in degrees: 180 meets a model that faces +z head on.</summary>
    public float Yaw { get; init; } = 215;

    /// <summary>How far the viewer looks down, in degrees.</summary>
    public float Pitch { get; init; } = 20;

    /// <summary>The side of the picture.</summary>
    public int Pixels { get; init; } = 256;

    public override Vector2 NativeSize => new(Pixels);

    public Color Outline { get; init; } = Color.Hex(0x10142E);
}
