/*
 * Fills the catalog with the experience and fusion settings, then with one JSON asset for each
 * ItemName member.
 */
namespace Rumblegear.Content;

/// <summary>The settings of items, account levels and fusion.</summary>
public sealed class EconomyContent : IContentSource
{
    public void Register(Catalog catalog)
    {
        catalog.AddJson<ExperienceDataSO>(ResourceLoading.ExperiencePath);
        catalog.AddJson<FusionDataSO>(FusionDataSO.AssetPath);
        foreach (var item in Enum.GetValues<ItemName>())
        {
            var path = ResourceLoading.GetItemDataPath(item);
            // The cast compares by number, so ItemName and ItemDroneName must agree on the values
            // of the drones.
            if (Enum.IsDefined((ItemDroneName)item)) catalog.AddJson<DroneDataSO>(path);
            else catalog.AddJson<ItemDataSO>(path);
        }
    }
}
