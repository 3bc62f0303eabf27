namespace Rumblegear.Tools;

/// <summary>One mode for the autopilot to play from its menu to its result.</summary>
public abstract class Mission
{
    private const float SecondsPerStage = 600;

    public abstract string Name { get; }

    /// <summary>The stage being played, in a mode that has them.</summary>
    public virtual int Stage => 1;

    /// <summary>The script that leads from the start of the game into the mode.</summary>
    protected abstract string WayIn { get; }

    /// <summary>Null while the run goes on.</summary>
    protected virtual Outcome? Result =>
        Scenes.Named(SceneFlow.WIN_SCENE) is not null ? Outcome.Win : Scenes.Named(SceneFlow.LOSE_SCENE) is not null ? Outcome.Lose : null;

    /// <summary>Without <paramref name="prepare"/>, plays on from the save as the last run left it.</summary>
    public Outcome Play(Session session, Gear gear, int stages = int.MaxValue, bool prepare = true)
    {
        if (prepare) Prepare(gear);
        new ScriptRunner(session).Play(WayIn);
        var pilot = new Autopilot(session);
        while (true)
        {
            var stage = Stage;
            if (!pilot.PlayUntil(() => Result is not null || Stage != stage, SecondsPerStage)) return Outcome.Stuck;
            if (Result is { } outcome) return outcome;
            if (Stage > stages) return Outcome.Win;
        }
    }

    protected virtual void Prepare(Gear gear) => PreparedSave.Apply(gear);
}
