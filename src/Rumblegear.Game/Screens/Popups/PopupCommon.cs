namespace Rumblegear.Game;

/// <summary>A modal window that fades in and out, and closes on its button, on a tap beside it and on the back key.</summary>
public class PopupCommon : Component, IPointerClick
{
    private const float FadeSeconds = 0.2f, DisableSeconds = 0.3f;

    public required Button closeBtn;
    public bool disableWhenClose = true;

    /// <summary>Further buttons, which a subclass or the owner gives their actions.</summary>
    public Button[] specialBtns = [];

    private Routine pendingDisable;

    protected UiGroup group => Object.Require<UiGroup>();

    public virtual void OnPointerClick(PointerEvent pointer) => CloseEvent();

    public virtual void OpenEvent()
    {
        // Reopened while it still fades out, it would vanish again and leave its entry on the back key.
        pendingDisable.Stop();
        if (!Object.ActiveSelf)
        {
            Object.SetActive(true);
            group.Alpha = 0;
        }

        group.ShowCanvas(FadeSeconds);
        BackEventControl.Instance.PushAction(CloseEvent, Object);
    }

    public virtual void CloseEvent()
    {
        group.HideCanvas(FadeSeconds);
        pendingDisable.Stop();
        if (disableWhenClose) pendingDisable = CoroutineUtils.PlayCoroutine(() => Object.SetActive(false), DisableSeconds);
        BackEventControl.Instance.RemoveAction();
    }

    public virtual Action GetCloseEventAction() => CloseEvent;

    protected override void OnWake() => closeBtn.Clicked += GetCloseEventAction();
}
