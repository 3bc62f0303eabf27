/*
 * Draws one reward in a cell that has two views, of which one is on at a time. The counted rewards
 * all pass through SetCounted, which sets the plain material frame, the icon and the number, while
 * SetupItem fills the item view and frames it by rarity. Filling a cell does not reveal it: Hide
 * shrinks and hides it, and Show brings it in.
 */
namespace Rumblegear.Game;

/// <summary>One reward on the result screen: an item with its level and stars, or something counted.</summary>
public sealed class WinLoseSlot : Component
{
    public required UiGroup canvas;
    public required SceneObject bonusLabel, itemView, countedView;
    public required Label levelText, numberText;
    public required Image iconItem, materialIcon, rarityBorder;
    public required StarControl starControl;

    /// <summary>From common upward.</summary>
    public required Sprite[] rarityBorderImgs;
    public required Sprite materialBorderImg;

    /// <summary>
    /// Kept only so that RefreshDataItem can draw the item again; null as long as no item was set.
    /// </summary>
    private Item? itemHolding;

    public void SetGold(int number) => SetCounted(RewardType.Currency, CurrencyType.GOLD, $"{number}");

    public void SetGem(int number) => SetCounted(RewardType.Currency, CurrencyType.GEM, $"{number}");

    public void SetupEnhanceStone(EnhanceStoneLevel level, int number) => SetCounted(RewardType.EnhanceStone, level, $"x{number}");

    public void SetupMaterial(MaterialType materialType, int number) => SetCounted(RewardType.Material, materialType, $"x{number}");

    public void SetChest(int chestType, int number) => SetCounted(RewardType.Chest, (ChestType)chestType, $"x{number}");

    public void SetupCardCar(CarName carName, int number)
    {
        SetCounted(RewardType.CarCard, carName, $"x{number}");
        // Has to come after SetCounted, which puts on the material frame that this replaces. A car
        // without data counts as common.
        ShowRarity(ResourceLoading.GetCarScriptableObject(carName)?.carRarity ?? Rarity.COMMON);
    }

    public void SetupItem(Item item)
    {
        itemHolding = item;
        ShowView(isItem: true);
        ShowRarity(item.GetRarity());
        (iconItem.Sprite, levelText.Text) = (item.GetIconItem(), StaticVariables.LV_STR + item.GetLevel());
        starControl.SetStar(item.GetStar());
    }

    /// <summary>
    /// Reads the held item afresh, so a changed level or star count shows. A cell that has held no
    /// item is left as it is.
    /// </summary>
    public void RefreshDataItem()
    {
        if (itemHolding is not null) SetupItem(itemHolding);
    }

    public void ShowBonusReward(bool isShow) => bonusLabel.SetActive(isShow);

    public void Hide()
    {
        // The starting size from which Show grows the cell to full scale.
        Object.LocalScale = new Vector3(0.25f);
        canvas.HideImmedialyCanvas();
    }

    public void Show()
    {
        canvas.ShowCanvas(0.2f);
        Object.TweenScale(1, 0.35f).Eased(Ease.InOutBack);
    }

    /// <summary>
    /// The icon is looked up by the enum member's name, so renaming a member also changes which
    /// picture is sought.
    /// </summary>
    private void SetCounted(RewardType kind, Enum name, string count)
    {
        ShowView(isItem: false);
        (rarityBorder.Sprite, materialIcon.Sprite, numberText.Text) = (materialBorderImg, RewardIcons.SpriteOf(kind, name.ToString()), count);
    }

    /// <summary>
    /// Rarity value 1 takes border 0. A value with no border in the array keeps the frame already
    /// shown.
    /// </summary>
    private void ShowRarity(Rarity rarity) => rarityBorder.Sprite = rarityBorderImgs.ElementAtOrDefault((int)rarity - 1) ?? rarityBorder.Sprite;

    private void ShowView(bool isItem)
    {
        itemView.SetActive(isItem);
        countedView.SetActive(!isItem);
    }
}
