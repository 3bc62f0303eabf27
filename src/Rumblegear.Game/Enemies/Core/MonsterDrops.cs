/*
 * Turns one random number into at most one drop, by testing it against stacked bounds: booster
 * first, then item, then gold. Try-out levels drop nothing, and the tutorial skips the roll and
 * always drops gold.
 */
namespace Rumblegear.Game;

/// <summary>The roll that decides what a dead monster leaves behind.</summary>
public static class MonsterDrops
{
    private const int LastGenerousLevel = 15;
    private const float GenerousItemFactor = 1.5f;

    public static void Roll(Enemy monster)
    {
        if (LevelManager.Instance.isTryNow) return;
        if (NTutorial.HasInstance)
        {
            monster.Object.Get<EnemyTut>()?.DropBooster();
            LootController.Instance.DropGold(monster.Position, monster.minGoldDrop, monster.maxGoldDrop);
            return;
        }

        var (mode, record) = (GameManager.Instance.currentGameMode, monster.enemyData);
        var isGenerous = mode == GameMode.Campaign && LevelManager.Instance.currentLevel <= LastGenerousLevel;
        var item = monster.chanceDropItem * (isGenerous ? GenerousItemFactor : 1);
        var sum = monster.chanceDropBooster + item + monster.chanceDropGold;
        // With chances of 10, 20 and 30 the sum is 60, so a roll above 60 leaves nothing. Chances
        // of 20, 40 and 60 stretch the range to 120 instead, so gold keeps its place at the end.
        var roll = sum > 100 ? Dice.Range(1, sum) : Dice.Range(1, 100);

        // An elite's better chance of an item comes out of the gold's share, since the sum stays as it was.
        var itemBound = monster.chanceDropBooster + item * (record.isSpecial1 ? 1.25f : 1) * (record.isSpecial2 ? 1.5f : 1);
        if (roll <= monster.chanceDropBooster) LootController.Instance.DropBooster(monster.Position);
        else if (roll <= itemBound) DropItem(monster, mode);
        else if (roll <= itemBound + monster.chanceDropGold && mode == GameMode.Campaign) DropGold(monster);
    }

    private static void DropItem(Enemy monster, GameMode mode)
    {
        // In other modes a roll that lands on the item is spent; it does not pass on to gold.
        if (mode is GameMode.Campaign or GameMode.BouncingStadium or GameMode.BossSlayer or GameMode.AttackTheMonsterBase)
            LootController.Instance.DropItem(monster.Position);
    }

    private static void DropGold(Enemy monster)
    {
        // The first flag wins: a monster with both gets 2, not 4 or 6.
        var bonus = monster.enemyData.isSpecial1 ? 2 : monster.enemyData.isSpecial2 ? 4 : 0;
        LootController.Instance.DropGold(monster.Position, monster.minGoldDrop + bonus, monster.maxGoldDrop + bonus);
    }
}
