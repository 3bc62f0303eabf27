/*
 * Builds a menu's reward window, hidden at first, and the layer for icons that fly to the
 * balances. AddTo makes the window's parts first, then hands the grid, the cell template and the
 * adverts line to a controller, whose close method the buttons run. AddFlyingIcons takes its
 * targets from the currency bar, so the bar must be built before it.
 */
namespace Rumblegear.Content;

/// <summary>The reward popup, and the layer on which icons fly to the balances.</summary>
public static class RewardPopup
{
    private static readonly Template FlyingIcon = new("Flying icon", root => root.Add(new Image { KeepAspect = true, CatchesPointer = false }).Sized(112, 112));

    public static void AddTo(Scene scene, Widget parent)
    {
        var dim = parent.AddWidget("Rewards", new Image { Color = Palette.Dim.WithAlpha(0.92f) }).Stretched().Hidden();
        var beside = dim.AddWidget("Beside", new Button()).Stretched().With(new SoundClickBtn());
        dim.AddRays(Palette.Go.WithAlpha(0.6f), 1500).With(new SoundEnable { clip = HudSounds.Reveal, is3DSound = false });
        var column = dim.AddColumn(56).Sized(Screen.Width - 2 * Placing.Margin, 0).With(new PopIn { From = 0.4f });
        column.FitHeight = true;
        column.AddRibbon("YOU GOT", Palette.Orange);
        // A full row is 4 x 190 + 3 x 32 = 856 wide.
        var cells = column.AddGrid(RewardCell.Size, RewardCell.Size, columns: 4, spacing: 32).Packed(Align.Center);
        cells.AlignsLastRow = true;
        var noAds = column.AddTitle($"<sprite={Icons.Video.Name}> ADS REMOVED", 56).Sized(0, 90);
        var collect = column.AddButton("Collect", Palette.Go, fontSize: 56).Sized(460, 140);
        var popup = scene.Add(new PopupReceiveItemController { uiReward = RewardCell.Template, popup = dim.Object, rewardContent = cells.Object, removeAds = noAds.Object });
        // The full-size layer behind the column closes like the button, so a tap beside the prizes
        // counts as Collect.
        collect.Clicked = beside.Clicked = popup.ClosePopup;
    }

    /// <summary>
    /// Canvas order 50 is above the 45 of the menu's shared popups, so the icons pass in front of
    /// the reward window.
    /// </summary>
    public static void AddFlyingIcons(Scene scene, CurrencyBar balances) => scene.Add(new FlyingIcons
    {
        buyItemSuccessFx = FlyingIcon, fxParent = scene.AddCanvas("Flying icons", 50).Object,
        energyTargetPosition = balances.EnergyIcon, goldTargetPosition = balances.GoldIcon, gemTargetPosition = balances.GemIcon,
    });
}
