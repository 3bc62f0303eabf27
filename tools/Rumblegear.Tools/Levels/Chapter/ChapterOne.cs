/*
 * Turns the campaign's hand-written table into level plans. Plans checks the number of lines and
 * then walks them in order: a line's position gives its stage number, its region, its enemy
 * strength and whether its layouts are mirrored, so moving a line changes all of these. For each
 * branch, Waves.Of turns the wave strings into enemies and Stage.Plan joins them with that
 * branch's layout. Glade, Paddock and Pond are those of Fields; a static using of MeadowLayouts
 * beside it would make the three names ambiguous.
 */
using static Rumblegear.Tools.Camps;
using static Rumblegear.Tools.Chasms;
using static Rumblegear.Tools.Fields;
using static Rumblegear.Tools.Lairs;
using static Rumblegear.Tools.Passages;

namespace Rumblegear.Tools;

/// <summary>The campaign: meadow, canyon and volcano, ten stages each. A new kind of monster, and each elite form of one, always has a wave to itself first.</summary>
public sealed class ChapterOne : ILevelSet
{
    /// <summary>
    /// Splits the zero-based stage index into regions and also sets where Toughness and Ferocity
    /// slow down, at twice this value, so a change moves both.
    /// </summary>
    private const int StagesPerRegion = 10;

    private readonly IReadOnlyList<Stage> stages;

    public ChapterOne() : this(Stages)
    {
    }

    /// <summary>
    /// Runs the same limit, regions and strength curves over lines given by the caller. The list is
    /// kept by reference, not copied.
    /// </summary>
    internal ChapterOne(IReadOnlyList<Stage> stages) => this.stages = stages;

    /// <summary>The stages as committed, one line each.</summary>
    internal static IReadOnlyList<Stage> Committed => Stages;

    /// <summary>
    /// Indexed by the stage index over ten: index 9 is still the meadow and index 10 is the canyon.
    /// Three entries cover 30 stages, so a longer table needs a fourth region.
    /// </summary>
    private static readonly Region[] Regions = [new Meadow(), new Canyon(), new Volcano()];

