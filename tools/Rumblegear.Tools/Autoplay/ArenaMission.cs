namespace Rumblegear.Tools;

/// <summary>From home through the multiplayer popup and the search into one arena match, until its result shows.</summary>
public sealed class ArenaMission : Mission
{
    public override string Name => "arena";

    protected override string WayIn => "open NHome\nclick Arena\nclick \"ARENA play\"\nexpect-scene PVP1VS1 20";

    protected override Outcome? Result => Scenes.Named(SceneFlow.PVP_1VS1_ENDGAME) is null ? null : PVP1VS1Manager.Instance.isWin ? Outcome.Win : Outcome.Lose;

    protected override void Prepare(Gear gear)
    {
        base.Prepare(gear);
        // The arena opens at level 5. Stronger gear goes with further progress, which picks tougher arenas.
        PreparedSave.UnlockLevel(gear switch { Gear.Fresh => 5, Gear.Mid => 16, _ => 31 });

        // As if the day's sale popup had been seen already: above level 8 it would cover the Arena button.
        SalePackController.FirstLoginToday();
    }
}
