/*
 * Pays out rewards, changing the player's stored holdings and filling one cell from newSlot for
 * each thing paid. PayRunLoot reads what the run has gathered, PayFirstBonus gives fixed prizes,
 * and PayRandomBonus draws two kinds and sends them through PayBonus. They all end in the small
 * Pay methods, which keep the stored amount and the shown amount the same. The caller decides
 * through newSlot where the cells go.
 */
namespace Rumblegear.Game;

/// <summary>Grants a run's loot or its end bonus, and shows each thing in a cell as it does.</summary>
public sealed class Payout(Func<WinLoseSlot> newSlot)
{
    /// <summary>
    /// With 300 gold picked up, a chapter won pays 300 + 5000 = 5300, and one lost on stage 7 pays
    /// 300 + 7 * 100 = 1000.
    /// </summary>
    private const int ChapterWinGold = 5000, GoldPerStage = 100, RoadWinGold = 500;
    /// <summary>
    /// Sets the order in which a run's material cells appear, and is also the list from which a
    /// random material bonus is picked.
    /// </summary>
    private static readonly MaterialType[] MaterialOrder = [MaterialType.ARMOR, MaterialType.CHIP, MaterialType.WEAPON, MaterialType.DRONE];

    /// <summary>
    /// DrawKind picks from all the values here, so a new one needs its own case in PayBonus or
    /// drawing it would pay nothing.
    /// </summary>
    private enum RewardItem { GOLD = 1, GEM, MATERIAL, CAR_PIECE, ENHANCE_STONE, ITEM }

    /// <summary>Empties the run's loot afterwards, so that no later result pays it again.</summary>
    public void PayRunLoot(bool isCampaign, bool isWin)
    {
        var run = RuntimeStorage.skillRuntimeData;
        var gold = DecodeData.Get(SkillRuntimeData.GoldKey);

        // A chapter run that picked up no gold gets no end gold either.
        if (!isCampaign) PayGold(gold + RoadWinGold, GoldLocation.DangerousRoad);
        else if (gold > 0) PayGold(gold + (isWin ? ChapterWinGold : GoldPerStage * ChapterManager.Instance.stage), GoldLocation.InGame);

        // A level that did not drop counts as 0, which PayStones skips without a cell.
        foreach (var level in Enum.GetValues<EnhanceStoneLevel>()) PayStones(level, run.dictEnhanceStoneDrop.GetValueOrDefault(level));
        foreach (var (car, count) in run.dicCarCardDrop) PayCards(car, count);
        foreach (var type in MaterialOrder) PayMaterial(type, run.dictMaterialDrop.GetValueOrDefault(type));
        foreach (var drop in run.listItemDrop) PayItem(drop.itemName, drop.rarity, drop.star);
        // The loops above read these same collections, so the record may be emptied only once they
        // are done.
        run.ResetRewardInGame();
        run.Saving();
        Preferences.Save();
    }

    public void PayFirstBonus()
    {
        PayGold(1000, GoldLocation.BonusEndGame);
        PayGems(2);
        PayMaterial(MaterialType.WEAPON, 3);
    }

    /// <summary>Two things of different kinds.</summary>
    public void PayRandomBonus()
    {
        // The second draw is repeated until it differs, which can end only while RewardItem has
        // more than one value.
        var (first, second) = (DrawKind(), DrawKind());
        while (second == first) second = DrawKind();
        PayBonus(first);
        PayBonus(second);
    }

    private static RewardItem DrawKind() => Dice.Rules.Pick(Enum.GetValues<RewardItem>());

    /// <summary>
    /// The limits are cumulative, so the shares are 0.25, 0.25, 0.35 and 0.15. A roll of 0.6 falls
    /// below 0.85 and gives ROCKET_MASTER.
    /// </summary>
    private static CarName DrawCar() => Dice.Rules.Value switch
    {
        < 0.25f => CarName.DAVIVO69,
        < 0.5f => CarName.DIZODOVUR,
        < 0.85f => CarName.ROCKET_MASTER,
        _ => CarName.X_FIGHTER,
    };

    private void PayBonus(RewardItem kind)
    {
        switch (kind)
        {
            // Integer division cuts the draw down to whole hundreds: 1234 / 100 * 100 is 1200.
            case RewardItem.GOLD: PayGold(Dice.Range(500, 1501) / 100 * 100, GoldLocation.BonusEndGame); break;
            case RewardItem.GEM: PayGems(Dice.Range(1, 3)); break;
            case RewardItem.MATERIAL: PayMaterial(Dice.Rules.Pick(MaterialOrder), Dice.Range(1, 4)); break;
            case RewardItem.CAR_PIECE: PayCards(DrawCar(), Dice.Range(1, 4)); break;
            case RewardItem.ENHANCE_STONE: PayStones(EnhanceStoneLevel.ONE, 1); break;
            case RewardItem.ITEM: PayItem(ItemName.LIGHTNING_GUN, Rarity.EPIC, 1); break;
        }
    }

    private void PayGold(int amount, GoldLocation location)
    {
        CurrencySystem.ChangeGold(amount, location);
        newSlot().SetGold(amount);
    }

    private void PayGems(int amount)
    {
        CurrencySystem.ChangeGem(amount, GemLocation.BonusEndGame);
        newSlot().SetGem(amount);
    }

    private void PayStones(EnhanceStoneLevel level, int count)
    {
        // Both the inventory and the screen are left alone, so that a kind with nothing to give
        // takes up no cell.
        if (count <= 0) return;
        RuntimeStorage.inventoryData.IncreaseStone(level, count);
        newSlot().SetupEnhanceStone(level, count);
    }

    private void PayCards(CarName car, int count)
    {
        RuntimeStorage.carDataPersistent.AddCarCard(car, count);
        newSlot().SetupCardCar(car, count);
    }

    private void PayMaterial(MaterialType type, int count)
    {
        if (count <= 0) return;
        RuntimeStorage.inventoryData.AddMaterial(type, count);
        newSlot().SetupMaterial(type, count);
    }

    /// <summary>
    /// The cell shows the item that AddItem returns, so its level and stars come from the
    /// inventory's item and not from the drop.
    /// </summary>
    private void PayItem(ItemName name, Rarity rarity, int star) => newSlot().SetupItem(RuntimeStorage.itemManager.AddItem(name, rarity, star));
}
