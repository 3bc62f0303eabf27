/*
 * Builds the garage screen: a 3D car on a stage with six equipment slots around it, the inventory
 * below and a row of buttons at the bottom. Build makes the widgets first, then hands them to
 * GarageUI, and connects the clicks once that exists. The popups go into the menu's popup layer,
 * and the upgrade popup shows the car through a second camera that draws into the shared CloseUp
 * target. Helpers build the repeated pieces, and some add widgets to rows made earlier, so the
 * order of calls decides the order on screen.
 */
namespace Rumblegear.Content;

/// <summary>The garage: the car between its equipment slots, over the inventory.</summary>
public sealed class GarageScene : IContentSource
{
    /// <summary>
    /// SlotPitch is a cell of 176 and a gap of 16. In the stage's 850 the third slot ends at 578,
    /// the upgrade strip covers 604 to 760 and the stats 766 to 850, so these heights have to
    /// change together.
    /// </summary>
    private const float StageHeight = 850, BottomHeight = 156, SlotPitch = 192;

    /// <summary>
    /// The camera draws into it and the popup's window shows it at the same size, so the picture is
    /// not stretched.
    /// </summary>
    private static readonly RenderTarget CloseUp = new("Car close-up", 832, 460);

    // In the order of the equipment record. The car faces the viewer, so its right-hand drone is on the screen's left.
    private static readonly (string Name, string Stamp, Align Side, int Row)[] Slots =
    [
        ("Weapon slot", "Weapon", Align.TopLeft, 0), ("Armor slot", "Armor", Align.TopLeft, 1),
        ("Chip slot 1", "Chip", Align.TopRight, 0), ("Chip slot 2", "Chip", Align.TopRight, 1),
        ("Drone slot 1", "Drone", Align.TopLeft, 2), ("Drone slot 2", "Drone", Align.TopRight, 2),
    ];

    public void Register(Catalog catalog)
    {
        // The item art is registered here along with the scene, made by ItemCell.MakeArt.
        catalog.Add(ItemArt.AssetPath, ItemCell.MakeArt);
        catalog.AddScene(SceneFlow.GARAGE_SCENE, Build);
    }

