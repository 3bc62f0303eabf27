namespace Rumblegear.Tools;

public sealed class CampaignMission : Mission
{
    public override string Name => "campaign";

    public override int Stage => ChapterManager.Instance.stage;

    protected override string WayIn => "open NLevel\nclick Play\nexpect-scene Gameplay";
}
