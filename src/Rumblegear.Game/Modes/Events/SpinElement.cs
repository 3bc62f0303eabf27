namespace Rumblegear.Game;

/// <summary>One segment of the wheel. The first shows today's car, and the last today's item in its rarity's frame.</summary>
public sealed class SpinElement : Component
{
    public required Image rewardImg, border;
    public required Sprite[] carIcons, rarities;
    public required SpinReward rewardType;

    protected override void OnStart()
    {
        Object.LocalAngles = new Vector3(0, 0, -SpinControl.SegmentDegrees * Object.SiblingIndex);
        Show();
    }

    /// <summary>Today's prize of the segment.</summary>
    public void Show()
    {
        var record = RuntimeStorage.spinData;
        switch (rewardType)
        {
            case SpinReward.RANDOM_ITEM:
                if (ResourceLoading.GetItemDataScriptableObject(record.itemToday.item) is { } item) rewardImg.Sprite = item.GetIconItem();
                if (record.itemToday.rarity is Rarity.RARE or Rarity.EPIC or Rarity.MYTHICAL) border.Sprite = rarities[(int)record.itemToday.rarity - (int)Rarity.RARE];
                break;
            case SpinReward.CAR_PIECE when Array.IndexOf([CarName.ROCKET_MASTER, CarName.CYBERT_FLASH, CarName.X_FIGHTER], record.pieceCarToday) is >= 0 and var index:
                rewardImg.Sprite = carIcons[index];
                break;
        }
    }
}
