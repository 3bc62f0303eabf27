/*
 * Describes one reward cell as a template, which the result scene hands to WinLoseScene as its
 * slot prefab. The cell stacks two views, one for an item with level and stars and one for a
 * counted reward with a number, and WinLoseSlot receives both.
 */
namespace Rumblegear.Content;

/// <summary>A reward's cell on the result screen.</summary>
public static class RewardSlot
{
    /// <summary>
    /// The result screen sizes its grid and well from this, so a change here resizes them too.
    /// </summary>
    public const float Size = 190;

    public static readonly Template Template = new("Reward slot", root =>
    {
        var cell = root.AsBox(Size, Size);
        var border = cell.AddImage(null).Stretched();
        var (item, counted) = (cell.AddBox("Item").Stretched(), cell.AddBox("Counted").Stretched());
        var (itemIcon, countedIcon) = (item.AddIcon(null, Size * 0.72f), counted.AddIcon(null, Size * 0.72f).Pinned(Align.Center, 0, 10));
        var stars = item.AddStarControl(34);
        stars.Object.Require<RowLayout>().Pinned(Align.Bottom, 0, 12);
        root.Add(new WinLoseSlot
        {
            canvas = root.Add<UiGroup>(),
            itemView = item.Object,
            countedView = counted.Object,
            iconItem = itemIcon,
            materialIcon = countedIcon,
            levelText = item.AddTitle("", 32).Aligned(Align.Left).Across(Align.Top, 44, -26, margin: 16),
            starControl = stars,
            numberText = counted.AddTitle("", 44).Across(Align.Bottom, 56, 10, margin: 14),
            rarityBorder = border,
            rarityBorderImgs = Plates.RarityFrames[1..],
            materialBorderImg = Plates.Cell(Palette.Card),
            bonusLabel = cell.AddTag("BONUS", Palette.Danger).Tag.Pinned(Align.Top, 0, 20).Object,
        });
    });
}
