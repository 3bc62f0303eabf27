namespace Rumblegear.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch off the toggle that is on.</summary>
    public bool AllowsNone { get; set; }

    public IReadOnlyList<Toggle> Toggles => Members;

    public Toggle? Selected => Members.Find(toggle => toggle.IsOn);

    /// <summary>For the toggles' captions, so that the choices read in one size.</summary>
    public TextFit Captions { get; } = new();

    internal List<Toggle> Members { get; } = [];
}
