namespace Rumblegear.Game;

/// <summary>A number or a word that pops up in the world, rises, shrinks and returns to its pool.</summary>
public sealed class TextDamage : Component
{
    private const float Scatter = 1.5f;
    private const float Rise = 2;
    private const float EndScale = 0.7f;
    private const float ShortLife = 0.6f;
    private const float LongLife = 1.2f;
    private const float CustomFontSize = 24;

    // Hits close together would pile their numbers into one unreadable figure ("165" over "164" reads "1654"), so a
    // new text that would cover a live one, or a bar on its way up, moves above it (or below, near the top of the
    // screen), a few times at most: in a crowd the newest stays on top. Bars are drawn over texts for when they meet.
    private const int MaxStacking = 6;
    private const float StackGap = 4;
    private const float EdgeGap = 8;

    private static readonly List<TextDamage> live = [];

    public required Label _text;
    public required Color _damageEnemyColor, _damageCarColor, _damageCritColor, _revivalColor, _blockColor, _missColor;
    public required Color _superPowerColor, _addEnergyColor, _specialSkillColor, _defaultColor;

    static TextDamage() => StaticState.OnReset(live.Clear);

    private WorldCanvas? canvas;
    private Vector3 start;
    private float age;
    private float life = ShortLife;

    /// <summary>From 0, as it appears, to 1.</summary>
    public float Progress => Scalar.Clamp01(age / life);

    public TextType Style { get; private set; }

    public static void AddText(TextType textType, int val, Vector3 pos) => TakeNear(pos).Setup(textType, val, "");

    /// <summary>Only a special skill shows <paramref name="specialStr"/>; the other styles have words of their own.</summary>
    public static void AddText(TextType textType, Vector3 pos, string specialStr = "") => TakeNear(pos).Setup(textType, 0, specialStr);

    public static void AddText(string text, Vector3 pos, TextType colorTextType = TextType.STRING_CUSTOM) =>
        TakeNear(pos).Show(text, CustomFontSize, colorTextType, LongLife);

    protected override void OnWake() => canvas = Object.Get<WorldCanvas>();

    protected override void OnEnable()
    {
        (Object.LocalScale, age) = (Vector3.One, 0);
        live.Add(this);
    }

    protected override void OnDisable() => live.Remove(this);

    protected override void OnFrame()
    {
        age += Clock.Delta;
        var eased = Ease.OutQuad.At(Progress);
        Object.LocalScale = new Vector3(float.Lerp(1, EndScale, eased));
        var place = start + Vector3.Up * (Rise * eased);
        Position = Camera.Main is { } camera ? KeptOnScreen(camera, place) : place;
        if (age >= life) PoolManager.Instance.PushPool(Object, PoolName.TEXT_DAMAGE);
    }

    private static TextDamage TakeNear(Vector3 pos) => PoolManager.Instance.PopPoolWithComponent<TextDamage>(
        PoolName.TEXT_DAMAGE, pos + Dice.Effects.InsideUnitSphere() * Scatter, Quaternion.Identity);

    private void Setup(TextType type, int value, string specialStr)
    {
        var (text, size) = type switch
        {
            TextType.DAMAGE_ENEMY or TextType.DAMAGE_CAR => (value.ToString(), 24),
            TextType.DAMAGE_CRIT => (value.ToString(), 45),
            TextType.REVIVAL => (StaticVariables.ADD_SIGNAL_STR + value, 40),
            TextType.BLOCK_DAMAGE => (StaticVariables.BLOCK_DMG_STR, 18),
            TextType.MISS_DAMAGE => (StaticVariables.MISS_DMG_STR, 20),
            TextType.SUPER_POWER => (StaticVariables.SUPER_POWER_STR, 30),
            TextType.ADD_ENERGY => (StaticVariables.ADD_ENERGY_STR, 26),
            TextType.ADD_TIME => (StaticVariables.ADD_TIME_STR, 26),
            TextType.SHIELD_PROTECT => (StaticVariables.SHIELD_STR, 26),
            TextType.SPEED_BUFF => (StaticVariables.SPEED_STR, 26),
            TextType.POWER_STACK => (StaticVariables.POWER_STACK_STR, 26),
            TextType.SPECIAL_SKILL => (specialStr, 30),
            _ => (_text.Text, _text.FontSize),
        };
        Show(text, size, type, type == TextType.SPECIAL_SKILL ? LongLife : ShortLife);
    }