    private static void Build(Scene scene)
    {
        var menu = new MenuScreen(scene);
        var stand = GarageBay.AddTo(scene);
        var closeUp = GarageBay.AddCloseUpCamera(scene, CloseUp);
        var screen = menu.Canvas.AddBox("Garage").Stretched();
        screen.AddImage(Plates.Fade, Palette.Night).Across(Align.Top, 380, 20 - CurrencyBar.Height, margin: 0);
        // Starts 680 down the stage, behind the upgrade strip, which hides the edge where the
        // car's picture gives way to the plain ground.
        screen.AddImage(null, Palette.Card.Darker(0.15f)).Stretched(new Insets(0, CurrencyBar.Height + StageHeight - 170, 0, 0));
        var stage = screen.AddBox("Stage").Across(Align.Top, StageHeight, -CurrencyBar.Height);
        // The clear image lets the car show through and still gives the drag an area. The
        // equipment is added later, so the slots lie over it.
        stage.AddWidget("Car", new Image { Color = Color.Clear }).Sized(620, 440).Pinned(Align.Top, 0, -150).With(new DragCarUI());
        var equipment = stage.AddBox("Equipment").Stretched();
        CarSlot[] slots = [.. Slots.Select(slot => AddSlot(equipment, slot.Name, slot.Stamp, slot.Side, slot.Row))];

        var strip = stage.AddRow(24).Padded(new Insets(32, 8, 16, 16)).On(Plates.Panel(Palette.Panel)).Across(Align.Bottom, 156, 90);
        // The badge is split between two places: name, rarity and stars above the car, and the
        // level with its pips in the strip.
        var badge = AddBadge(stage.AddColumn(6).Sized(620, 140).Pinned(Align.Top, 0, -8), strip.AddColumn(6).Flexible());
        var open = strip.AddButton("Upgrade", Palette.Go, icon: Icons.ArrowUp).Sized(340, 112).Shining().Named("Upgrade car");
        var stats = stage.AddRow(36).Across(Align.Bottom, 84, margin: 14);
        var inventory = screen.AddBox("Shelf").Stretched(new Insets(Placing.Margin, CurrencyBar.Height + StageHeight + 6, Placing.Margin, BottomHeight + 8))
            .AddInventory("No spare items.\nOpen chests in the shop to find more.");
        // Goes into the popup layer before the upgrade popup, the item card and the shortage
        // popup, which therefore come after its dim overlay.
        AddExchange(menu.Popups, equipment);

        var frame = new PopupFrame(menu.Popups, "Car upgrade", "UPGRADE CAR");
        var window = frame.Body.AddBox("Close-up").Sized(CloseUp.Width, CloseUp.Height);
        window.AddImage(Plates.Rounded, Palette.Outline).Stretched(-10);
        window.AddImage(CloseUp).Stretched().AddImage(Plates.Border, Palette.Outline).Stretched(-8);
        // The arguments are evaluated from left to right, so the heading column lands above the
        // progress column in the popup.
        var popupBadge = AddBadge(frame.Body.AddColumn(6).Sized(0, 140), frame.Body.AddColumn(6).Sized(0, 100));
        // Stays empty until AddStat puts its tiles in, while GarageUI is being filled.
        var gains = frame.Body.AddRow(16).Sized(0, 170);
        var costs = frame.Body.AddRow(44).Sized(0, 100);
        // The cards come first in the row; the gold price joins them later, inside the GarageUI
        // initializer.
        var (cardCount, cardBar) = AddCards(costs);
        var buy = frame.Body.AddButton("Upgrade", Palette.Go, fontSize: 58).Sized(480, 140).Named("Buy upgrade");
        ItemCard.AddTo(menu.Popups);

        var bottom = screen.AddRow(16).Padded(new Insets(Placing.Margin, 20, Placing.Margin, 16)).Across(Align.Bottom, BottomHeight, margin: 0).Named("Bottom");
        // The plate behind the buttons. It reaches 40 past both sides and 60 below the row, so its
        // rounded corners there fall outside.
        bottom.AddPanel().Stretched(new Insets(-40, 0, -40, -60));
        var back = bottom.AddIconButton("Back", Icons.Back, Palette.Neutral, size: 116);
        var (cars, enhance, fusion) = (AddWay("Cars", Palette.Neutral), AddWay("Enhance", Palette.Orange), AddWay("Fusion", Palette.Premium));

        // Several of these initializers also create widgets, and they run from top to bottom.
        // Health, damage and armor appear in that order because AddStat is called in that order,
        // so moving those lines moves the tiles. The upgrade popup receives the root of the
        // close-up camera, which is the rig that starts hidden, and not the camera's own object.
        var garage = screen.Object.Add(new GarageUI
        {
            badges = [badge, popupBadge], slots = slots, bottom = bottom.Object, carSpawnPos = stand,
            health = AddStat(EffectItemType.HP, "Health", Icons.Heart), damage = AddStat(EffectItemType.POWER, "Damage", Icons.Power),
            armor = AddStat(EffectItemType.ARMOR, "Armor", Icons.Armor),
            carUpgradeEff = GarageEffects.Upgrade, carUpStarEff = GarageEffects.UpStar, carEquipEff = GarageEffects.AddEquipEffect(stand),
            upStarBurst = frame.Body.AddBurst(Palette.Go, 380, sparks: 20),
            newCarNoti = cars.Face.AddNoticeDot(), upgradeCarNoti = open.Face.AddNoticeDot(), upgradeCarPopupNoti = buy.Face.AddNoticeDot(),
            carInfoPopup = frame.AsPopup(new CarUpgradePopup { closeBtn = frame.Close, cam = closeUp.Object.Root, spawnCar = stand }),
            notEnoughPopup = AddShortage(menu.Popups, closeUp),
            costContainer = costs.Object, splitCarCollectText = cardCount, splitCarCollectProcess = cardBar, goldNeedForUpgradeText = costs.AddPrice(Icons.Gold).Amount,
            upgradeCarBtn = buy, upgradeCarBtnText = buy.Caption, carUpgradeClip = GarageSounds.CarUpgrade, carUpStarClip = GarageSounds.CarUpStar,
        });
        (open.Clicked, back.Clicked) = (garage.UpgradeBtnEvent, garage.BackEvent);
        (cars.Clicked, enhance.Clicked, fusion.Clicked) = (garage.SelectCarEvent, garage.EnhanceEvent, garage.FusionEvent);
        GarageTour.AddTo(scene, inventory, back, open, buy);

        // The room is shared by length of name plus 6, so Cars, Enhance and Fusion get 10, 13 and
        // 12 parts. The added 6 keeps a short name from getting too narrow a button.
        Button AddWay(string name, Color color) => bottom.AddButton(name, color, icon: ItemCell.Icon(name), fontSize: 42).Sized(0, 116).Flexible(name.Length + 6);

        // Makes two displays for one stat, a pill on the stage and a tile in the upgrade popup,
        // and ties both labels to one CarStatView so that they are driven from one place.
        CarStatView AddStat(EffectItemType effect, string name, Sprite icon)
        {
            // A width of 0 with Flexible lets the pills share the row evenly.
            var (pill, _, value) = stats.AddPrice(icon, 0);
            pill.Flexible();
            var tile = gains.AddColumn(4).Padded(new Insets(12, 12)).On(Plates.Inset(Palette.Inset)).Flexible();
            tile.AddTitle($"<sprite={icon.Name}> {name}", 36).Colored(Palette.Quiet).Sized(0, 60);
            return new CarStatView(effect, value, tile.AddTitle("", 46).Sized(0, 64));
        }
    }

