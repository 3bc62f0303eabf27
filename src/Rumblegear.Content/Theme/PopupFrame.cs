namespace Rumblegear.Content;

/// <summary>
/// A popup: a dim layer over the screen, and on it a window that grows with its <see cref="Body"/>, under a ribbon.
/// It starts hidden. A tap beside the window reaches the root's components.
/// </summary>
public sealed class PopupFrame
{
    public PopupFrame(Widget parent, string name, string title, float width = 920, Color? ribbonColor = null)
    {
        Dim = parent.AddWidget(name, new Image { Color = Palette.Dim }).Stretched().Hidden();
        Group = Root.Add<UiGroup>();
        Body = Dim.AddColumn(28).Padded(new Insets(44, 104, 44, 52)).On(Plates.Panel(Palette.Panel)).Sized(width, 0).Named("Window");
        Body.FitHeight = true;
        Body.With(new KeepsClicks()).With(new PopIn { Group = Group });
        (var ribbon, Title) = Body.AddRibbon(title, ribbonColor, MathF.Min(width - 200, 720));
        ribbon.Pinned(Align.Top, 0, 58);
        Close = Body.AddIconButton("Close", Icons.Close, Palette.Danger, size: Controls.SmallestButton).Pinned(Align.TopRight, 18, 30);
        Root.Add(new PopupBackKey { closeBtn = Close });
    }

    public SceneObject Root => Dim.Object;

    public Image Dim { get; }

    public UiGroup Group { get; }

    /// <summary>Add the popup's rows here.</summary>
    public ColumnLayout Body { get; }

    public Label Title { get; }

    public Button Close { get; }

    private sealed class KeepsClicks : Component, IPointerClick
    {
        void IPointerClick.OnPointerClick(PointerEvent pointer) { }
    }
}
