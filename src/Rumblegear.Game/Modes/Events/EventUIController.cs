namespace Rumblegear.Game;

/// <summary>
/// The event screen: the door to the road runs, the sky islands and the lucky wheel. It turns the day as home does, when
/// it opens and when midnight passes with it open, so that the wheel's daily ticket and video spins come with it.
/// </summary>
public sealed class EventUIController : Singleton<EventUIController>
{
    public required SceneObject spinNoti, unlockText;
    public required Button spinBtn;

    private DateTime today;

    /// <summary>After the day has turned with the screen open.</summary>
    public event Action? DayTurned;

    /// <summary>The wheel opens at a campaign level; its dot says that a ticket is waiting.</summary>
    public void SetSpinNoti()
    {
        var isOpen = RuntimeStorage.levelData.currentLevelUnlocked >= StaticVariables.LEVEL_UNLOCK_SPIN;
        spinNoti.SetActive(isOpen && RuntimeStorage.spinData.IsCanSpin());
        spinBtn.Interactable = isOpen;
        unlockText.SetActive(!isOpen);
    }

    public void DisableSpinNoti() => spinNoti.SetActive(false);

    public void LoadHome() => SceneFlow.ActiveScene(SceneName.HOME_SCENE);

    protected override void OnStart()
    {
        TurnTheDay();
        RunRepeating(WatchTheDay());
    }

    // Once a day whoever calls it: home, opened later, finds the day already turned.
    private void TurnTheDay()
    {
        today = DayWindow.Now.Date;
        RuntimeStorage.userData.RefreshNewDay();
        SetSpinNoti();
    }

    private IEnumerator<Wait> WatchTheDay()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (DayWindow.Now.Date == today) continue;
            TurnTheDay();
            DayTurned?.Invoke();
        }
    }
}
