namespace Rumblegear.Game;

/// <summary>Spills a show of the run's loot from a car wrecked on the road. None of it can be picked up.</summary>
public sealed class ReturnReward : Singleton<ReturnReward>
{
    private const int MaxCoins = 10, MaxBoxes = 3;

    public required Template goldPrefab, itemBoxPrefab;

    public void CarReturnReward()
    {
        var dealer = LootController.Instance;
        Spill(goldPrefab, Math.Min(MaxCoins, dealer.getGoldGetInGame()));
        Spill(itemBoxPrefab, Math.Min(MaxBoxes, 2 * dealer.GetCarCardDict().Count + Enum.GetValues<MaterialType>().Sum(dealer.getMaterialByTypeInGame)));
    }

    private void Spill(Template template, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var piece = template.TossFrom(PlayerCar.Position);
            piece.SetParent(Object);
            if (template == goldPrefab) Log.Info($"{piece.Name} Gold get in game");
        }
    }
}
