namespace Rumblegear.Engine;

/// <summary>How a surface is painted. Its named values reach every renderer that uses it, and are forgotten with the game.</summary>
public sealed class Material(Shading shading = Shading.Lit, Color? color = null, Pattern pattern = Pattern.None)
{
    private static readonly List<Material> changed = [];

    private NamedValues? values;

    static Material() => StaticState.OnReset(() =>
    {
        foreach (var material in changed) material.values = null;
        changed.Clear();
    });

    public static Material Lit { get; } = new();
    public static Material Unlit { get; } = new(Shading.Unlit);
    public static Material Transparent { get; } = new(Shading.Transparent);
    public static Material Additive { get; } = new(Shading.Additive);

    public Shading Shading => shading;

    public Pattern Pattern => pattern;

    public Color Color { get; set; } = color ?? Color.White;

    /// <inheritdoc cref="Look.ScrollSpeed"/>
    public float ScrollSpeed { get; init; }

    /// <summary>How often the pattern repeats along a line or lane. At 0 it repeats every few world units.</summary>
    public float TextureScale { get; set; }

    /// <summary>Shifts the pattern back along a line, in repeats.</summary>
    public float TextureOffset { get; set; }

    public float GetValue(string name) => values?.Get(name) ?? LookRules.RestingValue(name);

    public void SetValue(string name, float value)
    {
        if (values is null) changed.Add(this);
        (values ??= new NamedValues()).Set(name, value);
    }

    public Tween TweenValue(string name, float goal, float duration) =>
        Tweens.Start(this, self => self.GetValue(name), (self, from, to, t) => self.SetValue(name, float.Lerp(from, to, t)), goal, duration);

    internal Look CurrentLook()
    {
        var look = new Look { Tint = Color, ScrollSpeed = ScrollSpeed };
        values?.ApplyTo(ref look);
        return look;
    }
}
