namespace Rumblegear.Game;

/// <summary>The screen of today's arena milestones.</summary>
public sealed class PVPRewardContorller : Component
{
    /// <summary>Today's points, shown once the day's reset has run, after the picture named by <see cref="pointsIcon"/>.</summary>
    public required Label pointsToday;

    public string pointsIcon = "";

    public void LoadHome() => SceneFlow.ActiveScene(SceneName.HOME_SCENE);

    protected override void OnStart() => pointsToday.Text = $"<sprite={pointsIcon}> {DecodeData.Get(PVP1VS1Manager.TodayPointKey)}";
}
