namespace Rumblegear.Game;

/// <summary>The level choice's part of the guided tour: a hand on Play, whose tap ends the Play step.</summary>
public sealed class TutorialSelectLevelUI : Component
{
    private const float StartDelay = 0.25f;

    public required TutorialSpotlight spotlight;
    public required Button play;

    private static TutorialUIManager Manager => TutorialUIManager.Instance;

    public void OnCompleteTut()
    {
        play.Clicked -= OnCompleteTut;
        spotlight.Hide();
        Manager.tutPlayingName = TutorialUIManager.TutorialName.NULL;
    }

    protected override void OnStart() => After(StartDelay, Begin);

    private void Begin()
    {
        if (!Manager.Enabled || Manager.tutPlayingName != TutorialUIManager.TutorialName.PLAY) return;
        play.Clicked += OnCompleteTut;
        // The stage count sits just above Play, and there is no room below it.
        spotlight.Show(play, onLost: () => play.Clicked -= OnCompleteTut, TutorialSpotlight.HandSide.Left);
    }
}
