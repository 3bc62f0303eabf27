/*
 * Pairs each scene with the script that leads to it; the win and lose scenes are added after an
 * autopilot run on a stage.
 */
namespace Rumblegear.Tools;

internal sealed class CampaignRoutes : ISceneRoutes
{
    public IEnumerable<(string Scene, string Script)> Routes =>
    [
        (GameContent.FirstScene, "start\nwait 0.7"),
        (SceneFlow.PRE_PLAY_SCENE, "open PrePlay\nwait 3"),
        (SceneFlow.GAMEPLAY_SCENE, "stage 4\nautopilot 8"),
        (SceneFlow.WIN_SCENE, "stage 1\nautopilot 12\nadd WinScene\nwait 5"),
        (SceneFlow.LOSE_SCENE, "stage 3\nautopilot 12\nadd LoseScene\nwait 5"),
    ];
}
