/*
 * Builds the shop's chest widgets and sets their numbers, while ChestPackUI and OpenChest run
 * them. Chest types count from 1 to 3 and arrays from 0, so type t is at index t - 1 in Kinds, in
 * the slots and in the panels. The shop first calls AddSlots, because AddPanel ties each opening
 * panel to the slot of its type. The info and skip popups stand apart from these and take their
 * actions from the caller or return their buttons for it to wire.
 */
namespace Rumblegear.Content;

/// <summary>The shop's chests: a slot for each kind, the panel on which they open, and the popups about them.</summary>
internal static class ShopChests
{
    public const float SlotHeight = 470;

    // Cooldowns and free-chest periods in minutes, which the home screen's shop dot assumes too.
    private static readonly (string Name, int Cooldown, int FreeEvery, Color Light)[] Kinds =
    [
        ("Rare", 15, 240, Palette.Neutral), ("Mythical", 30, 720, Palette.Premium), ("Legendary", 60, 1440, Palette.Go),
    ];

    /// <summary>
    /// The type is put straight into the sprite's name, so it is the type from 1 to 3 and not an
    /// array index.
    /// </summary>
    public static Sprite Picture(int type) => Sprite.Named($"Icons/Chests/Chest{type}");

    /// <summary>
    /// Both arrays are in type order, and entry i belongs to type i + 1. AddPanel relies on this
    /// order of the slots.
    /// </summary>
    public static (ChestPackUI[] Slots, Button[] Infos) AddSlots(Widget row)
    {
        var slots = new ChestPackUI[3];
        var infos = new Button[3];
        for (var i = 0; i < 3; i++) (slots[i], infos[i]) = AddSlot(row, i + 1);
        return (slots, infos);
    }

    private static (ChestPackUI, Button) AddSlot(Widget row, int type)
    {
        // Throws for a type outside 1 to 3.
        var (name, cooldown, freeEvery, light) = Kinds[type - 1];
        var button = row.AddPlateButton($"{name} chest", Plates.Panel(Palette.Card)).Sized(0, SlotHeight).Flexible();
        var face = button.Face;
        // Passed on as borderActive, so the slot decides when this pulsing frame is seen.
        var border = face.AddImage(Plates.Border, Palette.Go).Stretched(-6).With(new Pulse { Amount = 0.02f });
        face.AddRays(light.WithAlpha(0.5f), 360).Pinned(Align.Top, 0, -50);
        face.AddIcon(Picture(type), 230).Pinned(Align.Top, 0, -70).With(new Pulse { Amount = 0.03f });
        face.AddTitle(name.ToUpperInvariant(), 40).Across(Align.Top, 56, -20, margin: 16);
        var count = face.AddTitle("", 44).Colored(Palette.Go).Aligned(Align.Right).Across(Align.Top, 56, -236, margin: 24);
        // The open plate, the price and the cooldown share one place at the bottom of the face.
        // The slot receives them as openNode, priceNode and PanelTimeCountDown and has to show one
        // at a time, or they overlap.
        var open = face.AddImage(Plates.Button(Palette.Confirm)).Sized(240, 96).Pinned(Align.Bottom, 0, 72).Named("Open");
        open.AddTitle("OPEN", 44).Stretched(new Insets(16, 6, 16, 16));
        var price = face.AddImage(Plates.Pill(Palette.Night)).Sized(220, 84).Pinned(Align.Bottom, 0, 78).Named("Price");
        price.AddIcon(Icons.Gem, 84).Pinned(Align.Left, -10);
        // Written once when the shop is built, from the same price table that ShopUIController
        // holds.
        price.AddTitle($"{ShopUIController.chestPacksPrice[type - 1]}", 44).Stretched(new Insets(70, 4, 20, 4));
        var wait = face.AddImage(Plates.Pill(Palette.Inset)).Sized(260, 84).Pinned(Align.Bottom, 0, 78).Named("Cooldown");
        wait.AddIcon(Icons.Clock, 72).Pinned(Align.Left, -6);
        var waitText = wait.AddTitle("", 36).Stretched(new Insets(70, 4, 16, 4));
        var free = face.AddRow(6).Packed(Align.Center).Across(Align.Bottom, 44, 20, margin: 12).Named("Free chest");
        free.AddQuietText("Free in", Basics.SmallestText).Wrap = false;
        var freeText = free.AddTitle("", 30).Colored(Palette.Cyan);
        // A button of its own on the face of the chest's button. It is returned unwired, since its
        // popup is built elsewhere.
        var info = face.AddIconButton($"{name} info", Icons.Info, Palette.Neutral, size: Controls.SmallestButton).Pinned(Align.TopLeft, 8, -64);
        var slot = button.Object.Add(new ChestPackUI
        {
            chestType = (ChestType)type, chestQuantityTxt = count, diffTimeTxt = waitText, countDownFreeChestTxt = freeText,
            priceNode = price.Object, openNode = open.Object, PanelTimeCountDown = wait.Object, borderActive = border.Object,
            notice = face.AddNoticeDot(), freeTimeCountDownUI = free.Object, timeOpenChest = cooldown, timeFreeChest = freeEvery,
            // Under an hour the free chest's countdown shows its seconds: it is tested each second.
            timeCheckFreeChest = 1,
        });
        // Tapping anywhere on the plate goes to the slot, which picks the action from its own
        // state.
        button.Clicked = slot.clickToChest;
        return (slot, info);
    }

