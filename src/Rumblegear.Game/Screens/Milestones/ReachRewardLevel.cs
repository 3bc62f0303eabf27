namespace Rumblegear.Game;

/// <summary>One rung of the campaign ladder. Its place among its siblings fixes the level that it asks for: 5, 10, ... 45.</summary>
public sealed class ReachRewardLevel : Component
{
    private const int LevelsPerRung = 5;

    public required Button btnReceive;
    public required SceneObject lockObj, bgFx, claimTxt, notice;
    public required Label reachLevel;
    public int levelRequire;

    public int Rung => Object.SiblingIndex + 1;

    /// <summary>Passing a level means having unlocked the one after it.</summary>
    public bool IsOpen => levelRequire < RuntimeStorage.levelData.currentLevelUnlocked;

    public void ClickReceived()
    {
        if (IsOpen) ReachRewardController.Instance.ReceviedReward(Rung);
    }

    protected override void OnWake()
    {
        levelRequire = LevelsPerRung * Object.SiblingIndex + LevelsPerRung;
        reachLevel.Text = "Pass Lv." + levelRequire;
        btnReceive.Clicked = ClickReceived;
    }

    protected override void OnEnable()
    {
        var isOpen = IsOpen;
        lockObj.SetActive(!isOpen);
        btnReceive.Interactable = isOpen;
        bgFx.SetActive(isOpen);
        claimTxt.SetActive(isOpen);
        notice.SetActive(isOpen);
    }
}