    private void Show(string text, float size, TextType style, float seconds)
    {
        (_text.Text, _text.FontSize, _text.Color) = (text, size, ColorOf(style));
        (Style, life) = (style, seconds);
        if (Camera.Main is { } camera) Position = Placed(camera, Position);
        start = Position;
    }

    private Vector2 ScreenSize => _text.PreferredSize * ((canvas?.Scale ?? 1) * Object.LocalScale.X);

    // Clear of the shown bars over its whole rise, and of the texts already up, and inside the screen.
    private Vector3 Placed(Camera camera, Vector3 place)
    {
        var at = camera.WorldToScreen(place);
        if (at.Z <= 0) return place;
        var (size, sweep) = (ScreenSize, camera.WorldToScreen(place + Vector3.Up * Rise).Y - at.Y);
        var goal = KeptInside(Area.Around(at.XY, size)).Center;
        for (var attempt = 0; attempt < MaxStacking; attempt++)
        {
            var area = Area.Around(goal, size);
            if (Blockers(camera, area, area with { Max = area.Max + new Vector2(0, MathF.Max(0, sweep)) }) is not { } blocked) break;

            // Above what is in the way, unless that would rise under the top of the screen's interface.
            var over = blocked.Max.Y + StackGap - area.Min.Y;
            if (area.Max.Y + over + sweep <= TopCover.CeilingOver(area)) goal.Y += over;
            else goal.Y -= area.Max.Y + sweep + StackGap - blocked.Min.Y;
        }

        return Moved(camera, place, KeptInside(Area.Around(goal, size)).Center - at.XY);
    }

    private Vector3 KeptOnScreen(Camera camera, Vector3 place)
    {
        var at = camera.WorldToScreen(place);
        if (at.Z <= 0) return place;
        var area = Area.Around(at.XY, ScreenSize);
        var moved = KeptInside(area).Center - area.Center;
        return moved == Vector2.Zero ? place : Moved(camera, place, moved);
    }

    /// <summary>Below the interface along the top, and within the screen's sides.</summary>
    private static Area KeptInside(Area area)
    {
        var shift = new Vector2(MathF.Max(0, EdgeGap - area.Min.X) + MathF.Min(0, Screen.Width - EdgeGap - area.Max.X),
            MathF.Min(0, TopCover.CeilingOver(area) - area.Max.Y));
        return area.Moved(shift);
    }

    // Across the camera's view, at the same distance, layout units and world units are in proportion.
    private static Vector3 Moved(Camera camera, Vector3 place, Vector2 onScreen)
    {
        var at = camera.WorldToScreen(place);
        var unit = camera.WorldToScreen(place + camera.Object.Right).X - at.X;
        return unit <= 0 ? place : place + (camera.Object.Right * onScreen.X + camera.Object.Up * onScreen.Y) / unit;
    }

    /// <summary>Around every shown bar that the text would cross on its way up, and every text that it would cover now.</summary>
    private Area? Blockers(Camera camera, Area area, Area swept)
    {
        Area? blocked = null;
        var bars = HealthBarComponent.Running;
        for (var i = 0; i < bars.Count; i++)
        {
            var bar = bars[i];
            if (bar.Alpha <= 0 || !bar.Object.ActiveInHierarchy) continue;
            var barArea = bar.ScreenArea(camera);
            if (swept.Overlaps(barArea)) blocked = blocked?.Joined(barArea) ?? barArea;
        }

        foreach (var other in live)
        {
            if (other == this || !other.Object.ActiveInHierarchy) continue;
            var otherArea = Area.Around(camera.WorldToScreen(other.Position).XY, other.ScreenSize);
            if (area.Overlaps(otherArea)) blocked = blocked?.Joined(otherArea) ?? otherArea;
        }

        return blocked;
    }


    private Color ColorOf(TextType style) => style switch
    {
        TextType.DAMAGE_ENEMY => _damageEnemyColor,
        TextType.DAMAGE_CAR => _damageCarColor,
        TextType.DAMAGE_CRIT => _damageCritColor,
        TextType.REVIVAL => _revivalColor,
        TextType.BLOCK_DAMAGE => _blockColor,
        TextType.MISS_DAMAGE => _missColor,
        TextType.SUPER_POWER => _superPowerColor,
        TextType.ADD_ENERGY => _addEnergyColor,
        TextType.SPECIAL_SKILL => _specialSkillColor,
        _ => _defaultColor,
    };
}
