/*
 * Combines one line of the chapter's table with its number, branch, region and enemies into a
 * LevelPlan, taking the rescue goal from the layout, two hazard switches from Perils and the time
 * limit from the enemies.
 */
namespace Rumblegear.Tools;

/// <summary>A stage of the chapter: a layout for each branch, its hazards, and a line for each wave.</summary>
internal sealed record Stage(TileMap[] Branches, Perils Perils, params string[] Waves)
{
    /// <summary>
    /// MapDraft puts three victims in a prison, so four cannot come from one prison alone.
    /// </summary>
    private const int VictimsToSave = 4;

    public LevelPlan Plan(int number, int branch, Region region, EnemyLevelDefine enemies)
    {
        // Branches count from 1 and even stages are mirrored: stage 8 on branch 2 uses Branches[1]
        // mirrored.
        var tiles = number % 2 == 1 ? Branches[branch - 1] : Branches[branch - 1].Mirrored();
        var isRescue = tiles.Cells.Any(cell => tiles[cell] == 'P');
        return new LevelPlan(LevelFiles.Stage(1, number, branch), region, tiles)
        {
            Enemies = enemies,
            Traps = Perils,
            Config = new LevelConfig
            {
                saveVictim = isRescue,
                totalVictimNeedSave = isRescue ? VictimsToSave : 0,
                isDestroyGround = Perils.HasFlag(Perils.Meteors),
                startTimeDestroyGround = 6,
                minTimeBetweenDestroyGround = 5,
                maxTimeBetweenDestroyGround = 8,
                isUseTrapDestroyLight = Perils.HasFlag(Perils.BeamTower),
                timeBetweenDestroyLight = 7,
                destroyLightDamage = 10 * number,
                timeToDeathTime = enemies.enemyDefine.Exists(entry => entry.enemyData.enemyType == EnemyType.Boss) ? 300 : 180,
            },
        };
    }
}
