namespace Rumblegear.Tools;

/// <summary>One road run, from the event screen's card to its result. The seed picks the road.</summary>
public sealed class RoadMission : Mission
{
    private string card = "Gold";

    public override string Name => "road";

    protected override string WayIn => $"open NEvent\nwheel 540 900 -20\nwait 0.5\nclick \"Play {card}\"\nexpect-scene DangerousRoad";

    protected override void Prepare(Gear gear)
    {
        base.Prepare(gear);

        // The scrap road opens with the second chapter.
        RuntimeStorage.chapterData.UnlockChapter(2);
        card = ((DangerousRoadType)Dice.Range(1, 4)).ToString();
    }
}