    /// <summary>
    /// Each line gives its layouts in branch order, then the hazards, then one string for each
    /// wave. It needs at least LevelManager.BranchCount layouts, as Stage.Plan indexes them by
    /// branch. Lines built from Passages have three waves, because those maps hold walls and
    /// bridges for waves 2 and 3. Hazards other than Meteors are placed on a layout's 'x' marks;
    /// the Lairs that close each region have none, and their lines use Perils.None.
    /// </summary>
    private static readonly Stage[] Stages =
    [
        new([Glade, Paddock, Diamond], Perils.None, "4 ToonDealthKnight", "5 ToonDealthKnight"),
        new([Orchard, Pond, Hourglass], Perils.None, "2 ToonDealthKnight2", "4 ToonDealthKnight, 1 ToonDealthKnight2"),
        new([Well, Rift, Causeways], Perils.None, "3 ToonPlantMonster", "2 ToonPlantMonster, 3 ToonDealthKnight, 1 ToonDealthKnight2"),
        new([Stepping, Corner, Fork], Perils.None, "3 ToonSkeletonArcher", "1 ToonDealthKnight*", "2 ToonSkeletonArcher, 3 ToonDealthKnight, 2 ToonPlantMonster"),
        new([Crossing, Bend, Colonnade], Perils.EnemyBox, "2 LizardWarrior", "2 LizardWarrior, 2 ToonSkeletonArcher, 1 ToonDealthKnight2", "1 ToonPlantMonster*"),
        new([Stockade, Outpost, Ferry], Perils.None, "3 RockHurler", "1 ToonSkeletonArcher*", "2 RockHurler, 3 ToonDealthKnight, 1 ToonDealthKnight*"),
        new([Spectacles, Sieve, Horseshoe], Perils.EnemyBox, "4 ToonBatRider", "3 ToonBatRider, 2 RockHurler, 1 ToonPlantMonster*", "1 LizardWarrior*", "2 ToonDealthKnight2, 1 ToonSkeletonArcher*"),
        new([Yards, Keep, Moat], Perils.None, "2 ToonRockGolem", "1 ToonRockGolem*", "1 ToonRockGolem, 3 ToonBatRider, 1 LizardWarrior*"),
        new([Stairs, Crater, Orchard], Perils.None, "2 PolygonalWolf", "1 RockHurler*", "3 ToonBatRider, 2 ToonPlantMonster, 1 ToonRockGolem*", "1 ToonDealthKnight**"),
        new([Round, Court, Clover], Perils.None, "3 ToonPlantMonster, 1 ToonDealthKnight2", "1 ToonDealthKnight2*", "2 ToonBatRider, 1 ToonDealthKnight**, 1 ToonQueenWorm"),

        new([Diamond, Bend, Pond], Perils.None, "3 PolygonalFrightfly", "3 LizardWarrior, 2 PolygonalFrightfly, 2 ToonPlantMonster, 1 RockHurler*", "1 ToonBatRider*"),
        new([Hourglass, Causeways, Colonnade], Perils.LaserFence, "2 PolygonalMetalon", "2 PolygonalMetalon, 3 LizardWarrior, 1 ToonBatRider*", "1 PolygonalWolf*"),
        new([Crossing, Rift, Stairs], Perils.LaserTurret, "3 ToonTotemMonster", "2 ToonTotemMonster, 2 RockHurler, 1 PolygonalMetalon", "1 PolygonalFrightfly*"),
        new([Corner, Moat, Stepping], Perils.LaserFence, "3 ToonSkeletonMage", "1 ToonSkeletonMage*", "2 ToonSkeletonMage, 2 ToonSkeletonArcher, 1 PolygonalFrightfly*, 1 ToonDealthKnight2*"),
        new([Quarry, Ferry, Stockade], Perils.EnemyBox, "2 ToonGorgon", "1 ToonGorgon, 3 ToonPlantMonster, 1 LizardWarrior, 1 ToonSkeletonMage*", "1 PolygonalMetalon*", "1 PolygonalWolf*, 2 LizardWarrior"),
        new([Glade, Zigzag, Spectacles], Perils.Meteors, "3 LizardWarriorTwo", "2 LizardWarriorTwo, 2 LizardWarrior, 1 ToonRockGolem", "1 LizardWarrior**", "2 ToonBatRider, 1 PolygonalMetalon*"),
        new([Keep, Fork, Yards], Perils.LaserTurret, "3 PolygonalKingCobra", "1 ToonTotemMonster*", "2 PolygonalKingCobra, 1 PolygonalMetalon, 1 ToonPlantMonster*, 1 ToonTotemMonster*"),
        new([Well, Horseshoe, Paddock], Perils.BeamTower, "2 HellCreeper", "2 PolygonalAlienSerpent", "1 LizardWarriorTwo*", "2 HellCreeper, 1 PolygonalAlienSerpent, 2 ToonBatRider, 1 PolygonalMetalon"),
        new([Crater, Colonnade, Sieve], Perils.LaserFence | Perils.LaserTurret, "3 PolygonalRobotHermit", "1 ToonGorgon*", "2 PolygonalRobotHermit, 2 HellCreeper, 1 LizardWarriorTwo*", "2 HellCreeper, 1 PolygonalRobotHermit, 1 ToonGorgon*"),
        new([Court, Clover, Round], Perils.None, "2 HellCreeper, 2 ToonPlantMonster", "1 PolygonalKingCobra*", "1 PolygonalKingCobra*, 2 PolygonalFrightfly, 1 PolygonalAlienHorror"),

        new([Paddock, Crossing, Orchard], Perils.FireTurret, "4 CuteDevil", "3 CuteDevil, 3 ToonBatRider", "1 HellCreeper*"),
        new([Rift, Diamond, Zigzag], Perils.Meteors, "3 PolygonalMagma", "2 PolygonalMagma, 2 CuteDevil, 1 ToonRockGolem*", "1 PolygonalAlienSerpent*"),
        new([Fork, Stepping, Keep], Perils.FireTurret, "3 Specter", "1 Specter*", "2 Specter, 1 HellCreeper*, 1 PolygonalAlienSerpent*"),
        new([Sieve, Stairs, Causeways], Perils.BeamTower | Perils.EnemyBox, "2 PolygonalUlifo", "1 PolygonalRobotHermit*", "2 PolygonalUlifo, 1 HellCreeper, 1 LizardWarrior, 1 Specter*"),
        new([Outpost, Quarry, Stockade], Perils.FireTurret, "1 ToonReaper, 1 Specter", "1 CuteDevil*", "1 ToonReaper, 2 Specter, 1 ToonDealthKnight*, 1 PolygonalRobotHermit*", "1 PolygonalUlifo*"),
        new([Moat, Yards, Corner], Perils.LaserTurret, "2 ToonCrystalKeeper", "1 ToonCrystalKeeper*", "1 ToonCrystalKeeper, 3 HellCreeper, 1 CuteDevil*"),
        new([Pond, Well, Bend], Perils.Meteors, "2 PolygonalMagmaTwo", "1 PolygonalMagma*", "1 PolygonalMagmaTwo, 2 PolygonalMagma, 1 CuteDevil, 1 ToonCrystalKeeper*", "1 PolygonalMagmaTwo*"),
        new([Horseshoe, Crater, Hourglass], Perils.BeamTower | Perils.LaserFence, "3 PolygonalRobotHermitTwo", "1 ToonReaper*", "3 Specter, 1 PolygonalRobotHermitTwo, 1 PolygonalMagma*", "1 LizardWarrior**, 2 LizardWarriorTwo, 1 PolygonalMagmaTwo"),
        new([Stepping, Keep, Moat], Perils.Meteors | Perils.LaserTurret, "4 CuteDevil, 2 PolygonalWolf", "1 ToonRockGolem**", "2 ToonReaper, 1 PolygonalUlifo*, 1 PolygonalKingCobra, 1 ToonCrystalKeeper*, 2 ToonSkeletonMage"),
        new([Clover, Round, Court], Perils.None, "3 CuteDevil, 2 RockHurler", "1 PolygonalRobotHermitTwo*", "1 PolygonalDragon"),
    ];