    /// <summary>
    /// Places a slot by side and row: row 2 is pinned 18 + 2 × 192 = 402 below the top. The name of
    /// the stamp is both its caption and the file name of its picture, so it has to match an icon
    /// of the materials.
    /// </summary>
    private static CarSlot AddSlot(Widget equipment, string name, string stampName, Align side, int row)
    {
        var button = equipment.AddPlateButton(name, null).Sized(ItemCell.Size, ItemCell.Size).Pinned(side, 0, -18 - row * SlotPitch);
        var face = button.Face.AddItemFace();
        // The stamp is a box of its own beside the item's face, so CarSlot can switch the picture
        // and caption together.
        var stamp = button.Face.AddBox("Stamp").Stretched();
        var picture = stamp.AddIcon(Sprite.Named("Icons/Materials/" + stampName), 84).Pinned(Align.Center, 0, 18);
        (picture.Greyed, picture.Alpha) = (true, 0.5f);
        stamp.AddText(stampName, Basics.SmallestText).Colored(Palette.Quiet).Across(Align.Bottom, 40, 20, margin: 16);
        var slot = button.Object.Add(new CarSlot { face = face, stampGO = stamp.Object, notiObj = button.Face.AddNoticeDot(), equipEffPS = button.AddBurst(Palette.Cyan, 170) });
        button.Clicked = slot.OnPointerClick;
        return slot;
    }

