namespace Rumblegear.Game;

/// <summary>The jump button and its cooldown. The campaign's first two stages have none.</summary>
public sealed class JumpUI : Singleton<JumpUI>
{
    private const int FirstStageWithJump = 3;

    /// <summary>The player's car reports each jump here, with its cooldown in seconds.</summary>
    public static Action<float>? OnUpdateUIJump;

    public required Image timeCooldownImg, icon;

    /// <summary>The plain jump, then flash force.</summary>
    public required Sprite[] iconSprites;

    static JumpUI() => StaticState.OnReset(() => OnUpdateUIJump = null);

    private static bool IsCampaign => GameManager.Instance.currentGameMode == GameMode.Campaign;

    public void RefreshIcon() => icon.Sprite = iconSprites[SkillSelectManager.Instance.GetLevelSkillSelect(SkillSelectRuntime.FLASH_FORCE) > 0 ? 1 : 0];

    public void JumpEvent() => RuntimeGameConfig.carCurrent?.carForce.JumpAction();

    public void UpdateJumpCooldown(float time)
    {
        Tweens.Stop(timeCooldownImg);
        timeCooldownImg.Fill = 1;
        timeCooldownImg.TweenFill(0, time).Eased(Ease.Linear);
    }

    protected override void OnWake()
    {
        base.OnWake();
        timeCooldownImg.Fill = 0;
        if (IsCampaign && ChapterManager.Instance.stage < FirstStageWithJump) Object.SetActive(false);
        else OnUpdateUIJump = UpdateJumpCooldown;
    }

    protected override void OnStart()
    {
        if (IsCampaign) RefreshIcon();
    }

    protected override void OnDestroy()
    {
        OnUpdateUIJump -= UpdateJumpCooldown;
        base.OnDestroy();
    }
}
