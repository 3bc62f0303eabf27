namespace Rumblegear.Tools;

/// <summary>A survival match from its search to its result. The place counts: the first is a win, any other a loss.</summary>
public sealed class SurvivalMission : Mission
{
    public override string Name => "survival";

    protected override string WayIn => "open SurvivalSearching\nexpect-scene Survival 20";

    protected override Outcome? Result => Scenes.Named(SceneFlow.SURVIVAL_END_GAME) is null ? null : RuntimeGameConfig.rankSurvival == 1 ? Outcome.Win : Outcome.Lose;
}
