namespace Rumblegear.Content;

/// <summary>The cell of any reward in a menu. Fill it with <see cref="UIRewardItem.Show"/>.</summary>
public static class RewardCell
{
    public const float Size = 190;
    private const float MarkShare = 0.34f;

    /// <summary>For pooled cells: see <see cref="UIRewardItem.Take"/>.</summary>
    public static readonly Template Template = OfSize(Size);

    /// <summary>Keep it in a static field, since pools go by template.</summary>
    public static Template OfSize(float size) => new("Reward cell", root => Build(root.AsBox(size, size), size));

    public static UIRewardItem AddRewardCell(this Widget parent, float size = Size) => Build(parent.AddBox("Reward cell").Sized(size, size), size);

    /// <summary>A line across <paramref name="parent"/>'s foot, for the words that a drawn prize needs: see <see cref="UIRewardItem.caption"/>.</summary>
    public static Label AddRewardCaption(this Widget parent, float height, float lift) =>
        parent.AddTitle("", MathF.Min(36, height * 0.8f)).Across(Align.Bottom, height, lift, margin: 12).Named("Caption").Hidden();

    // Pictures show at their own size, so a smaller cell scales a holder around them.
    private static UIRewardItem Build(Widget cell, float size)
    {
        var frame = cell.AddImage(Plates.Cell(Palette.Card)).Stretched();
        var holder = cell.AddBox("Picture").Sized(size, size).Pinned(Align.Center, 0, size * 0.06f);
        holder.Object.LocalScale = new Vector3(size / Size);
        var stars = cell.AddStarControl(size * 0.19f, hideUnlit: true);
        stars.Object.Require<RowLayout>().Pinned(Align.Bottom, 0, size * 0.07f);
        var icon = holder.AddIcon(null);
        return cell.Object.Add(new UIRewardItem
        {
            rare = frame, listRareSprite = Plates.RarityFrames, icon = icon, starControl = stars, randomMark = cell.AddRandomMark(size * MarkShare),
            quantity = cell.AddCellCount(size),
        });
    }
}
