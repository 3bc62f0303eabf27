namespace Rumblegear.Game;

/// <summary>The button of the car's own skill. It charges, lights up, and drains while the skill lasts.</summary>
public sealed class SkillUI : Singleton<SkillUI>
{
    /// <summary>The gauge is a ring with a gap, so its fill runs between these two.</summary>
    public const float EmptyFill = 0.1f, FullFill = 0.9f;

    private const float WholeCooldown = 1000;

    /// <summary>The car's own skill icon fills the ring; it is drawn larger than the bare charge marks.</summary>
    private const float CarIconSize = 150;

    public required Image energySlider, energyIcon;

    /// <summary>Charging, then ready: shown until the car's own skill is known.</summary>
    public required Sprite[] energyImgs;
    public required SceneObject psEff, usingEff;

    /// <summary>The test drive lends the car's skill, which a run must otherwise pick first, so that the car can be tried whole.</summary>
    public bool isLent;

    private bool isUsing, isOwned;
    private ASkill? skillComponent;

    public bool canUsingSkill { get; private set; }

    public void EnableUsingSkill()
    {
        isOwned = true;
        Object.SetActive(true);
        RuntimeGameConfig.carCurrent?.skillComponent.isBlock = false;
    }

    /// <summary>A car that is not driving would refuse the skill, so the charge is kept.</summary>
    public void ActiveSkill()
    {
        if (!canUsingSkill || skillComponent is null || RuntimeGameConfig.carCurrent is not { state: CarState.MOVE }) return;
        (isUsing, canUsingSkill) = (true, false);
        usingEff.SetActive(true);
        psEff.SetActive(false);
        energySlider.TweenFill(EmptyFill, skillComponent.ExtraTimeUI()).Then(ShowCharging);
        skillComponent.Using();
    }

    protected override void OnWake()
    {
        base.OnWake();
        EventManager.AddListener(GameEvent.FULL_ENERGY_SKILL_CAR, SetFullEnergy);
        EventManagerWithParam<float>.AddListener(GameEvent.DECREASE_TIMING_SKILL, DecreaseTimingSkill);
    }

    protected override void OnEnable()
    {
        energySlider.Fill = 0;
        ShowCharging();
    }

    protected override void OnStart()
    {
        CoroutineUtils.PlayCoroutineRequire(BindSkill, () => RuntimeGameConfig.carCurrent.Exists());
        if (isLent || SkillSelectManager.Instance.GetLevelSkillSelect(SkillSelectRuntime.SPECIAL_SKILL) > 0) EnableUsingSkill();
        else Object.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        if (isUsing || canUsingSkill || skillComponent is null) return;
        SetBar(skillComponent.canUsing ? FullFill : float.Lerp(FullFill, EmptyFill, skillComponent.GetTimeCDSkillFillAmount()));
    }

    protected override void OnDestroy()
    {
        EventManager.RemoveListener(GameEvent.FULL_ENERGY_SKILL_CAR, SetFullEnergy);
        EventManagerWithParam<float>.RemoveListener(GameEvent.DECREASE_TIMING_SKILL, DecreaseTimingSkill);
        base.OnDestroy();
    }

    private void BindSkill()
    {
        if (IsDestroyed || RuntimeGameConfig.carCurrent is not { } car) return;
        skillComponent = car.skillComponent;
        skillComponent.OnCanUsingSkillAction = () => SetBar(FullFill);
        if (isOwned) skillComponent.isBlock = false;
        ShowIcon(canUsingSkill);
    }

    private void SetFullEnergy()
    {
        DecreaseTimingSkill(WholeCooldown);
        SetBar(1);
    }

    private void DecreaseTimingSkill(float seconds) => skillComponent?.DecreaseTimeCDSkill(seconds);

    private void SetBar(float fill)
    {
        // A charge that arrives while the bar drains ends the draining, which would otherwise dim a ready button.
        if (isUsing) Tweens.Stop(energySlider, complete: true);
        energySlider.Fill = fill;
        if (fill < FullFill || canUsingSkill) return;
        canUsingSkill = true;
        ShowIcon(ready: true);
    }

    private void ShowCharging()
    {
        isUsing = canUsingSkill = false;
        usingEff.SetActive(false);
        ShowIcon(ready: false);
    }

    /// <summary>The button shows which skill it fires: the car's own icon, greyed while it charges.</summary>
    private void ShowIcon(bool ready)
    {
        psEff.SetActive(ready);
        if (skillComponent?.skillIcon is { } own)
        {
            (energyIcon.Sprite, energyIcon.Greyed) = (own, !ready);
            energyIcon.Rect.AnchorMax = energyIcon.Rect.AnchorMin;
            energyIcon.Rect.Size = new Vector2(CarIconSize);
            return;
        }
        energyIcon.Sprite = energyImgs[ready ? 1 : 0];
        energyIcon.SetNativeSize();
    }
}
