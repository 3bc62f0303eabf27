namespace Rumblegear.Game;

/// <summary>The window of the daily quests over the home screen.</summary>
public sealed class DailyQuestPopup : PopupCommon
{
    public override void CloseEvent()
    {
        base.CloseEvent();
        if (HomeUIController.HasInstance) HomeUIController.Instance.SetCarFX(true);
    }
}
