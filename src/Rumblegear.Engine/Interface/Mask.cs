namespace Rumblegear.Engine;

/// <summary>Its object's children are seen and hit only inside its rectangle.</summary>
public sealed class Mask : Widget
{
    public Insets Padding { get; set; }
}
