/*
 * Registers each JSON asset under the path its reading or data class declares, so both use one
 * constant; quests and daily gifts load as arrays, the rest as single objects.
 */
namespace Rumblegear.Content;

/// <summary>The settings of the quests, the season and the gifts.</summary>
public sealed class LiveOpsContent : IContentSource
{
    public void Register(Catalog catalog)
    {
        catalog.AddJson<QuestSO[]>(QuestManager.AssetPath);
        catalog.AddJson<Reward[]>(DailyGiftControl.AssetPath);
        catalog.AddJson<VipDailyGiftData>(VipDailyGiftData.AssetPath);
        catalog.AddJson<BattleSeasonData>(BattleSeasonData.AssetPath);
        catalog.AddJson<BattleSeasonQuestData>(BattleSeasonQuestData.AssetPath);
    }
}
