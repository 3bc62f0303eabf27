namespace Rumblegear.Content;

/// <summary>The five main screens along the bottom edge. The current one stands out and does nothing.</summary>
public sealed class TabBar
{
    public const float Height = 176;

    // The sky islands open a level before the wheel does; the event screen keeps the wheel locked until then.
    private const int EventsAfterLevel = 4;

    // In the order of the tabs.
    private static readonly SceneName[] Targets =
        [SceneName.SHOP_SCENE, SceneName.GARAGE_SCENE, SceneName.HOME_SCENE, SceneName.PASSIVE_SKILL_SCENE, SceneName.EVENT_SCENE];

    private readonly Dictionary<MenuTab, (Button Button, SceneObject Notice)> tabs = [];

    public TabBar(Widget parent, MenuTab current)
    {
        Root = parent.AddBox("Tabs").Across(Align.Bottom, Height, margin: 0);
        Root.AddPanel().Stretched(new Insets(-40, 0, -40, -60));
        var row = Root.AddRow(6).Stretched(new Insets(10, 12, 10, 0));
        foreach (var tab in Enum.GetValues<MenuTab>()) Add(row, tab, tab == current);
        if (current != MenuTab.Events) this[MenuTab.Events].LockedUntilLevel(EventsAfterLevel);
    }

    public Blank Root { get; }

    public Button this[MenuTab tab] => tabs[tab].Button;

    public SceneObject NoticeOf(MenuTab tab) => tabs[tab].Notice;

    private void Add(Widget row, MenuTab tab, bool isCurrent)
    {
        var button = row.AddPlateButton($"{tab}", null, isCurrent ? null : () => SceneFlow.ActiveScene(Targets[(int)tab])).Flexible(isCurrent ? 1.3f : 1);
        var plate = isCurrent ? Plates.Button(Palette.Neutral) : Plates.Panel(Palette.Card);
        button.Face.AddImage(plate).Stretched(new Insets(0, isCurrent ? -34 : 4, 0, -40));
        var icon = button.Face.AddIcon(tab == MenuTab.Home ? Icons.Home : Icons.Menu($"{tab}"), isCurrent ? 140 : 104).Pinned(Align.Center, 0, isCurrent ? 44 : 18);
        button.Face.AddTitle($"{tab}", isCurrent ? 40 : 30).Across(Align.Bottom, 48, 6, margin: 4).Named("Caption");
        tabs[tab] = (button, icon.AddNoticeDot());
    }
}
