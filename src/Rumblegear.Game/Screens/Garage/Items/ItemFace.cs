/*
 * Draws one square in one of three forms: an item with level and stars, a pile with an optional
 * number, or an empty slot. Each form starts with Show, which wipes what the last one left, and
 * then adds its own parts. Level, stars and border can also be changed alone.
 */
namespace Rumblegear.Game;

/// <summary>The square that shows an item, a pile of materials or stones, or nothing. Every cell and slot has one.</summary>
public sealed class ItemFace : Component
{
    private const float AppearSeconds = 0.2f, AppearFrom = 0.6f;

    public required Image rarityBorder;
    public required Image iconItem;
    public required Label levelText;
    public required StarControl starControl;
    public required Label numberText;

    public void ShowItem(Item item) => ShowItem(item.GetIconItem(), item.GetRarity(), item.GetStar(), item.GetLevel());

    public void ShowItem(Sprite icon, Rarity rarity, int star, int level)
    {
        // Must come first, since it blanks the level text that SetLevel writes.
        Show(icon, hasStars: true);
        SetRarityBorder(rarity);
        SetLevel(level);
        SetStar(star);
    }

    /// <summary>Without a number, it stands for a single one.</summary>
    public void ShowPile(Sprite icon, int? number = null)
    {
        // A null number formats as an empty text, so the label shows nothing.
        Show(icon, hasStars: false);
        (rarityBorder.Sprite, numberText.Text) = (ItemArt.Shared.materialBorderImg, $"{number}");
    }

    public void ShowEmpty()
    {
        Show(null, hasStars: false);
        rarityBorder.Sprite = ItemArt.Shared.noItemSprite;
    }

    public void SetLevel(int level) => levelText.Text = "Lv" + level;

    public void SetStar(int star) => starControl.SetStar(star);

    public void SetRarityBorder(Rarity rarity)
    {
        // Value 1 takes border 0; an undefined value keeps the border already there.
        if (Enum.IsDefined(rarity)) rarityBorder.Sprite = ItemArt.Shared.rarityBorderImgs[(int)rarity - 1];
    }

    public void Appear()
    {
        // A tween still running would go on changing the scale set next.
        Tweens.Stop(Object);
        Object.LocalScale = new Vector3(AppearFrom);
        Object.TweenScale(1, AppearSeconds).Eased(Ease.OutBack);
    }

    private void Show(Sprite? icon, bool hasStars)
    {
        (iconItem.Sprite, levelText.Text, numberText.Text) = (icon, "", "");
        iconItem.Object.SetActive(icon is not null);
        starControl.Object.SetActive(hasStars);
    }
}
