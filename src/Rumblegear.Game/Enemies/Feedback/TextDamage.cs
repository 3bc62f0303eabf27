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
    // new text that would cover a live one moves up above it, a few times at most: in a crowd the newest stays on top.
    private const int MaxStacking = 4;
    private const float StackGap = 4;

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
        Position = start + Vector3.Up * (Rise * eased);
        Object.LocalScale = new Vector3(float.Lerp(1, EndScale, eased));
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
        if (Camera.Main is { } camera) Position = ClearOfOthers(camera, Position);
        start = Position;
    }

    private Vector2 ScreenSize => _text.PreferredSize * ((canvas?.Scale ?? 1) * Object.LocalScale.X);

    private Vector3 ClearOfOthers(Camera camera, Vector3 place)
    {
        var size = ScreenSize;
        var rise = camera.WorldToScreen(place + Vector3.Up).Y - camera.WorldToScreen(place).Y;
        if (rise <= 0) return place;
        for (var attempt = 0; attempt < MaxStacking; attempt++)
        {
            var at = camera.WorldToScreen(place);
            var overlap = 0f;
            foreach (var other in live)
            {
                if (other == this || !other.Object.ActiveInHierarchy) continue;
                var (otherAt, otherSize) = (camera.WorldToScreen(other.Position), other.ScreenSize);
                var (apartX, apartY) = (MathF.Abs(at.X - otherAt.X), otherAt.Y - at.Y);
                if (apartX * 2 >= size.X + otherSize.X || MathF.Abs(apartY) * 2 >= size.Y + otherSize.Y) continue;
                overlap = MathF.Max(overlap, apartY + (size.Y + otherSize.Y) / 2 + StackGap);
            }

            if (overlap <= 0) return place;
            place += Vector3.Up * (overlap / rise);
        }

        return place;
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
