namespace Rumblegear.Tools;

/// <summary>From a first start, past the dragon, into the first stage.</summary>
public sealed class TutorialMission : Mission
{
    public override string Name => "tutorial";

    protected override string WayIn => "start\nexpect-scene Tutorial";

    protected override Outcome? Result => Scenes.Named(SceneFlow.GAMEPLAY_SCENE) is null ? null : Outcome.Win;

    protected override void Prepare(Gear gear) { }
}
