namespace Rumblegear.Game;

/// <summary>The event screen: the door to the road runs, the sky islands and the lucky wheel.</summary>
public sealed class EventUIController : Singleton<EventUIController>
{
    public required SceneObject spinNoti, unlockText;
    public required Button spinBtn;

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

    protected override void OnStart() => SetSpinNoti();
}
