namespace Rumblegear.Content;

/// <summary>The plain parts of a screen: containers, pictures and text. Each is added as the parent's last child.</summary>
public static class Basics
{
    public const float SmallestText = 28;

    public static Canvas AddCanvas(this Scene scene, string name, int order = 0) => scene.AddObject(name).Add(new Canvas { Order = order });

    /// <summary>For a template whose root is a piece of interface.</summary>
    public static Blank AsBox(this SceneObject root, float width, float height) => root.Add<Blank>().Sized(width, height);

    extension(Widget parent)
    {
        public T AddWidget<T>(string name, T widget) where T : Widget => parent.Object.AddChild(name).Add(widget);

        public Blank AddBox(string name = "Box") => parent.AddWidget(name, new Blank());

        /// <summary>Pushes its neighbours in a row or a column apart.</summary>
        public Blank AddSpacer(float share = 1) => parent.AddBox("Spacer").Flexible(share);

        public RowLayout AddRow(float spacing = 20) => parent.AddWidget("Row", new RowLayout { Spacing = spacing });

        public ColumnLayout AddColumn(float spacing = 20) => parent.AddWidget("Column", new ColumnLayout { Spacing = spacing });

        /// <summary>With 0 columns, as many as fit.</summary>
        public GridLayout AddGrid(float cellWidth, float cellHeight, int columns = 0, float spacing = 20) =>
            parent.AddWidget("Grid", new GridLayout { CellSize = new(cellWidth, cellHeight), Columns = columns, Spacing = new(spacing) });

        /// <summary>A picture that lets the pointer through.</summary>
        public Image AddImage(Sprite? sprite, Color? color = null) =>
            parent.AddWidget("Image", new Image { Sprite = sprite, Color = color ?? Color.White, CatchesPointer = false });

        public Image AddIcon(Sprite? sprite, float size = 96) =>
            parent.AddWidget("Icon", new Image { Sprite = sprite, KeepAspect = true, CatchesPointer = false }).Sized(size, size);

        public Image AddPanel(Color? color = null) => parent.AddWidget("Panel", new Image { Sprite = Plates.Panel(color ?? Palette.Panel) });

        public Image AddInset() => parent.AddWidget("Inset", new Image { Sprite = Plates.Inset(Palette.Inset) });

        /// <summary>The background of a menu screen without a 3D set.</summary>
        public Image AddBackdrop(Color? light = null) => parent.AddImage(Plates.Backdrop(light ?? Palette.Card)).Stretched().Named("Backdrop");

        /// <summary>A turning sunburst behind a prize.</summary>
        public Image AddRays(Color color, float size) => parent.AddImage(Plates.Rays, color).Sized(size, size).Pinned(Align.Center).With(new Twirl());

        /// <summary>For titles, numbers and captions: one line, bold, slanted and outlined.</summary>
        public Label AddTitle(string text, float size = 48) =>
            parent.AddWidget("Title", new Label { Text = text, FontSize = size, Style = TextStyle.Title, Wrap = false });

        /// <summary>For sentences, which wrap.</summary>
        public Label AddText(string text, float size = 36) =>
            parent.AddWidget("Text", new Label { Text = text, FontSize = size, Style = TextStyle.Bold });

        public Label AddQuietText(string text, float size = 32) => parent.AddText(text, size).Colored(Palette.Quiet);

        /// <summary>A list that scrolls: add the rows to the column. Size or stretch the view.</summary>
        public (ScrollView View, ColumnLayout Column) AddScrollColumn(float spacing = 20) =>
            parent.AddScroll(new ColumnLayout { Spacing = spacing, FitHeight = true, Alignment = Align.Top }, horizontal: false);

        public (ScrollView View, RowLayout Row) AddScrollRow(float spacing = 20) =>
            parent.AddScroll(new RowLayout { Spacing = spacing, FitWidth = true, Alignment = Align.Left }, horizontal: true);

        /// <summary>The content must fit its length to its children.</summary>
        public (ScrollView View, T Content) AddScroll<T>(T content, bool horizontal) where T : Layout
        {
            var window = parent.AddWidget("Scroll", new Mask());
            var rect = window.AddWidget("Content", content).Rect;
            (rect.AnchorMin, rect.AnchorMax) = horizontal ? (Vector2.Zero, Vector2.UnitY) : (Vector2.UnitY, Vector2.One);
            rect.Pivot = horizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
            return (window.Object.Add(new ScrollView { Content = rect, Horizontal = horizontal }), content);
        }
    }
}
