/*
 * Builds the showroom: five cars on plinths in a garage room, and a panel, arrows and popups over
 * them. Build makes the room, the stands, the new-car rig and the widgets first, because
 * SelectCarUI takes them all in its initializer, and it assigns the button handlers last, once
 * that component exists. From then on SelectCarUI fills the empty labels and answers the buttons,
 * while ShowroomTouch passes it presses on free space. The rig and the new-car popup share one
 * render target: the rig's camera draws into it and the popup displays it.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The showroom: the five cars in a row on their plinths, and under them the panel of the one in the light.</summary>
public sealed class ShowroomScene : IContentSource
{
    /// <summary>
    /// StandSpacing must stay above the collider width of 8, or the boxes of neighbouring stands
    /// overlap; 10.5 leaves 2.5 between them. PanelHeight is both the panel's height and the bottom
    /// inset of the stage, so the arrows and the padlock move up when the panel grows.
    /// </summary>
    private const float StandSpacing = 10.5f, PanelHeight = 930, CarYaw = 200;

    /// <summary>
    /// Static because two helpers need the same target: AddNewCarRig points a camera at it and
    /// AddNewCarCanvas shows it, sizing its window from this width and height.
    /// </summary>
    private static readonly RenderTarget NewCarPicture = new("New car", 900, 620);

    /// <summary>
    /// One mesh serves all five stands. The drum is 0.9 high and lowered by half of that, 0.45, so
    /// its top lies at y 0, where the car models are spawned; the glowing disc rises slightly above
    /// it.
    /// </summary>
    private static readonly Mesh Plinth = Shape.Join(
        Cylinder(Color.Hex(0x56639E), 4.6f, 0.9f, 28, 0.12f).At(0, -0.45f, 0),
        Cylinder(Color.Hex(0xE8EEFF), 4.1f, 0.12f, 28).Glowing(0.2f).At(0, 0.02f, 0)).ToMesh();

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.SELECT_SCENE, Build);

    private static void Build(Scene scene)
    {
        var menu = new MenuScreen(scene);
        var room = new GarageRoom(scene);
        // The room's own turntable would stand where the first stand goes, at the middle, so it is
        // switched off before the row is added.
        room.Turntable.SetActive(false);
        // Aiming 5.2 below the plinth tops lifts the cars into the upper part of the picture,
        // clear of the panel that fills the bottom of the screen.
        room.Camera.Object.LookAt(new Vector3(0, -5.2f, 0));
        room.Camera.FieldOfView = 44;
        var (container, stands) = AddStands(room.Root);
        var (rig, spawn) = AddNewCarRig(scene);

        // Clear, but it still catches presses over the whole canvas. It is added before the other
        // widgets so that they lie above it and keep their own presses; what misses them lands
        // here.
        menu.Canvas.AddWidget("Touch", new Image { Color = Color.Clear }).Stretched().With(new ShowroomTouch());
        var back = menu.AddHeader("CARS").Back;
        // The free area between the header and the panel. The arrows and the padlock are placed
        // against this box, not the canvas, so they stay centred on the cars.
        var stage = menu.Canvas.AddBox("Stage").Stretched(new Insets(0, CurrencyBar.Height + MenuScreen.HeaderHeight, 0, PanelHeight));
        var (arrows, left, right, leftDot, rightDot) = AddArrows(stage);
        var padlock = stage.AddColumn(4).Sized(420, 190).Pinned(Align.Bottom, 0, 40).Named("Locked");
        // Starts invisible, and never blocks the pointer, so a swipe or tap that begins on the
        // padlock still reaches the touch layer beneath.
        var lockGroup = padlock.Object.Add(new UiGroup { Alpha = 0, BlocksPointer = false });
        padlock.AddIcon(Icons.Lock, 120).With(new OpenAnim());
        padlock.AddTag("NOT OWNED", Palette.Danger);

        // Below the plinths the camera looks past the garage's floor: the panel stands on the night colour instead.
        menu.Canvas.AddWidget("Floor", new Image { Color = Palette.Night, CatchesPointer = false }).Across(Align.Bottom, PanelHeight / 2, 0, margin: 0);
        var panel = menu.Canvas.AddPanel().Across(Align.Bottom, PanelHeight, Placing.Margin - 20).Named("Car panel");
        var column = panel.AddColumn(14).Packed(Align.Top).Stretched(new Insets(40, 36, 40, 36));
        var heading = column.AddRow(16).Sized(0, 80);
        // The name, level, stats, skill lines and prices are all created empty; the labels are
        // handed to SelectCarUI, which holds them as its text fields.
        var name = heading.AddTitle("", 66).Aligned(Align.Left).Flexible();
        var (rarity, rarityName) = heading.AddRarityTag(220);
        var grade = column.AddRow(20).Sized(0, 56);
        var level = grade.AddTitle("", 42).Aligned(Align.Left).Sized(240, 56);
        var stars = grade.AddStarControl(54, GarageUI.TopStar);
        grade.AddSpacer();
        var stats = column.AddRow(20).Sized(0, 64);
        var (health, damage, armor) = (AddStat(stats, Icons.Heart), AddStat(stats, Icons.Power), AddStat(stats, Icons.Armor));
        var (skillText, powerText) = (AddLine(column, HudArt.Icon("SkillReady")), AddLine(column, HudArt.Icon("FlashForce")));
        var docs = AddDocs(column);
        var (require, price, priceIcon, cards, cardIcon, levelNeed) = AddRequirements(column);

        var actions = column.AddRow(20).Sized(0, 140).Named("Actions");
        var tryNow = actions.AddButton("Test drive", Palette.Neutral, icon: Icons.Play, fontSize: 42).Sized(330, 130);
        // The two buttons below both stretch over this one box, so they take turns in the same
        // place: with both active, the maintenance button would lie over the unlock button.
        var choice = actions.AddBox("Choice").Flexible();
        var unlock = choice.AddButton(SelectCarUI.SELECT, Palette.Go, fontSize: 58).Stretched().Named("Choose").Shining();
        var unlockDot = unlock.Face.AddNoticeDot();
        var maintenance = choice.AddButton("Under maintenance", Palette.Card, fontSize: 38).Stretched().Named("Maintenance");
        var packs = panel.AddRow(0).Across(Align.Top, 110, 70, margin: 40).Named("Packs");
        var packGroup = packs.Object.Add(new UiGroup { Alpha = 0 });
        // All three are pinned to the same corner and so overlap. Their names run from "Pack 2" to
        // "Pack 4", because i starts at 0 and 2 is added; scripts or tests that look them up need
        // those names.
        Button[] packButtons = [.. Enumerable.Range(0, 3).Select(i => packs.AddButton("Buy pack", Palette.Premium, icon: Icons.Menu("Offer"), fontSize: 40)
            .Sized(360, 110).Pinned(Align.TopRight).Named($"Pack {i + 2}"))];

        var (newCar, great) = AddNewCarCanvas(menu.Popups);
        var refusal = menu.Popups.AddRefusal("CAN'T UNLOCK", Icons.Lock, "Goto Shop");
        // Turns the plain refusal frame into a popup by handing over its close button, its message
        // and its single action button as the one special button.
        var shortage = refusal.Frame.AsPopup(new NotEnoughCarSelectPopup { closeBtn = refusal.Frame.Close, textContent = refusal.Message, specialBtns = [refusal.Action] });
        var (workshop, workshopDrive) = AddMaintenanceNote(menu.Popups);

        // Several arrays here are read by position. rarityBorderImgs skips the first rarity
        // colour, so its index 0 holds Palette.Rarities[1]; currencyImgs is gold, then gem;
        // carCardImgs follows the order of the CarName values, which need not be the order of the
        // stands.
        var rules = scene.Add(new SelectCarUI
        {
            carContainer = container, carUIs = stands, carNameText = name, rarityText = rarityName, levelText = level,
            healthText = health, damageText = damage, armorText = armor, rarityBorder = rarity, rarityBorderImgs = [.. Palette.Rarities.Skip(1).Select(Plates.Pill)],
            starControl = stars, leftBtn = left, rightBtn = right, unlockBtn = unlock, maintenanceBtn = maintenance, tryNowBtn = tryNow, maintenanceDriveBtn = workshopDrive, btnText = unlock.Caption,
            notiObj = unlockDot, leftNoti = leftDot, rightNoti = rightDot, arrowCanvasGroup = arrows, lockObject = lockGroup, requireGroup = require,
            activeSkillDecsText = skillText, superPowerDecsText = powerText, currencyValText = price, currencyIcon = priceIcon, currencyImgs = [Icons.Gold, Icons.Gem],
            carCardText = cards, carCardIcon = cardIcon, carCardImgs = [.. Enum.GetValues<CarName>().Select(car => Sprite.Named("Portraits/Cars/" + ResourceLoading.GetCarFileName(car)))],
            levelUnlockText = levelNeed, notEnoughPopup = shortage, maintenancePopup = workshop, skillDocs = docs,
            unlockCarClip = MenuSounds.CarUnlock, swipClip = MenuSounds.Swipe, carCamera = room.Camera, spawnNewCar = spawn, newCarEffObj = rig,
            newCarCanvas = newCar, inappBtnCanvas = packGroup, inappPacks = packButtons,
        });
        (unlock.Clicked, maintenance.Clicked, tryNow.Clicked, back.Clicked, great.Clicked) = (rules.SelectCar, rules.ShowMaintenance, rules.TryNowEvent, rules.BackEvent, rules.HideNewCarEffect);
        // AddMaintenanceNote leaves this button without a handler because the rules did not exist
        // then. The note is closed first, then the same test drive starts as from the panel's own
        // button.
        workshopDrive.Clicked = () =>
        {
            workshop.CloseEvent();
            rules.TryNowEvent();
        };
        // All three packs call the same method and the handler gets no argument, so BuyPack has to
        // work out from its own state which pack is meant.
        foreach (var pack in packButtons) pack.Clicked = rules.BuyPack;
    }

    /// <summary>
    /// Returns the container, which SelectCarUI gets as carContainer, with the stands in row order,
    /// so index n in the array is the stand at x = n * StandSpacing.
    /// </summary>
    private static (SceneObject Container, SelectCarUI.CarUIStruct[] Stands) AddStands(SceneObject room)
    {
        var container = room.AddChild("Stands");
        // This order is the order on the floor and in carUIs: DAVIVO69 stands at x 0, DIZODOVUR at
        // 10.5 and X_FIGHTER at 42. Moving an entry moves both together.
        var cars = new[] { CarName.DAVIVO69, CarName.DIZODOVUR, CarName.ROCKET_MASTER, CarName.CYBERT_FLASH, CarName.X_FIGHTER };
        // The lambda adds objects to the scene, so the ToArray at its end matters: it runs the
        // lambda once per car, now. A lazy sequence would add the stands late, and again at each
        // enumeration.
        var stands = cars.Select((car, index) =>
        {
            var stand = container.AddChild($"Stand {index}", new Vector3(index * StandSpacing, 0, 0));
            stand.AddMesh("Plinth", Plinth).CastsShadow = false;
            stand.Layer = Layers.CAR;
            // The box sits on the stand, not the model, so each car offers the same target: 8 wide
            // and deep, and 6 high from the plinth top, since its centre is 3 up.
            stand.Add(new BoxCollider { Size = new Vector3(8, 6, 8), Center = Vector3.Up * 3 });
            // The exclamation mark is a promise to the compiler, not a check: a car may be listed
            // above only if it has a UI model.
            var model = ResourceLoading.GetCarUIModel(car)!.Spawn(stand);
            model.LocalAngles = new Vector3(0, CarYaw, 0);
            model.Add(new BlobShadow { Radius = 3.6f, Stretch = 1.4f, Strength = 0.7f });
            return new SelectCarUI.CarUIStruct(car, model, model.Add(new CustomCarColor()));
        }).ToArray();
        return (container, stands);
    }

    /// <summary>
    /// A small stage of its own for a newly won car: a spawn point, a camera and sparkles. It
    /// starts inactive, and SelectCarUI gets the rig and the spawn point to use when a car is
    /// unlocked.
    /// </summary>
    private static (SceneObject Rig, SceneObject Spawn) AddNewCarRig(Scene scene)
    {
        var rig = scene.AddObject("New car rig");
        // Far below the garage, so that neither camera catches the other's objects.
        rig.Position = new Vector3(0, -400, 0);
        rig.SetActive(false);
        var spawn = rig.AddChild("Spawn");
        var eye = rig.AddChild("Camera", new Vector3(0, 7, -19));
        // The eye's offset is local to the rig but LookAt takes a world point, hence the added rig
        // position: from (0, -393, -19) it looks at (0, -398.4, 0). Move the rig before this line,
        // not after.
        eye.LookAt(rig.Position + new Vector3(0, 1.6f, 0));
        eye.Add(new Camera { Target = NewCarPicture, FieldOfView = 30 });
        Fx.Looping(rig.AddChild("Sparkles"), 1, new Emitter
        {
            Shape = ParticleShape.Star, Color = Palette.Go, Glow = 1, Rate = 10, Life = (1.2f, 2), Size = (0.3f, 0.6f), Growth = FxLayers.Twinkle,
            Radius = 5, Offset = Vector3.Up * 2, Direction = Vector3.Up, Cone = 20, Speed = (0.6f, 1.4f),
        });
        return (rig, spawn);
    }

    /// <summary>
    /// Both arrows sit under one group, so a single alpha fades them together. The group does not
    /// block the pointer, which leaves the space between the arrows to swipes.
    /// </summary>
    private static (UiGroup Group, Button Left, Button Right, SceneObject LeftDot, SceneObject RightDot) AddArrows(Widget stage)
    {
        var box = stage.AddBox("Arrows").Stretched();
        var group = box.Object.Add(new UiGroup { BlocksPointer = false });
        var left = box.AddIconButton("Previous", Icons.Back, Palette.Card).Pinned(Align.Left, Placing.Margin, 0).Keyed(Key.Left);
        var right = box.AddIconButton("Next", Icons.Back, Palette.Card).Pinned(Align.Right, -Placing.Margin, 0).Keyed(Key.Right, Align.BottomLeft);
        // There is one arrow picture, so the right button mirrors it. Just the icon child is
        // flipped; scaling the whole button would also mirror its notice dot and key mark.
        right.Face.Object.Find("Icon")!.LocalScale = new Vector3(-1, 1, 1);
        return (group, left, right, left.Face.AddNoticeDot(), right.Face.AddNoticeDot());
    }

    /// <summary>
    /// Reuses the price pill for a stat. The width of 0 is replaced by Flexible, so the three pills
    /// share the row, and the pill's icon is dropped because it stays the same for every car.
    /// </summary>
    private static Label AddStat(Widget row, Sprite icon)
    {
        var (pill, _, value) = row.AddPrice(icon, 0);
        pill.Flexible();
        return value;
    }

    private static Label AddLine(Widget column, Sprite icon)
    {
        var row = column.AddRow(14).Sized(0, 84);
        row.AddIcon(icon, 64);
        return row.AddText("", 30).Colored(Palette.Quiet).Aligned(Align.Left).Flexible();
    }

    /// <summary>
    /// Builds five skill buttons and their shared help bubble. The names, icons and actions are
    /// matched by position, and positions 2 to 4 are the star skills, so a new button must be put
    /// at the same index in each array.
    /// </summary>
    private static DocsSelectCarUI AddDocs(Widget column)
    {
        var row = column.AddRow(16).Sized(0, 110).Named("Skills");
        string[] names = ["Skill", "Super power", "1 star skill", "3 star skill", "5 star skill"];
        Sprite[] icons = [HudArt.Icon("SkillReady"), HudArt.Icon("FlashForce"), Icons.Star, Icons.Star, Icons.Star];
        var buttons = names.Select((name, i) => row.AddIconButton(name, icons[i], i < 2 ? Palette.Neutral : Palette.Card, size: 104)).ToArray();
        var lights = buttons.Select(button => button.Face.AddImage(Plates.Border, Palette.Go).Stretched(-8).Hidden().Object).ToArray();
        var starIcons = buttons[2..].Select(button => button.Face.Object.Find("Icon")!.Require<Image>()).ToArray();
        // Covers for the three star skills, which count from 0 here: button 2 has cover 0, marked
        // 1 star, and button 4 has cover 2, marked 5 stars.
        var layers = buttons[2..].Select((button, i) =>
        {
            var cover = button.Face.AddImage(Plates.Rounded, Palette.Night.WithAlpha(0.6f)).Stretched(8);
            cover.AddTitle($"{new[] { 1, 3, 5 }[i]}<sprite={Icons.Star.Name}>", 30).Across(Align.Bottom, 36, 4, margin: 0);
            return cover.Object;
        }).ToArray();
        // Takes no room in the row, so the buttons keep their places; its real size is then set
        // directly on the Rect, and it hangs above the row.
        var bubble = row.AddPanel(Palette.Card).Sized(0, 0).Pinned(Align.Top, 0, 250).Named("Skill help");
        bubble.Rect.Size = new Vector2(1000, 230);
        var group = bubble.Object.Add(new UiGroup { Alpha = 0, BlocksPointer = false });
        var docs = row.Object.Add(new DocsSelectCarUI
        {
            docsText = bubble.AddText("", 32).Stretched(new Insets(30, 20)), docsCanvas = group, lightBorderImgs = lights, starSkillImgs = starIcons, layers = layers,
        });
        Action[] actions = [docs.UltimateSkillDocs, docs.SuperPowerSkillDocs, docs.OneStarSkillDocs, docs.ThreeStarSkillDocs, docs.FiveStarSkillDocs];
        foreach (var (i, button) in buttons.Index()) button.Clicked = actions[i];
        return docs;
    }

    /// <summary>
    /// The price, card count and level need are hidden together by one group, which starts at alpha
    /// 0.
    /// </summary>
    private static (UiGroup Group, Label Price, Image PriceIcon, Label Cards, Image CardIcon, Label Level) AddRequirements(Widget column)
    {
        var row = column.AddRow(20).Sized(0, 76).Named("Requirements");
        var group = row.Object.Add(new UiGroup { Alpha = 0, BlocksPointer = false });
        var price = row.AddPrice(Icons.Gold, 270);
        // Has no icon yet, because it depends on the car; the Image is returned so that
        // SelectCarUI can set it from carCardImgs.
        var cards = row.AddPrice(null, 230);
        var level = row.AddRow(8).Sized(300, 64);
        level.AddIcon(Icons.Lock, 56);
        level.AddTitle("Level", 34).Colored(Palette.Danger).Sized(100, 56);
        var need = level.AddTitle("", 40).Colored(Palette.Danger).Flexible();
        return (group, price.Amount, price.Icon, cards.Amount, cards.Icon, need);
    }

    private static (UiGroup Group, Button Great) AddNewCarCanvas(Widget popups)
    {
        var frame = new PopupFrame(popups, "New car", "NEW CAR!", 980, Palette.Go);
        frame.Body.AddRays(Palette.Go, 900).Pinned(Align.Center, 0, 60);
        // As large as the render target, so the picture is shown one to one and is not stretched
        // out of shape.
        var window = frame.Body.AddBox("Picture").Sized(NewCarPicture.Width, NewCarPicture.Height);
        window.AddImage(NewCarPicture).Stretched();
        frame.Body.AddText("It is in your garage now.", 40);
        var great = frame.Body.AddButton("Great!", Palette.Go, fontSize: 56).Sized(440, 132);
        // With the frame's own close button off, the player leaves through Great!, whose handler
        // HideNewCarEffect can put the rig away too.
        frame.Close.Object.SetActive(false);
        return (frame.Group, great);
    }

    private static (PopupCommon Popup, Button Drive) AddMaintenanceNote(Widget popups)
    {
        var frame = new PopupFrame(popups, "Maintenance", "IN THE WORKSHOP", 880, Palette.Neutral);
        frame.AddPrize(ItemCell.Icon("Enhance"), 220, Palette.Cyan);
        frame.Body.AddText("Our mechanics are still tuning this car, so it cannot be your car yet.\nYou can look it over and take it for a test drive.", 38);
        var drive = frame.Body.AddButton("Test drive", Palette.Go, icon: Icons.Play, fontSize: 50).Sized(460, 132).Named("Drive it");
        return (frame.AsPopup(), drive);
    }

    /// <summary>Hands the presses on the showroom's free space to the rules, for swipes and taps on the cars.</summary>
    private sealed class ShowroomTouch : Component, IPointerPress
    {
        /// <summary>
        /// Looks up the rules at each press, because this component is added before SelectCarUI
        /// exists.
        /// </summary>
        void IPointerPress.OnPointerDown(PointerEvent pointer) => SelectCarUI.Instance.OnPointerDown(pointer.Position);

        void IPointerPress.OnPointerUp(PointerEvent pointer) => SelectCarUI.Instance.OnPointerUp(pointer.Position);
    }
}