    /// <summary>
    /// An iterator, so nothing runs until the plans are enumerated: the exception below rises in
    /// the caller's loop and not at this call. LevelsVerb.Write enumerates inside its try block and
    /// so catches it.
    /// </summary>
    public IEnumerable<LevelPlan> Plans()
    {
        // The game's chapter screen, records and regions stop at this many.
        const int limit = ChapterDataPersistent.StagesPerChapter;
        // Checked before the first plan is yielded, so a table that is too long gives no plans at
        // all instead of stopping part way.
        if (stages.Count > limit)
            throw new PlanException($"ChapterOne's Stages has {stages.Count} lines, but a chapter holds {limit} stages, {StagesPerRegion} a region: take out the lines past the {limit}th.");
        foreach (var plan in PlansOfStages()) yield return plan;
    }

    /// <summary>
    /// Yields the branches of a stage together, stage by stage, and calls Waves.Of anew for each
    /// branch. The divisions drop the remainder. The thirteenth stage has index 12: Regions[1],
    /// toughness 1 + 0.13 * 12 = 2.56, ferocity 1 + 0.07 * 12 = 1.84 and a third argument of 4 + 12
    /// / 8 = 5. The thirtieth, index 29, gets 3.69, 2.49 and 7.
    /// </summary>
    private IEnumerable<LevelPlan> PlansOfStages() =>
        from stage in stages.Index()
        from branch in Enumerable.Range(1, LevelManager.BranchCount)
        let enemies = Waves.Of(Toughness(stage.Index), Ferocity(stage.Index), 4 + stage.Index / 8, stage.Item.Waves)
        select stage.Item.Plan(stage.Index + 1, branch, Regions[stage.Index / StagesPerRegion], enemies);

    // The volcano grows tougher more slowly, since its monsters hit harder and come in greater numbers.
    private static float Toughness(int stagesCleared) => 1 + 0.13f * Math.Min(stagesCleared, 2 * StagesPerRegion) + 0.01f * Math.Max(0, stagesCleared - 2 * StagesPerRegion);

    // The canyon bites hardest: a car that has not been upgraded should meet its end there.
    private static float Ferocity(int stagesCleared) => 1 + 0.07f * Math.Min(stagesCleared, 2 * StagesPerRegion) + 0.01f * Math.Max(0, stagesCleared - 2 * StagesPerRegion);
}
