namespace Rumblegear.Content;

/// <summary>The shared materials, and what each value that the rules set by name does to a renderer's look.</summary>
public sealed class Materials : IContentSource
{
    public static readonly Color PlayerYellow = Color.Hex(0xFFC531);
    public static readonly Color PlayerCyan = Color.Hex(0x35E0FF);
    public static readonly Color HostileRed = Color.Hex(0xFF3345);
    public static readonly Color HostileMagenta = Color.Hex(0xFF3DD1);
    public static readonly Color Poison = Color.Hex(0x8CF02B);

    /// <summary>
    /// Multiplies a rival's shot out of the player's colours: yellow comes out red and cyan magenta. The red share is
    /// over one on purpose, since cyan holds little red; brighter colours clip to full red.
    /// </summary>
    private static readonly Color HostileShift = new(4.8f, 0.27f, 0.82f);

    /// <summary>Darkens a rival's solid shots toward their outline.</summary>
    private static readonly Color HostileEdge = new(0.12f, 0.02f, 0.08f, 0.4f);
    public static readonly Color Fire = Color.Hex(0xFF7A1A);
    public static readonly Color Ice = Color.Hex(0x9FE4FF);

    /// <summary>By "_EnemyType": unset, normal, first elite, second elite, wanted, frozen.</summary>
    private static readonly Color[] MonsterTints =
        [Color.Clear, Color.Clear, Color.Hex(0xFF3038, 0.65f), Color.Hex(0xA040FF, 0.7f), Color.Hex(0xFFC020, 0.8f), Ice.WithAlpha(0.9f)];

    // White ones, for a renderer's tint to colour.
    public static Material Streak { get; } = new(Shading.Transparent, pattern: Pattern.Soft);
    public static Material Beam { get; } = new(Shading.Transparent, pattern: Pattern.Beam) { ScrollSpeed = 6 };
    public static Material WarningLine { get; } = new(Shading.Transparent, pattern: Pattern.Dashes) { ScrollSpeed = 3 };
    public static Material CircleMarker { get; } = new(Shading.Transparent, pattern: Pattern.CircleMarker);
    public static Material LaneMarker { get; } = new(Shading.Transparent, pattern: Pattern.LaneMarker) { ScrollSpeed = 2 };
    public static Material RangeRing { get; } = new(Shading.Transparent, pattern: Pattern.Ring) { ScrollSpeed = 0.5f };
    public static Material Dial { get; } = new(Shading.Transparent, pattern: Pattern.Dial);
    public static Material Gauge { get; } = new(Shading.Transparent, pattern: Pattern.Gauge);
    public static Material Shield { get; } = new(Shading.Transparent, pattern: Pattern.Shield) { ScrollSpeed = 1.2f };
    public static Material LightColumn { get; } = new(Shading.Transparent, pattern: Pattern.Column) { ScrollSpeed = 0.6f };

    /// <summary>The coat that climbs the car as it is beamed away.</summary>
    public static Material TeleportSlash { get; } = new(Shading.Transparent, PlayerCyan, Pattern.Scan);

    /// <summary>The column of light around it.</summary>
    public static Material TeleportBound { get; } = new(Shading.Additive, PlayerCyan, Pattern.Column);

    public void Register(Catalog catalog)
    {
        foreach (var name in (string[])["_alpha", "_Alpha", "_TransparentVal", "_TransparentTarget", "_Ratio"])
            LookRules.Define(name, static (ref look, value) => look.Alpha *= value, resting: 1);
        foreach (var name in (string[])["_fillRatio", "_FillAmount", "_EffBombBorder"])
            LookRules.Define(name, static (ref look, value) => look.Fill = value, resting: 1);
        LookRules.Define("_speed", static (ref look, value) => look.ScrollSpeed = value);
        LookRules.Define("_Timing", static (ref look, value) => look.Alpha *= Scalar.Progress(1, -1, value), resting: -1);
        DefineMonsterLooks();
        DefineCarLooks();
    }

    private static void DefineMonsterLooks()
    {
        LookRules.Define("_EnemyType", static (ref look, value) =>
            look.SecondTint = MonsterTints[Math.Clamp((int)value, 0, MonsterTints.Length - 1)]);
        LookRules.Define("_ColorMutiply", static (ref look, value) => look.Tint *= Grey(1 + 0.2f * (value - 1)));
        LookRules.Define("_damageEff", static (ref look, value) => look.Flash = 0.85f * value);
        LookRules.Define("_IsBurn", static (ref look, value) => look.Halo = value > 0 ? Fire.WithAlpha(0.6f + 0.25f * Pulse(4)) : look.Halo);
    }

    private static void DefineCarLooks()
    {
        LookRules.Define("_IsUseFresnel", static (ref look, value) => look.Halo = value > 0 ? PlayerCyan.WithAlpha(0.8f) : look.Halo);
        LookRules.Define("_RadiusRing", static (ref look, value) => look.Fill = 2 * value);
        LookRules.Define("_IsShowEnergy", static (ref look, value) => look.Alpha *= value, resting: 1);
        LookRules.Define("_IsEnemy", static (ref look, value) => look.Tint = value > 0 ? HostileRed.WithAlpha(look.Alpha) : look.Tint);
        LookRules.Define(ShotLook.IsHostile, static (ref look, value) =>
        {
            if (value > 0) (look.Tint, look.Halo) = (look.Tint * HostileShift, HostileEdge);
        });
        LookRules.Define("_IsUsingSP", static (ref look, value) => look.Tint = value > 0 ? PlayerYellow.WithAlpha(look.Alpha) : look.Tint);

        // The value falls from 0.2 to nothing as the fuse burns down, and the bomb's core blinks ever harder.
        LookRules.Define("_CoreBombTimeSpeed", static (ref look, value) =>
            look.Flash = Pulse(value < 0.07f ? 10 : 4) * Scalar.Progress(0.25f, 0, value));
    }

    private static Color Grey(float level) => new(level, level, level);

    private static float Pulse(float perSecond) => 0.5f + 0.5f * MathF.Sin(Clock.Time * perSecond * MathF.Tau);
}
