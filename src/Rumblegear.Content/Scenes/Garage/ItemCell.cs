/*
 * Draws items for the garage screens: the bare face, the pooled inventory cell, the clickable slot
 * and the burst around them. AddItemFace is the core; the cell template and AddItemSlot both put
 * it inside a plate button. MakeArt gathers the sprites that a face can show and is registered as
 * an asset by the garage scene. Faces begin with the empty frame and a hidden icon, and wait for
 * an item to be shown.
 */
namespace Rumblegear.Content;

/// <summary>The square that shows an item anywhere, and the inventory's cell around it.</summary>
public static class ItemCell
{
    public const float Size = 176;

    /// <summary>A pooled inventory cell.</summary>
    public static readonly Template Template = new("Item cell", root =>
    {
        // The order of creation sets the layers: the face, then the dark veil with its check, then
        // the take-back button. That button is a child of the box and not of the plate, so it can
        // stick out over the corner and be pressed separately.
        var box = root.AsBox(Size, Size);
        var button = box.AddPlateButton("Item", null).Stretched();
        var face = button.Face.AddItemFace();
        var blur = button.Face.AddImage(Plates.Rounded, Palette.Night.WithAlpha(0.68f)).Stretched(3).Hidden();
        blur.AddIcon(Icons.Check, 88);
        var takeBack = box.AddIconButton("Take back", Icon("Minus"), Palette.Danger, size: 80).Pinned(Align.TopRight, 8, 8).Hidden();
        root.Add(new ItemInventoryUI { face = face, button = button, blurLayer = blur.Object, discardEnhanceStoneBtn = takeBack });
    });

    public static Sprite Icon(string name) => Sprite.Named("Icons/Garage/" + name);

    /// <summary>
    /// The first entry of both rarity tables is skipped, so index 0 in these arrays is entry 1
    /// there, and the two have to stay shifted alike. The other arrays are positional too, so their
    /// order is part of the data.
    /// </summary>
    public static ItemArt MakeArt() => new()
    {
        rarityBorderImgs = Plates.RarityFrames[1..],
        rarityImgs = [.. Palette.Rarities.Skip(1).Select(Plates.Pill)],
        noItemSprite = EmptyFrame,
        materialBorderImg = Plates.Cell(Palette.Card),
        materialIcons = Named("Materials", "Weapon", "Armor", "Chip", "Drone"),
        enhanceStoneIcons = Named("Stones", "One", "Two", "Three"),
        itemTypeTextures = [Icons.Power, Icon("CritRate"), Icon("CritDamage"), Icons.Armor, Icon("Resist"), Icons.Heart],
    };

    /// <summary>
    /// One sprite shared by new faces and by the art's noItemSprite, so an emptied cell looks the
    /// same as a fresh one.
    /// </summary>
    private static Sprite EmptyFrame { get; } = Sprite.FromSvg("empty cell", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 160 160"><rect width="160" height="160" rx="32" fill="#0B1029"/>
        <rect x="5" y="5" width="150" height="150" rx="27" fill="#1A2348"/>
        <rect x="15" y="15" width="130" height="130" rx="19" fill="none" stroke="#4A5CA8" stroke-width="4" stroke-dasharray="13 11" stroke-linecap="round"/></svg>
        """);

    extension(Widget parent)
    {
        /// <summary>It starts empty. Fill it with <see cref="ItemFace.ShowItem(Item)"/>.</summary>
        public ItemFace AddItemFace(float size = Size)
        {
            // The parts are sized as shares of the cell. At 240, for instance, the icon gets 158.4
            // and the level a font of 38.4.
            var (frame, icon, number) = parent.AddCell(size: size);
            frame.Sprite = EmptyFrame;

            // Smaller than a prize's, to clear the level above it and the stars below.
            icon.Sized(size * 0.66f, size * 0.66f).Pinned(Align.Center);
            // The font has a floor, so the level stays readable in small cells.
            var level = frame.AddTitle("", MathF.Max(Basics.SmallestText, size * 0.16f)).Aligned(Align.Left).Across(Align.Top, size * 0.22f, -size * 0.04f, size * 0.08f);
            var stars = frame.AddStarControl(size * 0.2f, hideUnlit: true);
            stars.Object.Require<RowLayout>().Pinned(Align.Bottom, 0, size * 0.06f).Hidden();
            return frame.Object.Add(new ItemFace { rarityBorder = frame, iconItem = icon.Hidden(), levelText = level, starControl = stars, numberText = number });
        }

        /// <summary>A slot of the enhance or fusion screen.</summary>
        public T AddItemSlot<T>(string name, float size, Func<ItemFace, T> make) where T : ItemSlot
        {
            // Calls make with the finished face, so the caller picks the slot's type and sets its
            // fields. FusionScene passes a FusionSlotUI this way.
            var button = parent.AddPlateButton(name, null).Sized(size, size);
            var slot = button.Object.Add(make(button.Face.AddItemFace(size)));
            button.Clicked = slot.OnPointerClick;
            return slot;
        }

        /// <summary>At the parent's middle.</summary>
        public UiBurst AddBurst(Color color, float reach, int sparks = 14)
        {
            // Hidden until it is played. The sizes follow reach: 380 gives a flash of 912, a ring
            // of 684 and stars that alternate between 98.8 and 64.6.
            var box = parent.AddBox("Burst").Sized(reach, reach).Pinned(Align.Center).Hidden();
            return box.Object.Add(new UiBurst
            {
                flash = box.AddImage(Plates.Glow, color.Lighter(0.6f)).Sized(reach * 2.4f, reach * 2.4f),
                ring = box.AddImage(Plates.Ring, color).Sized(reach * 1.8f, reach * 1.8f),
                sparks = [.. Enumerable.Range(0, sparks).Select(i => box.AddIcon(Icons.Star, reach * (i % 2 == 0 ? 0.26f : 0.17f)))],
                reach = reach,
            });
        }
    }

    /// <summary>
    /// Keeps the order of the names: "Stones" with "One" first gives Icons/Stones/One at index 0.
    /// </summary>
    private static Sprite[] Named(string folder, params string[] names) => [.. names.Select(name => Sprite.Named($"Icons/{folder}/{name}"))];
}
