namespace Rumblegear.Game;

/// <summary>One of the three items to be fused, or their result.</summary>
public sealed class FusionSlotUI : ItemSlot
{
    public SceneObject? blockText;

    /// <summary>Shows the item that was brought from its card, which cannot be taken out.</summary>
    public void SetupFirstSlot(Item item) => Link(null, item);

    public void SetMainSlot(Item item, int star, Rarity rarity)
    {
        Link(null, item);
        face.ShowItem(item.GetIconItem(), rarity, star, level: 1);
    }

    public void SetBlockSlot(bool block) => blockText?.SetActive(block);

    public void EffectFusion() => Tweens.Sequence(Object).Append(Object.TweenScale(1.35f, 0.15f)).Append(Object.TweenScale(1, 0.35f));

    public override void OnPointerClick() => OnClickLogic();

    /// <summary>The result and a blocked item come from no cell, so they stay.</summary>
    public void OnClickLogic()
    {
        if (itemUIConnect is null) return;
        itemUIConnect.SetBlurLayer(false);
        SetupItem(null);
        FusionUI.Instance.SetupMainSlot(empty: true);
    }
}
