namespace Rumblegear.Game;

/// <summary>The bar above a car or a monster. Unless told otherwise, it fades away a while after its last change.</summary>
public sealed class HealthBarComponent : BarUIGamePlay
{
    /// <summary>The value by which a renderer shows a fill.</summary>
    public const string _FillAmountID = "_FillAmount";

    private const float SecondsShown = 5;
    private const float FadeRate = 12;
    private const float Invisible = 0.01f;

    private static readonly Color OwnName = Color.Hex(0x4CD964);
    private static readonly Color RivalName = Color.Hex(0xFF4D5A);
    private static readonly List<HealthBarComponent> running = [];

    static HealthBarComponent() => StaticState.OnReset(running.Clear);

    public EntityType entityType = EntityType.ENEMY;
    public required Sprite coreCar;
    public required Sprite coreEnemy;
    public required Sprite coreSpecialEnemy;
    public required Image core;
    public required UiGroup group;
    public required Label text;
    public required Label nameText;
    public bool isShowText;
    public bool isAutoHide = true;

    private WorldCanvas? canvas;
    private float lastTimeChange;
    private int number;
    private bool isElite;

    public float Alpha => group.Alpha;

    /// <summary>The bars that may show now; those faded out are among them.</summary>
    public static IReadOnlyList<HealthBarComponent> Running => running;

    /// <summary>Where the bar shows, with its number and name, in layout units.</summary>
    public Area ScreenArea(Camera camera)
    {
        var (at, scale) = (camera.WorldToScreen(Position).XY, (canvas?.Scale ?? 1) * Object.LocalScale.X);
        var bar = group.Object.Rect!.LocalArea;
        var area = Area.Around(at + group.Object.LocalPosition.XY * scale, bar.Size * scale);
        foreach (var label in (ReadOnlySpan<Label>)[text, nameText])
        {
            if (!label.Object.ActiveSelf || label.Text == "") continue;
            var labelArea = Area.Around(at + (group.Object.LocalPosition + label.Object.LocalPosition).XY * scale, label.PreferredSize * scale);
            area = area.Joined(labelArea);
        }

        return area;
    }

    /// <paramref name="val"/> is the share that is left. With none left, the bar hides.
    public void SetAmount(float val, int maxVal)
    {
        SetAlpha(val > 0 ? 1 : 0);
        if (val <= 0) return;

        // The share was rounded down on its way here, which must not cost a hit point.
        (lastTimeChange, core.Fill, number) = (0, val, (int)(maxVal * (val + 1e-7)));
        if (isShowText) text.Text = number.ToString();
    }

    public void SetAlpha(float alpha)
    {
        group.Alpha = alpha;
        group.Object.SetActive(alpha > 0);
    }

    public void SetName(string name, bool isMainCar)
    {
        ShowNumber(true);
        (nameText.Text, nameText.Color) = (name, isMainCar ? OwnName : RivalName);
        nameText.Object.SetActive(true);
    }

    public void SetSpecialEnemy() => DressFoe(elite: true);

    public void SetPlainEnemy() => DressFoe(elite: false);

    public void SetTexture(Sprite texture) => core.Sprite = texture;

    protected override void OnWake()
    {
        canvas = Object.Get<WorldCanvas>();
        ShowNumber(isShowText);
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    protected override void OnStart()
    {
        base.OnStart();
        if (entityType is EntityType.ENEMY or EntityType.BOSS) DressFoe(isElite);
        else if (entityType == EntityType.CAR) SetTexture(Object.GetInParents<Car>() is { carAIState: CarAIState.CAR_AI } ? coreEnemy : coreCar);
        SetAlpha(isAutoHide ? 0 : 1);
    }

    protected override void OnLateFrame()
    {
        if (Alpha <= 0) return;
        if (isAutoHide && (lastTimeChange += Clock.Delta) >= SecondsShown)
            SetAlpha(Alpha < Invisible ? 0 : Scalar.Blend(Alpha, 0, Clock.Delta * FadeRate));
        base.OnLateFrame();
    }

    // A foe's hit points are for developers only.
    private void DressFoe(bool elite)
    {
        isElite = elite;
        if (!Buffer.HasInstance) ShowNumber(false);
        SetTexture(elite || entityType == EntityType.BOSS ? coreSpecialEnemy : coreEnemy);
    }

    private void ShowNumber(bool shown)
    {
        isShowText = shown;
        text.Object.SetActive(shown);
        if (shown && number > 0) text.Text = number.ToString();
    }
}