    /// <summary>
    /// Used for the stage and for the upgrade popup, which is why the two parents are passed in.
    /// The texts start empty, for the rules to fill.
    /// </summary>
    private static CarBadge AddBadge(Widget heading, Widget progress)
    {
        var name = heading.AddTitle("", 60).Sized(0, 74);
        var grade = heading.AddRow(14).Sized(0, 58);
        var (rarity, rarityName) = grade.AddRarityTag(190);
        var stars = grade.AddStarControl(54, GarageUI.TopStar);
        var level = progress.AddTitle("", 42).Aligned(Align.Left).Sized(0, 52);
        var track = progress.AddRow(6).Sized(0, 40);
        // One pip for each level of a star, so the bar follows LevelsPerStar without a change
        // here.
        SceneObject[] pips = [.. Enumerable.Range(0, GarageUI.LevelsPerStar).Select(_ => AddPip(track))];
        // Stretched over the whole track, it covers the pips when it is shown.
        var top = track.AddImage(Plates.BarFill(Palette.Go)).Stretched().Hidden();
        top.AddTitle("MAX LEVEL", 30).Stretched();
        return new CarBadge
        {
            carName = name, rarityBorder = rarity, rarityText = rarityName, starControl = stars, carLevelText = level, elementsProcess = pips, maxLevelText = top.Object,
        };
    }

    /// <summary>
    /// Returns the inner pip and not its socket: with the pip switched off, the dark socket keeps
    /// its place in the row.
    /// </summary>
    private static SceneObject AddPip(Widget track)
    {
        var socket = track.AddImage(Plates.Rounded, Palette.Outline).Sized(0, 36).Flexible();
        var pip = socket.AddImage(Plates.Button(Palette.Confirm)).Stretched().With(new PopIn { From = 0.2f });
        (socket.DetailScale, pip.DetailScale) = (0.45f, 0.36f);
        return pip.Object;
    }

    private static (Label Count, Image Fill) AddCards(Widget costs)
    {
        var (track, fill) = costs.AddBar(Palette.Neutral, 64);
        // The card is 100 wide and starts 30 outside the bar, so it ends at 70, where the text's
        // inset begins.
        var card = track.Sized(420, 64).AddImage(Plates.Cell(Palette.Neutral)).Sized(100, 100).Pinned(Align.Left, -30);
        // The portrait is chosen while the scene is being built, so the car data has to be loaded
        // by then.
        card.AddIcon(Sprite.Named("Portraits/Cars/" + ResourceLoading.GetCarFileName(RuntimeStorage.carDataPersistent.GetCarNameCurrent())), 96);
        return (track.AddTitle("", 38).Stretched(new Insets(70, 4, 20, 4)), fill);
    }

    private static void AddExchange(Widget popups, Widget equipment)
    {
        // Comes before the Lifted box in the popup layer, so whatever is put in that box lies over
        // the dim.
        var overlay = popups.AddWidget("Equip overlay", new Image { Color = Palette.Dim }).Stretched();
        // Invisible and open to the pointer at first; otherwise this full-screen image would
        // swallow the taps meant for the garage.
        var group = overlay.Object.Add(new UiGroup { Alpha = 0, BlocksPointer = false });
        var hint = overlay.AddColumn(8).Sized(600, 150).Pinned(Align.Top, 0, -400).With(new Pulse());
        hint.AddTitle("Tap the slot to replace", 48).Sized(0, 70);
        hint.AddQuietText("or anywhere else to cancel", 34);
        overlay.Object.Add(new ExchanceSlotUI
        {
            canvasGroup = group, container = popups.AddBox("Lifted").Stretched().Object, equipmentContainer = equipment.Object, chooseHint = hint.Object,
            copyTemplate = ItemCell.Template, itemEquipClip = GarageSounds.Equip,
        });
    }

    private static NotEnoughItemPopup AddShortage(Widget popups, Camera closeUp)
    {
        var (frame, message, shop) = popups.AddRefusal("NOT ENOUGH", Icons.Menu("Shop"), "Goto Shop");
        // The message was left empty by AddRefusal and is passed on as info for the popup to
        // write. The popup has to exist before its GotoShop can be given to the button.
        var popup = frame.AsPopup(new NotEnoughItemPopup { closeBtn = frame.Close, info = message, carCam = closeUp });
        shop.Clicked = popup.GotoShop;
        return popup;
    }
}
