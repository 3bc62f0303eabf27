namespace Rumblegear.Game;

/// <summary>The passive board's part of the guided tour, its last: the assistant explains, then a hand on Upgrade.</summary>
public sealed class TutorialPassiveSkillUI : TutorialOverlay
{
    private const float StartDelay = 0.25f, Before = 0.25f, TypingSeconds = 0.5f, OkayAfter = 0.5f;

    public required Button upgradeBtn;
    public required string talkString;

    public override void NextStepTut()
    {
        Dismiss();
        Lift(upgradeBtn, DoneTutStep);
    }

    public void DoneTutStep()
    {
        Preferences.SetInt(TutorialUIManager.DoneAllKey, 1);
        Preferences.Save();
    }

    protected override void OnStart() => After(StartDelay, Begin);

    private void Begin()
    {
        if (!Manager.Enabled || Manager.tutPlayingName != TutorialUIManager.TutorialName.UPGRADE_PASSIVE_SKILL) return;
        Talk(talkString, Before, TypingSeconds, OkayAfter);
    }
}
