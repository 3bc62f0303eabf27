/*
 * Gives a level scene its skill manager, its loot and its returned rewards. AddTo adds these in
 * every mode, then stops unless the mode is the campaign. There the skill choice and the trader's
 * offer share one announcement object, so it is created before both. Register puts the skill data
 * into the catalog, apart from any scene.
 */
namespace Rumblegear.Content;

/// <summary>The run's skills and loot, as every level scene needs them. The campaign also gets the skill choice and the rest stop.</summary>
public sealed class LootSceneObjects : IContentSource
{
    private const float SlotScale = 1.4f, SlotPitch = 150;

    public static void AddTo(Scene scene, GameMode mode = GameMode.Campaign)
    {
        scene.Add(new SkillSelectManager());
        // The loot weights add up to 100. Keep that sum when changing one, so that each can still
        // be read as a percentage.
        scene.Add(new LootController
        {
            gold1Prefab = Pickups.SmallCoin,
            gold5Prefab = Pickups.BigCoin,
            itemBoxPrefab = Pickups.ItemBox,
            iconRow = AddIconRow(scene.AddCanvas("Loot icons", 3)),
            listLoot = Pickups.Chances(
                (LootType.HPTiny, 42), (LootType.HPBig, 10), (LootType.Shield, 14), (LootType.Speed, 14), (LootType.EnergyTiny, 10), (LootType.EnergyBig, 4),
                (LootType.IceOrb, 6)),
        });
        scene.Add(new ReturnReward { goldPrefab = Pickups.SmallCoin, itemBoxPrefab = Pickups.SpilledBox });
        if (mode != GameMode.Campaign) return;

        var announcement = SkillChoice.AddAnnouncement(scene.AddCanvas("Skill announcement", 4));
        SkillChoice.AddTo(scene.AddCanvas("Skill choice", 10), announcement);
        OfferPanels.AddTo(scene.AddCanvas("Trader's offer", 10), announcement);
        var (island, portal) = RestStation.AddTo(scene);
        portal.Add<StagePortal>();
        Trader.AddTo(island.AddChild("Trader", RestStation.StallFront));
    }

    public void Register(Catalog catalog) => catalog.AddJson<SkillSelectSO>(SkillSelectSO.Path);

    private static LootIconRow AddIconRow(Canvas canvas) => canvas.Object.Add(new LootIconRow
    {
        ItemUIPrefab = RewardCell.Template,
        parentItem = canvas.AddBox("Start").Sized(10, 10).Pinned(Align.Center).Object,
        listTarget = [.. Enumerable.Range(0, LootController.MaxItemBoxes).Select(i =>
        {
            // One slot is made for each item box the controller allows. They run down the left
            // side 150 apart: slot 0 at -260, slot 1 at -410.
            var slot = canvas.AddBox("Slot").Sized(140, 140).Pinned(Align.TopLeft, Placing.Margin, -260 - i * SlotPitch).Object;
            slot.LocalScale = new Vector3(SlotScale);
            return slot;
        })],
    });
}
