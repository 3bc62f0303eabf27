namespace Rumblegear.Game;

/// <summary>
/// A car's active skill. This base has the lock, the cooldown that carries over between stages and what every use shows;
/// a model adds its effect.
/// </summary>
public abstract class ASkill : Component
{
    public const string CooldownKey = "_skill_TC";

    private const int FramesBetweenSaves = 60;
    private const float TryNowSpeedUp = 20, TeleportAllowance = 5, ReloadAllowance = 1;

    public required Sprite skillIcon;
    public required string skillName;

    /// <summary>Seconds. Each model reads it in its own way.</summary>
    public float timeLive;
    public SoundClip? usingSkillSFX;
    public float usingSkillVolume = 1;

    /// <summary>A locked skill does not cool down.</summary>
    public bool isBlock;
    public Action? OnUsingSkillAction, OnCanUsingSkillAction;

    private float timeCooldown, timeCooldownOrigin;

    public CarSPState skillState { get; protected set; } = CarSPState.NOT_USING;
    public bool canUsing { get; private set; }

    protected Car car { get; private set; } = null!;

    /// <summary>The caller decides whether it is ready. A car that is not driving refuses.</summary>
    public void Using()
    {
        if (car.state != CarState.MOVE) return;
        (canUsing, timeCooldown) = (false, timeCooldownOrigin + ExtraTimeUI());
        GamePlayState.Instance.usingSkillCounter++;
        if (car.IsMainCar()) TextDamage.AddText(TextType.SPECIAL_SKILL, Position, skillName);
        SoundManager.Instance.PlayOneShotFx(Position, usingSkillSFX, usingSkillVolume);
        OnUsingSkillAction?.Invoke();
        RunEffect();
    }

    public float GetTimeCDSkillFillAmount() => timeCooldown / timeCooldownOrigin;

    public void SetSkillTimeCD(float seconds) => timeCooldown = seconds;

    public void DecreaseTimeCDSkill(float value) => timeCooldown -= MathF.Max(0, MathF.Min(value, timeCooldown));

    /// <summary>The seconds for which the button shows the skill in use. They come on top of the cooldown.</summary>
    public float ExtraTimeUI() => car.carData.carName switch
    {
        CarName.DAVIVO69 => 4.5f,
        CarName.DIZODOVUR => 9,
        CarName.X_FIGHTER => 4,
        CarName.ROCKET_MASTER or CarName.CYBERT_FLASH => 1,
        _ => 0,
    };

    public void SavingTimeCD()
    {
        Preferences.SetFloat(CooldownKey, Math.Clamp(timeCooldown, 0, timeCooldownOrigin));
        Preferences.Save();
    }

    public void AddIconToUI()
    {
        if (car.IsMainCar()) EventManagerWithParam<SkillIconData>.CallEvent(GameEvent.ADD_SKILL_ICON, new SkillIconData(skillIcon, timeLive));
    }

    /// <summary>The model's own effect, for a use that was not refused.</summary>
    protected abstract void RunEffect();

    protected override void OnWake()
    {
        car = Object.Require<Car>();
        isBlock = !SkillSelectRuntime.SPECIAL_SKILL.IsOwned();
        if (isBlock || GameManager.Instance.currentGameMode != GameMode.Campaign) return;
        timeCooldown = Preferences.GetFloat(CooldownKey) + (Scenes.Active.Name == SceneFlow.PRE_PLAY_SCENE ? TeleportAllowance : ReloadAllowance);
    }

    protected override void OnStart() => timeCooldownOrigin =
        car.carData.GetTimeCooldownSkill(car.carDataPersistent.star) / (GameManager.Instance.currentState == StateTypes.TRY_NOW ? TryNowSpeedUp : 1);

    protected override void OnFrame()
    {
        if (canUsing || isBlock) return;
        timeCooldown -= Clock.Delta;
        canUsing = timeCooldown <= 0;
        if (canUsing) OnCanUsingSkillAction?.Invoke();
        if (canUsing || Clock.Frame % FramesBetweenSaves == 0) SavingTimeCD();
    }
}
