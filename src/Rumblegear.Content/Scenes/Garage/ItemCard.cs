/*
 * Builds one popup with two bodies: a card for items with effects, costs and buttons, and a
 * simpler one for materials and stones that starts hidden. Both sit in the same frame and share
 * its title, so they are meant to be shown one at a time. AddTo creates the widgets and gives them
 * to an ItemDetailPopup on the frame's root, which drives them from then on. Unlike the garage's
 * other popups it does not go through AsPopup, so hiding, waking and closing are set up here by
 * hand.
 */
namespace Rumblegear.Content;

/// <summary>The garage's popup for an item, a material or a stone.</summary>
public static class ItemCard
{
    private const float PictureSize = 250;
    /// <summary>
    /// The number of effect rows that are built; an item with more effects would need it raised.
    /// </summary>
    private const int EffectRows = 3;

    public static void AddTo(Widget parent)
    {
        var frame = new PopupFrame(parent, "Item card", "");

        // Its rules scale it, and must be awake to hear the first tap on a cell.
        frame.Body.Object.Require<PopIn>().Enabled = false;
        // Hidden through its group before the root is switched on, so the popup wakes up without
        // being seen.
        frame.Group.HideImmedialyCanvas();
        frame.Root.SetActive(true);

        var card = frame.Body.AddColumn(24);
        // 10 higher than the picture, to leave a little air around it.
        var top = card.AddRow(40).Sized(0, PictureSize + 10);
        var picture = top.AddBox().Sized(PictureSize, PictureSize);
        picture.AddRays(Palette.Quiet.WithAlpha(0.6f), 420);
        var face = picture.AddItemFace(PictureSize);
        var facts = top.AddColumn(20).Packed(Align.Left).Flexible();
        var (rarity, rarityName) = facts.AddRarityTag(260);
        var level = facts.AddTitle("", 60).Aligned(Align.Left).Sized(0, 76);
        var effects = AddEffects(card);

        var costs = card.AddRow(44).Sized(0, 84);
        // The gold icon is fixed, while the material's is left null for the popup to set to the
        // kind of material needed.
        var (gold, material) = (costs.AddPrice(Icons.Gold, 420), costs.AddPrice(null, 300));
        var buttons = card.AddRow(24).Sized(0, 132).Named("Buttons");
        var (equip, unequip, upgrade) = (AddButton("Equip", Palette.Confirm), AddButton("Unequip", Palette.Danger), AddButton("Upgrade", Palette.Go));
        // AddMaterialCard runs inside this initializer, after the item card is complete, so the
        // material card becomes the later child of the body. PunchOnChange is attached to the
        // level label and watches that same label.
        var popup = frame.Root.Add(new ItemDetailPopup
        {
            popupCanvas = frame.Group, popupTransform = frame.Body.Object, itemDetailContent = card.Object, materialContent = AddMaterialCard(frame),
            itemNameText = frame.Title, itemLevelText = level.With(new PunchOnChange { label = level }), rarityText = rarityName, rarityBorder = rarity,
            face = face, effects = effects, upgradeEffect = AddShine(picture),
            requireContainer = costs.Object, materialTypeIcon = material.Icon, materialRequireText = material.Amount, goldRequireText = gold.Amount,
            equipBtn = equip, unEquipBtn = unequip, upgradeBtn = upgrade, upgradeIconNoti = upgrade.Face.AddNoticeDot(),
            itemUpgradeClip = GarageSounds.ItemUpgrade, unequipClip = GarageSounds.Unequip,
        });
        // Can be connected only now, since the handler belongs to the popup just made.
        frame.Close.Clicked = popup.HidePopup;

        Button AddButton(string caption, Color color) => buttons.AddButton(caption, color, fontSize: 52).Sized(400, 132);
    }

    /// <summary>
    /// Lays a border 8 outside the picture that fills from bottom to top, with a burst at the
    /// middle, and puts the component that plays them on the picture itself.
    /// </summary>
    private static ItemUpgradeEffect AddShine(Widget picture)
    {
        var border = picture.AddImage(Plates.Border, Palette.Go).Stretched(-8);
        (border.FillMode, border.DetailScale) = (FillMode.BottomToTop, 1.8f);
        return picture.Object.Add(new ItemUpgradeEffect { borderEff = border, itemUpgradeEff = picture.AddBurst(Palette.Go, 260) });
    }

    /// <summary>
    /// Stacks the plain effect rows, the set bonus and the drone's skill in one column. The last
    /// two are passed on with their containers, so a whole block, plate included, can be switched
    /// off for an item that lacks it.
    /// </summary>
    private static ItemEffectList AddEffects(Widget card)
    {
        var list = card.AddColumn(12);
        InfoDetailItemPopup[] rows = [.. Enumerable.Range(0, EffectRows).Select(_ => AddEffectRow(list))];
        var set = list.AddColumn(8).Padded(new Insets(28, 22, 28, 32)).On(Plates.Panel(Palette.Inset));
        set.AddTitle("SET BONUS", 32).Colored(Palette.Go).Sized(0, 44);
        var drone = list.AddRow(24).Padded(new Insets(28, 12, 28, 20)).On(Plates.Panel(Palette.Inset)).Sized(0, 180);
        return list.Object.Add(new ItemEffectList
        {
            infos = rows, skillItemContainer = set.Object, skillItemText = set.AddText("", 34),
            droneContainer = drone.Object, droneSkillIcon = drone.AddIcon(null, 120), droneSkillText = drone.AddText("", 34).Aligned(Align.Left).Flexible(),
        });
    }

    /// <summary>
    /// The text and the value are both flexible, so they split what the icon leaves, aligned to
    /// opposite ends.
    /// </summary>
    private static InfoDetailItemPopup AddEffectRow(Widget list)
    {
        var row = list.AddRow(20).Padded(new Insets(24, 4, 32, 0)).On(Plates.Inset(Palette.Inset)).Sized(0, 92);
        return row.Object.Add(new InfoDetailItemPopup
        {
            icon = row.AddIcon(null, 64), infoText = row.AddText("", 38).Aligned(Align.Left).Flexible(), infoValueText = row.AddTitle("", 46).Aligned(Align.Right).Flexible(),
        });
    }

    /// <summary>
    /// Has its own picture and face, but writes its name into the frame's title, which the item
    /// card uses as well.
    /// </summary>
    private static MaterialCard AddMaterialCard(PopupFrame frame)
    {
        var card = frame.Body.AddColumn(24).Hidden();
        var picture = card.AddBox().Sized(PictureSize, PictureSize + 30);
        picture.AddRays(Palette.Cyan.WithAlpha(0.7f), 480);
        return card.Object.Add(new MaterialCard
        {
            nameText = frame.Title, face = picture.AddItemFace(PictureSize), materialDecsText = card.AddTitle("", 44).Sized(0, 60), materialDetailText = card.AddText("", 38),
        });
    }
}
