/*
 * Puts together the interface of a level and hands nearly all of it to one UIGameplay component on
 * the main canvas. AddTo first builds the layers, controls, bar and banners, then the overlays and
 * popups, and wires the buttons last, once the components they call exist. The canvas numbers set
 * what covers what: 2 for the interface, 7 for the wipe, 8 for overlays and 9 for the layout
 * popup. The caller gets the stick back to steer with. AddRadar and AddLayer are public, so other
 * screens can use them alone.
 */
namespace Rumblegear.Content;

/// <summary>The interface of every level scene.</summary>
public static class Hud
{
    private const int BuffCells = 8;
    public const float RadarSize = 200;

    /// <summary>The size of the car's arrow and of the other marks that a radar follows.</summary>
    public const float RadarMarkSize = 36;

    /// <summary>
    /// How far from its middle a radar without a map reaches, in the world's units.
    /// </summary>
    private const float RadarReach = 90;

    /// <summary>
    /// The blips let the pointer through, so they don't block touches on whatever lies beneath.
    /// </summary>
    private static readonly Template Blip = new("Blip", root => root.Add(new Image { Sprite = HudArt.Blip, CatchesPointer = false }).Sized(20, 20));
    private static readonly Template BossBlip = new("Boss blip", root => root.Add(new Image { Sprite = HudArt.Icon("Boss"), CatchesPointer = false }).Sized(48, 48));

    private static readonly Template BuffCell = new("Buff", root =>
    {
        var cell = root.AsBox(104, 104).With(new PopIn { From = 0.2f });
        cell.AddImage(Plates.Circle, Palette.Outline.WithAlpha(0.75f)).Stretched();
        var ring = cell.AddImage(Plates.Ring, Palette.Cyan).Stretched(4);
        ring.FillMode = FillMode.Ring;
        root.Add(new SkillIconEffectUI { iconImg = cell.AddIcon(null, 68).Pinned(Align.Center), cooldownImg = ring });
        // The template itself is inactive, so every cell spawned from it starts hidden until its
        // effect needs it.
        root.SetActive(false);
    });

    public static Joystick AddTo(Scene scene, GameMode mode = GameMode.Campaign)
    {
        scene.Add(new ExitSceneEvent());
        var canvas = scene.AddCanvas("Level interface", 2);
        var danger = canvas.AddImage(HudArt.Vignette, Palette.Danger.WithAlpha(0)).Stretched().Named("Danger").Hidden();
        // Three layers, one inside the other, each with its own group. Fading an outer one takes
        // the inner ones with it, and UIGameplay gets all three to fade apart.
        var play = AddLayer(canvas, "Play panel");
        var layer = AddLayer(play.Box, "Control layer");
        var controls = AddLayer(layer.Box, "Controls");
        // The height of 0 is meant: the anchors set below run along the parent's whole right edge,
        // so the column is as tall as the parent.
        var buffs = controls.Box.AddColumn(12).Packed(Align.Top).Sized(104, 0).Named("Buffs");
        (buffs.Rect.AnchorMin, buffs.Rect.AnchorMax) = (Vector2.UnitX, Vector2.One);
        (buffs.Rect.AnchoredPosition, buffs.Padding) = (new Vector2(-84, 0), new Insets(0, 560, 0, 0));
        var (stick, layout) = DriveControls.AddTo(controls.Box, buffs.Rect);
        var bar = new TopBar(controls.Box, mode);
        // Survival and DangerousRoad levels get no radar from here.
        if (mode is not (GameMode.Survival or GameMode.DangerousRoad)) AddRadar(controls.Box);

        var (rescued, rescuedText) = controls.Box.AddPill(HudArt.Icon("Rescue"), width: 200);
        var (waveBanner, waveText) = Banners.AddWave(canvas);
        // The same material goes to UIGameplay and to ScreenWipe below. That shared instance is
        // how the one can drive what the other draws.
        var wipe = new Material();
        var (repair, watchRepair, closeRepair) = LevelCards.AddRepairOffer(canvas);
        var overlays = scene.AddCanvas("Level overlays", 8);
        // Made before the tips, which need it, and then passed to UIGameplay as well, so both use
        // the same instance.
        var notices = canvas.Object.Add(new Notices());
        // The tips come first, so that the offers that hold the game, drawn after them, lie over any tip still open.
        var tips = LevelCards.AddTips(overlays, notices);
        var revive = ReviveOffer.AddTo(overlays);
        // The gem offer needs the SaveMeUI of the revive offer, so the revive offer has to be
        // built first.
        GemOffer.AddTo(scene, overlays, revive.Require<SaveMeUI>());
        var (pause, resume, layoutButton, stronger) = PausePanel.AddTo(overlays, mode);
        // The initializer also builds things: the opening lights, three of the banners and the
        // buff cells are added to the canvas here, in the order written. Moving these lines can
        // change what is drawn on top.
        var hud = canvas.Object.Add(new UIGameplay
        {
            gameplayCanvas = play.Group,
            GameUI = layer.Group,
            gameUICanvas = controls.Group,
            pauseCanvas = pause,
            pauseButton = bar.Pause,
            controls = layout,
            tips = tips,
            notices = notices,
            opening = StartLights.AddTo(canvas, bar.SkylandStage),
            stageCampaignTxt = bar.Stage,
            iconEnemy = bar.EnemyIcon,
            enemyNumberText = bar.Kills,
            timeCountDownBg = bar.Clock,
            timePlayText = bar.Time,
            bossIcon = HudArt.Icon("Boss"),
            victimObj = rescued.Pinned(Align.TopLeft, 46, -150).Hidden().Object,
            victimQuantity = rescuedText,
            victimNotice = Banners.AddRescueNotice(canvas),
            waveUI = waveBanner,
            waveTxt = waveText,
            warningWave = Banners.AddWarning(canvas),
            defeatPVP = Banners.AddDefeat(canvas),
            dangerUI = danger,
            skyLandRestoreHp = repair,
            saveMeObject = revive,
            skillIcons = [.. Enumerable.Range(0, BuffCells).Select(_ => BuffCell.Spawn(buffs.Object).Require<SkillIconEffectUI>())],
            winClip = HudSounds.StageClear,
            transitionMat = wipe,
        });
        (bar.Pause.Clicked, resume.Clicked, stronger.Clicked) = (hud.ShowPauseCanvas, hud.ShowGameplayCanvas, hud.OpenPassiveSkillScene);
        // A canvas above the overlays, because the popup opens from the pause panel and must cover
        // it.
        var layoutPopup = SettingsPopups.AddControlLayout(scene.AddCanvas("Level popups", 9));
        (layoutPopup.uiMain, layoutButton.Clicked) = (hud, layoutPopup.OpenEvent);
        (watchRepair.Clicked, closeRepair.Clicked) = (hud.ClickButtonRestoreHP, hud.ClickButtonCloseRestore);
        ScreenWipe.AddTo(scene.AddCanvas("Wipe", 7), wipe);
        // Only a developer run gets the overlay with its cheats.
        if (World.Setup.Developer) DebugOverlay.AddTo(scene);
        return stick;
    }

