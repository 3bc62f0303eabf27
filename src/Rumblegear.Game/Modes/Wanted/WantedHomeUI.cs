/*
 * Locks or opens the board's button by campaign level as the home screen starts and, when it is
 * open, draws new targets once the stored day is over, without waiting for the board to be shown.
 */
namespace Rumblegear.Game;

/// <summary>The wanted board's button on the home screen. It opens at campaign level 16, and starts a new day's targets.</summary>
public sealed class WantedHomeUI : Component
{
    private const int SmallPoolUpToLevel = 30, SmallPool = 5;

    public int levelUnlock = 16;
    public required Button wantedButton;
    public required SceneObject lockWanted, notice;

    public bool CheckReset() => WantedBoard.IsDayOver;

    public void ResetListWanted()
    {
        notice.SetActive(true);
        WantedBoard.Reset(getRand());
    }

    public int getRand() => RuntimeStorage.levelData.currentLevelUnlocked <= SmallPoolUpToLevel ? SmallPool : WantedBoard.Targets;

    public void OpenBoard() => NPopupController.Instance.ShowPopupWanted();

    protected override void OnStart()
    {
        if (NoticeHomeController.HasInstance) NoticeHomeController.Instance.UpdateNoticeWanted();
        var isOpen = RuntimeStorage.levelData.currentLevelUnlocked >= levelUnlock;
        wantedButton.Interactable = isOpen;
        if (!isOpen) return;
        // Comes after UpdateNoticeWanted, so that call cannot undo the notice that a reset turns
        // on.
        if (CheckReset()) ResetListWanted();
        lockWanted.SetActive(false);
    }
}
