namespace Rumblegear.Game;

/// <summary>The screen of today's arena milestones.</summary>
public sealed class PVPRewardContorller : Component
{
    public void LoadHome() => SceneFlow.ActiveScene(SceneName.HOME_SCENE);
}
