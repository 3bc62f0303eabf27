namespace Rumblegear.Content;

/// <summary>The things that show a value or a state.</summary>
public static class Readouts
{
    // Two lines of text and their gap, in font sizes; and the least room between a count and its cell's edge.
    private const float CountLines = 2.3f, CountInset = 8;

    extension(Widget parent)
    {
        /// <summary>A title on a banner. Place the ribbon.</summary>
        public (Image Ribbon, Label Title) AddRibbon(string title, Color? color = null, float width = 760)
        {
            var ribbon = parent.AddImage(Plates.Ribbon(color ?? Palette.Neutral)).Sized(width, 132).Named("Ribbon");
            return (ribbon, ribbon.AddTitle(title, 58).Stretched(new Insets(76, 8, 76, 32)));
        }

        /// <summary>A counter with its icon over the left end.</summary>
        public (Image Pill, Label Value) AddPill(Sprite icon, string value = "0", float width = 240)
        {
            var pill = parent.AddImage(Plates.Pill(Palette.Inset)).Sized(width, 64).Named("Pill");
            pill.AddIcon(icon, 80).Pinned(Align.Left, -14);
            return (pill, pill.AddTitle(value, 36).Stretched(new Insets(68, 4, 20, 4)));
        }

        /// <summary>A small coloured label that is as wide as its text, such as "NEW".</summary>
        public (RowLayout Tag, Label Text) AddTag(string text, Color color)
        {
            var tag = parent.AddRow().Padded(new Insets(20, 0)).Sized(0, 52).Named("Tag");
            tag.FitWidth = true;
            tag.Object.Add(new Image { Sprite = Plates.Pill(color), DetailScale = 52f / 64, CatchesPointer = false });
            return (tag, tag.AddTitle(text, Basics.SmallestText));
        }

        /// <summary>A bar: place the track, and set the fill's <see cref="Image.Fill"/>.</summary>
        public (Image Track, Image Fill) AddBar(Color color, float height = 44)
        {
            var track = parent.AddImage(Plates.Pill(Palette.Night)).Sized(0, height).Named("Bar");
            var rim = height / 8;
            var fill = track.AddImage(Plates.BarFill(color)).Stretched(rim).Named("Fill");
            (track.DetailScale, fill.DetailScale) = (height / 64, (height - 2 * rim) / 40);
            return (track, fill);
        }

        /// <summary>A bar for rules that write a slider's value. The player cannot move it.</summary>
        public Slider AddProgress(Color color, float height = 44, float max = 1)
        {
            var (track, fill) = parent.AddBar(color, height);
            return track.Object.Add(new Slider { Max = max, Bar = fill, Interactable = false });
        }

        /// <summary>An item's square: a rarity frame, a picture and a count in the corner.</summary>
        public (Image Frame, Image Icon, Label Count) AddCell(Sprite? icon = null, int rarity = 0, float size = 160)
        {
            var frame = parent.AddImage(Plates.Cell(Palette.Rarities[rarity])).Sized(size, size).Named("Cell");
            var picture = frame.AddIcon(icon, size * 0.76f).Pinned(Align.Center, 0, size * 0.03f);
            // Clear of the rounded corner that it stands against.
            return (frame, picture, frame.AddCellCount(size, Align.BottomRight, inset: 10));
        }

        /// <summary>
        /// The count at a cell's foot, inside the cell. Words too long for one line, such as "Random x3" in a small
        /// cell, take a second line rather than shrink below the smallest text.
        /// </summary>
        public Label AddCellCount(float cellSize, Align alignment = Align.Bottom, float inset = 0)
        {
            var height = MathF.Max(cellSize * 0.3f, CountLines * Basics.SmallestText);
            var count = parent.AddTitle("", MathF.Max(Basics.SmallestText, cellSize * 0.22f)).Aligned(alignment);
            count.Wrap = true;
            return count.Across(Align.Bottom, height, cellSize * 0.04f, margin: MathF.Max(inset, MathF.Max(CountInset, cellSize * 0.05f))).Named("Count");
        }

        public (RowLayout Row, Image[] Stars) AddStars(int count = 5, float size = 44)
        {
            var row = parent.AddRow(-size * 0.12f).Sized(count * size * 0.88f + size * 0.12f, size).Named("Stars");
            return (row, [.. Enumerable.Range(0, count).Select(_ => row.AddIcon(Icons.Star, size))]);
        }

        /// <summary>The red dot on the top right corner that says there is something to do. It starts hidden.</summary>
        public SceneObject AddNoticeDot() =>
            parent.AddIcon(Icons.Notice, 56).Pinned(Align.TopRight, 14, 14).With(new Pulse { Amount = 0.1f }).Named("Notice").Hidden().Object;

        /// <summary>The badge on a prize's top right corner that says its kind is drawn when it is paid. It starts hidden.</summary>
        public SceneObject AddRandomMark(float size) =>
            parent.AddIcon(Icons.Random, size).Pinned(Align.TopRight, size * 0.28f, size * 0.28f).Named("Random mark").Hidden().Object;

        public Image AddKeyCap(string key)
        {
            var cap = parent.AddImage(Plates.Pill(Palette.Panel)).Sized(30 + 18 * key.Length, 48).Named("Key");
            cap.DetailScale = 0.75f;
            cap.AddText(key, Basics.SmallestText).Colored(Palette.Quiet).Stretched().Wrap = false;
            return cap;
        }
    }
}
