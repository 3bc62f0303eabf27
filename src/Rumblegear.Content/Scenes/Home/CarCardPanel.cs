/*
 * Builds the widgets of the home screen's car card and hands the ones whose content changes to a
 * HomeCarCard, which sits on the panel's own object. The value texts start empty, and that
 * component holds them to be filled. The Upgrade button comes back without a click, because the
 * caller makes the controller that handles it only afterwards.
 */
namespace Rumblegear.Content;

/// <summary>The card under the turntable: the car's level, name, rarity, stars and cards, and the way to upgrade it.</summary>
public static class CarCardPanel
{
    public static (HomeCarCard Card, Button Upgrade) AddTo(Widget parent, float y)
    {
        var panel = parent.AddRow(22).Padded(new Insets(22, 16, 22, 24)).On(Plates.Panel(Palette.Panel)).Sized(880, 176).Pinned(Align.Bottom, 0, y).Named("Car card");
        var frame = panel.AddImage(Plates.Cell(Palette.Card)).Sized(132, 132);
        frame.AddTitle("LEVEL", Basics.SmallestText).Across(Align.Top, 34, -14, margin: 8);
        var level = frame.AddTitle("", 66).Stretched(new Insets(12, 42, 12, 14));

        var lines = panel.AddColumn(8).Flexible();
        var heading = lines.AddRow(12).Sized(0, 64);
        var (name, rarity) = (heading.AddTitle("", 52).Aligned(Align.Left).Flexible(), heading.AddTitle("", 30).Colored(Palette.Quiet));
        var progress = lines.AddRow(28).Sized(0, 52);
        var stars = progress.AddStarControl(44, count: 6);
        var (track, fill) = progress.AddBar(Palette.Cyan.Darker(0.12f), 46);
        track.Flexible().AddIcon(Icons.Menu("Cards"), 62).Pinned(Align.Left, -18);

        // The first rarity frame is left out, so index 0 in rariteImgs is the second plate of
        // Plates.RarityFrames.
        var card = panel.Object.Add(new HomeCarCard
        {
            carNameText = name, carLevelText = level, carRarityText = rarity, carcardText = track.AddTitle("", 30).Stretched(), processCarCard = fill,
            starControl = stars, rarityBorder = frame, rariteImgs = Plates.RarityFrames[1..],
        });
        return (card, panel.AddIconButton("Upgrade", Icons.ArrowUp, Palette.Confirm, size: 120));
    }
}
