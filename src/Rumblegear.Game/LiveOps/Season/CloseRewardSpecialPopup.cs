namespace Rumblegear.Game;

/// <summary>On the panel of pass rewards: a tap on it, or the start of a drag, puts it away.</summary>
public sealed class CloseRewardSpecialPopup : Component, IPointerClick, IPointerDrag
{
    void IPointerClick.OnPointerClick(PointerEvent pointer) => EventManager.CallEvent(GameEvent.HIDE_REWARD_SPECIAL_BS);

    void IPointerDrag.OnDragBegin(PointerEvent pointer) => EventManager.CallEvent(GameEvent.HIDE_REWARD_SPECIAL_BS);

    void IPointerDrag.OnDrag(PointerEvent pointer) { }
}