    /// <summary>The kind's popup, and its line of rules, which the shop writes from the slot as the popup opens.</summary>
    public static (SceneObject Root, Label Rules) AddInfo(Widget parent, int type, Action close)
    {
        var (name, _, _, light) = Kinds[type - 1];
        // The same close action serves the popup's own closing and the OK button, so both ways out
        // behave alike.
        var frame = new PopupFrame(parent, $"{name} chest info", $"{name.ToUpperInvariant()} CHEST", 860, light).ClosedBy(close);
        frame.AddPrize(Picture(type), 240, light);
        // Types 1 and 2 are matched and the rest fall to the last text. The wording repeats the
        // odds in SetOdds, such as "gems half the time" for a gemChance of 50, so change the two
        // together.
        frame.Body.AddText(type switch
        {
            1 => "Gold and one more prize in every chest: items, parts, stones or car cards.",
            2 => "More gold, a good chance of gems, and three more prizes.",
            _ => "The most gold, gems half the time, and four more prizes of higher rarity.",
        }, 38);
        var rules = frame.Body.AddQuietText("", 32);
        frame.Body.AddButton("OK", Palette.Go, close, fontSize: 52).Sized(360, 132);
        return (frame.Root, rules);
    }

    public static (PopupFrame Frame, Image Picture, Label Name, Label What, Label Price, Button Gems, Button Video) AddSkip(Widget parent)
    {
        // One popup serves all kinds. It starts with the picture of type 1 and an empty name, and
        // the returned picture and labels let the caller fill it in for the chest at hand.
        var frame = new PopupFrame(parent, "Skip wait", "SKIP THE WAIT", 860, Palette.Orange);
        var prize = frame.AddPrize(Picture(1), 220, Palette.Orange);
        var name = frame.Body.AddTitle("", 56).Sized(0, 72);
        var what = frame.Body.AddQuietText(ShopUIController.SkipOpensChest, 36);
        var row = frame.Body.AddRow(28).Packed(Align.Center).Sized(0, 132);
        var gems = row.AddButton("", Palette.Go, fontSize: 58).Sized(320, 132).Named("Skip with gems");
        gems.Face.AddIcon(Icons.Gem, 80).Pinned(Align.Left, 50, 5);
        // The caption is moved right of the gem, and as it starts empty the caller has to write
        // the price.
        gems.Caption.Stretched(new Insets(110, 8, 30, 18));
        var video = row.AddButton("Free", Palette.Confirm, icon: Icons.Video, fontSize: 48).Sized(320, 132).Named("Skip with video");
        // Relies on AddPrize giving the prize a child named "Icon". If that name changes, this
        // fails when the popup is built.
        return (frame, prize.Object.Find("Icon")!.Require<Image>(), name, what, gems.Caption, gems, video);
    }

    /// <summary>The dark stage on which chests open, with a panel for each kind.</summary>
    public static (SceneObject Root, OpenChest[] Panels) AddPanel(Widget parent, ChestPackUI[] slots)
    {
        // Stage and panels both start hidden, so opening a chest needs the stage and the panel of
        // its type switched on.
        var stage = parent.AddWidget("Chest opening", new Image { Color = Palette.Night.WithAlpha(0.96f) }).Stretched().Hidden();
        stage.AddRays(Palette.Go.WithAlpha(0.35f), 1900).Pinned(Align.Center, 0, 380);
        // Needs a slot for each of the three types, in type order. A shorter array throws here.
        OpenChest[] panels = [.. Enumerable.Range(1, 3).Select(type => AddOpening(stage, type, slots[type - 1]))];
        return (stage.Object, panels);
    }

