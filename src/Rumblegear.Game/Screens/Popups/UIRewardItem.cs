namespace Rumblegear.Game;

/// <summary>
/// One reward's cell: its picture on a rarity frame, with stars for an item and a count for anything else. A prize
/// drawn when it is paid wears the random mark and says so in words: in <see cref="caption"/> where the screen gives
/// one room for them, else on its count line.
/// </summary>
public sealed class UIRewardItem : Component
{
    // Car portraits come in any size, so a cell gives them one before its scale applies.
    private const float CardPictureSize = 164, UnlockPictureSize = 290;

    public required Label quantity;
    public required Image icon, rare;
    public required StarControl starControl;
    public required SceneObject randomMark;

    /// <summary>A line under the cell, wider than it, that only a drawn prize fills.</summary>
    public Label? caption;

    /// <summary>By rarity number; 0 is for a reward without one.</summary>
    public required Sprite[] listRareSprite;

    /// <summary>A pooled cell, as the last child of <paramref name="parent"/>.</summary>
    public static UIRewardItem Take(Template template, SceneObject parent)
    {
        var cell = NPoolController.Instance.GetGameObject(template, Vector3.Zero, template.Sample.Rotation);
        cell.SetParent(parent);
        (cell.LocalScale, cell.LocalPosition) = (Vector3.One, Vector3.Zero);
        var item = cell.Require<UIRewardItem>();
        item.ResetReward();
        return item;
    }

    /// <summary>Looks up the reward's picture and frame. An unknown reward shows only its count.</summary>
    public void Show(Reward reward)
    {
        var isItem = reward.rewardType == RewardType.Item;
        // A drawn car piece may come of any car, so it wears no one car's rarity.
        var isWholeKind = reward.isDrawn && RewardIcons.DrawnSpriteOf(reward.rewardType) is not null;
        var rarity = isItem ? (int)DropController.ToRarity(reward.rare) : isWholeKind ? 0 : RewardIcons.HolderOf(reward.rewardType, reward.rewardName) switch
        {
            CarCardItem card => card.rare,
            UnlockCarItem car => car.rare,
            SpinTicketItem => 1,
            _ => 0,
        };
        SetUpReward((int)reward.rewardType, reward.quatity, RewardIcons.SpriteOf(reward), rarity, isItem ? Math.Clamp(reward.star, 1, Item.MaxStar) : 0);
        if (reward.isDrawn) ShowDrawn(reward);
    }

    public void SetUpReward(int rewardType, int qty, Sprite? iconTexture, int rare, int star)
    {
        var kind = (RewardType)rewardType;
        starControl.Object.SetActive(kind == RewardType.Item);
        if (kind == RewardType.Item) starControl.SetStar(star);
        quantity.Object.SetActive(kind != RewardType.Item);
        quantity.Text = kind switch { RewardType.Currency => $"{qty}", RewardType.UnlockCar => "Unlock", _ => $"x{qty}" };

        icon.Sprite = iconTexture;
        icon.Enabled = iconTexture is not null;
        icon.Object.LocalScale = kind switch { RewardType.UnlockCar => new(-0.6f, 0.6f, 0.6f), RewardType.Chest => new(1.5f), _ => Vector3.One };
        icon.SetNativeSize();
        if (kind is RewardType.CarCard or RewardType.UnlockCar) icon.Rect.Size = new Vector2(kind == RewardType.CarCard ? CardPictureSize : UnlockPictureSize);
        this.rare.Sprite = listRareSprite[rare];
        randomMark.SetActive(false);
        caption?.Object.SetActive(false);
    }

    public void ResetReward()
    {
        rare.Sprite = listRareSprite[0];
        randomMark.SetActive(false);
        caption?.Object.SetActive(false);
    }

    // The words take the count line's place, where an item shows its stars.
    private void ShowDrawn(Reward reward)
    {
        randomMark.SetActive(true);
        starControl.Object.SetActive(false);
        if (caption is { } wide)
        {
            wide.Text = DrawnRewardCaption.Of(reward);
            wide.Object.SetActive(true);
            quantity.Object.SetActive(false);
        }
        else
        {
            quantity.Text = DrawnRewardCaption.Short(reward);
            quantity.Object.SetActive(true);
        }
    }
}