    /// <summary>A full-screen group that can be faded as one.</summary>
    public static (Blank Box, UiGroup Group) AddLayer(Widget parent, string name)
    {
        // The box fills its parent, and the group on it fades everything inside at once.
        var box = parent.AddBox(name).Stretched();
        return (box, box.Object.Add<UiGroup>());
    }

    /// <summary>
    /// The radar at the top right: the car's arrow and a blip for each monster near it. With a map, a round picture of the
    /// whole level lies under them inside the radar's rim, and the radar stays on the map's middle.
    /// </summary>
    public static (Image Radar, FakeMinimap Rules) AddRadar(Widget parent, RadarMap? map = null)
    {
        var radar = parent.AddImage(HudArt.Radar).Sized(RadarSize, RadarSize).Pinned(Align.TopRight, -Placing.Margin, -150).Named("Radar").With(new TopCover());
        // Without a map, a monster 90 away is drawn 86 from the middle: half the radar's size,
        // 100, less 14.
        var (reach, radius) = (RadarReach, RadarSize / 2 - 14);
        if (map is { } shown)
        {
            // RadarInside is a radius, so the round picture is twice as wide. Map and rim are
            // added before the blips and the car's arrow, which must stay visible over them.
            var inside = 2 * HudArt.RadarInside;
            radar.AddImage(shown.Picture, shown.Tint).Sized(inside, inside).Pinned(Align.Center).Named("Map").Round = true;
            radar.AddImage(HudArt.RadarRim).Stretched();
            // At the map's scale, as far as keeps the marks inside the disc.
            radius = RadarSize / 2 - RadarMarkSize / 2;
            // The map shows Reach of the world over RadarInside of the screen. The radius is now
            // 100 - 18 = 82, half a mark short of the edge, and the reach shrinks in proportion.
            // Marks then keep the map's scale and fall on the right spot of the picture. Change
            // one of the two values and the other must follow.
            reach = radius * shown.Reach / HudArt.RadarInside;
        }

        // The blips go into a masked box, so they are cut off at its bounds. The arrow is added
        // after it and lies on top. Without a map, middle is null.
        var rules = radar.Object.Add(new FakeMinimap
        {
            container = radar.AddWidget("Blips", new Mask()).Stretched().Object,
            carTransform = radar.AddIcon(HudArt.Icon("RadarCar"), RadarMarkSize).Object,
            enemyPrefab = Blip,
            bossPrefab = BossBlip,
            distanceBound = reach,
            radiusMinimap = radius,
            middle = map?.Middle,
        });
        return (radar, rules);
    }
}
