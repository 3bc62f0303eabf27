namespace Rumblegear.Tools;

/// <summary>A short cut into the campaign, for tools and tests.</summary>
public static class Campaign
{
    /// <summary>Opens a stage as a continued run does, and returns once the car may drive.</summary>
    public static void OpenStage(Session session, int stage)
    {
        GameManager.Instance.currentGameMode = GameMode.Campaign;
        GameManager.Instance.currentState = StateTypes.GAMEPLAY;
        ChapterManager.Instance.stage = stage;
        session.Open(SceneFlow.GAMEPLAY_SCENE);
        for (var earlier = 1; earlier < stage; earlier++) SkillSelectManager.Instance.RefeshRandomList(earlier);
        session.RunUntil(() => RuntimeGameConfig.carCurrent is { state: CarState.MOVE } && Clock.Scale > 0, 10);
    }
}
