/*
 * Gives SceneTour the scripts that lead into the survival scenes, the last one reached by
 * searching, entering a match and leaving it to the autopilot.
 */
namespace Rumblegear.Tools;

internal sealed class SurvivalRoutes : ISceneRoutes
{
    private const string IntoMatch = "open SurvivalSearching\nexpect-scene Survival 20";

    public IEnumerable<(string Scene, string Script)> Routes =>
    [
        (SceneFlow.SURVIVAL_SEARCHING, "open SurvivalSearching\nwait 3"),
        (SceneFlow.SURVIVAL, IntoMatch + "\nwait 8"),
        (SceneFlow.SURVIVAL_END_GAME, IntoMatch + "\nautopilot-until SurvivalEndGame 300\nwait 4"),
    ];
}
