namespace Rumblegear.Content;

/// <summary>
/// What every menu scene starts with, in place of <see cref="CommonObjects"/>: the managers, the home theme, the
/// balances on top, and the reward, energy and shortage popups.
/// <code>
/// var menu = new MenuScreen(scene);
/// menu.Canvas.AddBackdrop();
/// menu.AddHeader("GARAGE");
/// menu.AddTabBar(MenuTab.Garage);
/// var page = menu.AddPage();
/// </code>
/// </summary>
public sealed class MenuScreen
{
    public const float HeaderHeight = 124;

    private float top = CurrencyBar.Height;
    private float bottom;

    public MenuScreen(Scene scene, bool isShop = false)
    {
        CommonObjects.AddTo(scene);
        scene.Add(new NGetReward());
        scene.Add(new MenuMusic());
        Scene = scene;
        Canvas = scene.AddCanvas("Screen");
        Bars = scene.AddCanvas("Bars", 5);
        Popups = scene.AddCanvas("Popups", 30);
        Balances = new CurrencyBar(scene, Bars, isShop);

        var hostRoot = scene.AddCanvas("Hosted popups", 35).AddBox("Host").Stretched().Hidden();
        Host = scene.Add(new NPopupController { popup = hostRoot.Object });

        var shared = scene.AddCanvas("Shared popups", 45);
        EnergyPopups.AddTo(scene, shared);
        ShortagePopups.AddTo(scene, shared, isShop);
        RewardPopup.AddTo(scene, shared);
        NoVideo = ShortagePopups.AddNoVideoToast(shared);
        RewardPopup.AddFlyingIcons(scene, Balances);
    }

    public Scene Scene { get; }

    /// <summary>For the screen itself. It is clear, so that a 3D set shows through.</summary>
    public Canvas Canvas { get; }

    /// <summary>Holds the balances, the header and the tab bar, in front of the screen.</summary>
    public Canvas Bars { get; }

    /// <summary>For the screen's own popups, behind the shared ones.</summary>
    public Canvas Popups { get; }

    public CurrencyBar Balances { get; }

    public NPopupController Host { get; }

    public PopupNoAvaiableAds NoVideo { get; }

    /// <summary>The screen's title under the balances. Without an action, its button goes back as the back key does.</summary>
    public (RowLayout Row, Label Title, Button Back) AddHeader(string title, Action? onBack = null)
    {
        var row = Bars.AddRow(24).Packed(Align.Left).Across(Align.Top, HeaderHeight, -CurrencyBar.Height).Named("Header");
        var back = row.AddIconButton("Back", Icons.Back, Palette.Neutral, onBack ?? GoBack);
        top = CurrencyBar.Height + HeaderHeight;
        return (row, row.AddTitle(title, 64).Aligned(Align.Left).Flexible(), back);
    }

    public TabBar AddTabBar(MenuTab current)
    {
        bottom = TabBar.Height;
        return new TabBar(Bars, current);
    }

    /// <summary>The room that the bars added so far leave.</summary>
    public Blank AddPage(float margin = Placing.Margin) => Canvas.AddBox("Page").Stretched(new Insets(margin, top + 8, margin, bottom + margin));

    /// <summary>A popup of the <see cref="Host"/>: put its root into the host's field for it.</summary>
    public PopupFrame AddHostedPopup(string name, string title, float width = 920, Color? ribbonColor = null)
    {
        var frame = new PopupFrame(Host.popup.Require<Blank>(), name, title, width, ribbonColor).ClosedBy(Host.ClosePopup);
        frame.Root.Add<PopupItem>();
        return frame;
    }

    private static void GoBack()
    {
        if (SceneFlow.CanGoBack) SceneFlow.BackBeforeScene();
        else SceneFlow.ActiveScene(SceneName.HOME_SCENE, isAddToStack: false);
    }
}
