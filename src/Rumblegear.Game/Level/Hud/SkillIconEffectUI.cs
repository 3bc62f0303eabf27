namespace Rumblegear.Game;

/// <summary>A timed buff's icon in a draining ring. It switches itself off when the time is up, which frees it for the next.</summary>
public sealed class SkillIconEffectUI : Component
{
    public required Image iconImg, cooldownImg;

    private float timeLive, timeCurrent;

    public bool IsShow { get; private set; }

    public void Setup(Sprite icon, float timeLive) => (iconImg.Sprite, this.timeLive, timeCurrent) = (icon, timeLive, timeLive);

    public void RefreshFillAmount() => timeCurrent = timeLive;

    protected override void OnEnable() => IsShow = true;

    protected override void OnLateFrame()
    {
        timeCurrent -= Clock.Delta;
        cooldownImg.Fill = timeCurrent / timeLive;
        if (timeCurrent > 0) return;
        IsShow = false;
        Object.SetActive(false);
    }
}
