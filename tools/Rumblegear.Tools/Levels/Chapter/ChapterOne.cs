using static Rumblegear.Tools.Camps;
using static Rumblegear.Tools.Fields;
using static Rumblegear.Tools.Passages;

namespace Rumblegear.Tools;

/// <summary>The campaign: meadow, canyon and volcano, ten stages each. A new kind of monster always has a wave to itself first.</summary>
public sealed class ChapterOne : ILevelSet
{
    private const int StagesPerRegion = 10;

    private static readonly Region[] Regions = [new Meadow(), new Canyon(), new Volcano()];

    private static readonly Stage[] Stages =
    [
        new([Glade, Paddock, Diamond], Perils.None, "4 ToonDealthKnight", "5 ToonDealthKnight"),
        new([Orchard, Pond, Hourglass], Perils.None, "2 ToonDealthKnight2", "4 ToonDealthKnight, 1 ToonDealthKnight2"),
        new([Stockade, Outpost, Ferry], Perils.EnemyBox | Perils.LaserFence, "4 ToonDealthKnight, 1 ToonDealthKnight2", "1 ToonDealthKnight*, 2 ToonDealthKnight2"),
        new([Stepping, Moat, Fork], Perils.FireTurret | Perils.LaserTurret, "5 ToonDealthKnight", "2 ToonDealthKnight2", "2 ToonDealthKnight*"),
    ];

    public IEnumerable<LevelPlan> Plans() =>
        from stage in Stages.Index()
        from branch in Enumerable.Range(1, LevelManager.BranchCount)
        let enemies = Waves.Of(Toughness(stage.Index), Ferocity(stage.Index), 4 + stage.Index / 8, stage.Item.Waves)
        select stage.Item.Plan(stage.Index + 1, branch, Regions[stage.Index / StagesPerRegion], enemies);

    private static float Toughness(int stagesCleared) => 1 + 0.12f * stagesCleared;

    private static float Ferocity(int stagesCleared) => 1 + 0.05f * stagesCleared;
}