    private static OpenChest AddOpening(Widget stage, int type, ChestPackUI slot)
    {
        var (name, _, _, light) = Kinds[type - 1];
        var panel = stage.AddBox($"{name} opening").Stretched().Hidden();
        panel.AddRibbon($"{name.ToUpperInvariant()} CHEST", light).Ribbon.Pinned(Align.Top, 0, -260);
        // The chest, its glow and its burst share this box, and the ChestShow added to it below
        // animates them together.
        var show = panel.AddBox("Chest").Sized(520, 520).Pinned(Align.Center, 0, 380);
        var glow = show.AddImage(Plates.Glow, light.Lighter(0.5f)).Sized(900, 900).Pinned(Align.Center).Hidden();
        var chest = show.AddIcon(Picture(type), 460).Pinned(Align.Center);
        var burst = show.AddBurst(light, 520, sparks: 22);
        // Holds the reward cells made from the template, apart from the row of empty boxes that
        // only mark where they land.
        var cells = panel.AddBox("Rewards").Stretched();
        var row = panel.AddBox("Slots").Across(Align.Center, RewardCell.Size, -230, margin: 40);
        // Three places above and two below, centred under the gaps. For i = 0 to 2, x is -230, 0
        // and 230 at y 0. For i = 3 and 4, x is -230 + 115 = -115 and 0 + 115 = 115 at y -250.
        // Five places match the largest numOfSlotChest set in SetOdds.
        SceneObject[] targets = [.. Enumerable.Range(0, 5).Select(i => row.AddBox($"Slot {i}").Sized(RewardCell.Size, RewardCell.Size)
            .Pinned(Align.Center, (i % 3 - 1) * 230 + (i >= 3 ? 115 : 0), i >= 3 ? -250 : 0).Object)];
        // Hidden at first and handed over as buttonClose, so the opening can hold it back.
        var close = panel.AddButton("Collect", Palette.Go, fontSize: 56).Sized(460, 140).Pinned(Align.Bottom, 0, 220).Hidden();
        var opening = panel.Object.Add(new OpenChest
        {
            chestType = (ChestType)type, mAnim = show.Object.Add(new ChestShow { chest = chest.Object, burst = burst, glow = glow.Object }),
            chestRewardUIPrefab = RewardCell.Template, listTargetPostion = targets, InitRewardPosition = chest.Object, rewardNode = cells.Object,
            buttonClose = close.Object, chestPackUI = slot, owedRewards = panel.Object.Add<OwedRewards>(), dropClip = LootSounds.BoxOpen, flyItemClip = LootSounds.FlyBy,
        });
        close.Clicked = opening.closeChestPopup;
        // Must follow the creation of the component, since it overwrites some of its values.
        SetOdds(opening, type);
        return opening;
    }

    // The better chests give more of everything, and rarer things.
    private static void SetOdds(OpenChest chest, int type)
    {
        // Type 1 matches neither branch and keeps the values OpenChest starts with. Type 2 leaves
        // materialQuantity alone too, so a change to those starting values reaches these chests
        // but not type 3, which sets every field listed here.
        if (type == 2)
        {
            (chest.goldQuantity, chest.gemQuantity, chest.gemChance, chest.numOfSlotChest) = ([1000, 4000], [1, 4], 30, 4);
            (chest.itemInventoryChance, chest.itemInventoryStarChance, chest.carCardChance, chest.carCardQuantity) =
                ([40, 40, 19, 0, 0], [70, 29, 0, 0, 0], [10, 30, 35, 24, 0], [2, 4]);
        }
        else if (type == 3)
        {
            (chest.goldQuantity, chest.gemQuantity, chest.gemChance, chest.numOfSlotChest) = ([2000, 8000], [2, 6], 50, 5);
            (chest.itemInventoryChance, chest.itemInventoryStarChance, chest.carCardChance, chest.carCardQuantity, chest.materialQuantity) =
                ([0, 50, 40, 9, 0], [50, 40, 9, 0, 0], [0, 20, 40, 39, 0], [3, 6], [2, 5]);
        }
    }
}
