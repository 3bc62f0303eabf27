namespace Rumblegear.Game;

/// <summary>The cards that explain a level's new rule. Only the road run's holds the game, because its clock is short.</summary>
public sealed class LevelTips : Component
{
    public required SceneObject tip, tipJump, tipSaveVictim;
    public required Notices notices;

    public void ShowTip()
    {
        tip.SetActive(true);
        Clock.Scale = 0;
    }

    public void CloseTip() => Close(tip);

    public void ShowTipJump() => notices.Show(tipJump);

    public void hiddenTipJump() => Close(tipJump);

    public void ShowTipSaveVictim() => notices.Show(tipSaveVictim);

    public void HiddenTipSaveVictim() => Close(tipSaveVictim);

    private static void Close(SceneObject card)
    {
        if (!card.ActiveSelf) return;
        card.SetActive(false);
        Clock.Scale = 1;
    }
}
