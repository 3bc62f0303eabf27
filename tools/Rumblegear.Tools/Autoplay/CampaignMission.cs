namespace Rumblegear.Tools;

public sealed class CampaignMission : Mission
{
    public override string Name => "campaign";

    public override int Stage => ChapterManager.Instance.stage;

    // Through the splash, as a player comes to the level select.
    protected override string WayIn => "start\nexpect-scene NHome\nopen NLevel\nclick Play\nexpect-scene Gameplay";
}
