using static Rumblegear.Tools.MeadowLayouts;

namespace Rumblegear.Tools;

/// <summary>The campaign's stages, each in three branches.</summary>
public sealed class ChapterOne : ILevelSet
{
    private static readonly string[][] Stages =
    [
        ["6 ToonDealthKnight"],
        ["2 ToonDealthKnight2", "4 ToonDealthKnight"],
        ["4 ToonDealthKnight, 1 ToonDealthKnight2", "1 ToonDealthKnight*, 2 ToonDealthKnight2"],
        ["5 ToonDealthKnight, 2 ToonDealthKnight2", "2 ToonDealthKnight*, 1 ToonDealthKnight**"],
    ];

    public IEnumerable<LevelPlan> Plans() =>
        from stage in Stages.Index()
        from branch in new[] { Glade, Paddock, Pond }.Index()
        select new LevelPlan(LevelFiles.Stage(1, stage.Index + 1, branch.Index + 1), new Meadow(), stage.Index % 2 == 0 ? branch.Item : branch.Item.Mirrored())
        {
            Enemies = Waves.Of(1 + 0.1f * stage.Index, 1 + 0.05f * stage.Index, 4 + stage.Index, stage.Item),
        };
}
