/*
 * Builds the trader's screen with one panel for each of four offers, all in the same place and all
 * hidden at first. AddPitch makes the part they share, the trader and his words; AddSingle adds
 * one large card to it and AddCards a grid of six. The panels are built before NpcUI, which holds
 * them, and the buttons are connected after it, because their handlers are its methods. The card
 * offer has a component of its own, CardOffer, which NpcUI receives.
 */
namespace Rumblegear.Content;

/// <summary>The trader's four offers: what he says on top, the goods in the middle, and the answers below.</summary>
public static class OfferPanels
{
    /// <summary>
    /// Heights from the middle of the screen, upwards positive. They depend on the button sizes: an
    /// accept button 156 high reaches down to -578 and a refusal 100 high begins at -595, which
    /// leaves 17 between them.
    /// </summary>
    private const float GoodsY = 110, AcceptY = -500, RefuseY = -645, RepairY = -830;
    private const float SmallCardScale = 0.78f;

    public static void AddTo(Canvas canvas, SkillSelectDetailUI announcement)
    {
        var screen = canvas.AddWidget("Offer", new Image { Color = Palette.Dim }).Stretched().Hidden();
        screen.With(new SoundEnable { clip = LootSounds.Deal, is3DSound = false });
        var gift = AddSingle(screen, OfferKind.Gift, "You look like you could use a tune-up. This one's on the house!");
        var video = AddSingle(screen, OfferKind.ForVideo, "My finest work! Watch a word from my sponsor and it's yours.");
        var health = AddSingle(screen, OfferKind.ForHealth, "Great power, small price: I only need a few parts off your car...");
        // Hidden separately from its panel, so showing the video panel does not yet offer a way to
        // refuse. The health panel's refusal is visible with its panel; it is created inside the
        // assignment that connects the clicks at the end.
        var noVideo = AddRefusal(video.Panel).Hidden();
        // Belongs to the screen and not to a panel, so it does not come and go with any one offer.
        // The caption is worked out from the share that NpcUI defines: 0.25 would read 25%.
        var repair = screen.AddButton($"Or repair {NpcUI.RepairShare * 100:0}% HP instead", Palette.Confirm, icon: Icons.Heart, fontSize: 42).Named("Repair car");

        // NpcUI sits on the canvas, which stays active while the screen under it is hidden. The
        // screen is also at zero alpha, so both have to be undone before it can be seen.
        var offers = canvas.Object.Add(new NpcUI
        {
            screen = screen.Object.Add(new UiGroup { Alpha = 0 }),
            skillSelectDetail = announcement,
            repairOption = repair.Sized(720, Controls.ButtonHeight).Pinned(Align.Center, 0, RepairY).Object,
            noThankBonusFive = noVideo.Object,
            bonusOneContainer = gift.Panel.Object,
            bonusFiveContainer = video.Panel.Object,
            skillBonusSixContainer = health.Panel.Object,
            skillBonusOne = gift.Card,
            skillBonusFive = video.Card,
            skillBonusSix = health.Card,
            cardOffer = AddCards(screen),
        });
        AddAccept(gift.Panel, "Take gift", "TAKE IT", null, offers.TakeBonusOne);
        AddAccept(video.Panel, "Skill for a video", "GET IT FREE", Icons.Video, offers.GetSkillBonusFiveEvent)
            .With(new ShowVideoLocation { location = VideoLocation.NPC_MORE_SKILL });
        AddAccept(health.Panel, "Skill for health", $"PAY {NpcUI.HealthPrice * 100:0}% MAX HP", Icons.Heart, offers.ExchangeBonusSixEvent);
        (repair.Clicked, noVideo.Clicked, AddRefusal(health.Panel).Clicked) = (offers.RegenHP, offers.HideBonusFive, offers.HideBonusSixEvent);
    }

    /// <summary>
    /// The kind picks both the colour of the rays and the portrait, so a new kind needs an entry in
    /// Trader.Outfits and in Trader.Portraits.
    /// </summary>
    private static Blank AddPitch(Widget screen, OfferKind kind, string words)
    {
        var panel = screen.AddBox(kind.ToString()).Stretched().Hidden();
        panel.AddRays(Trader.Outfits[kind].WithAlpha(0.5f), 1300).Pinned(Align.Center, 0, GoodsY);
        var speech = panel.AddPanel().Across(Align.Top, 250, -130).With(new PopIn());
        speech.AddTitle(Trader.Name, 46).Colored(Palette.Go).Aligned(Align.Left).Stretched(new Insets(380, 20, 32, 166));
        speech.AddText(words, 36).Aligned(Align.Left).Stretched(new Insets(380, 84, 32, 28));
        // The portrait is taller than the speech panel: 400 - 24 - 250 leaves 126 standing above
        // it. The panel begins 130 below the top, so the head just stays on the screen.
        speech.AddIcon(Trader.Portraits[kind], 400).Pinned(Align.BottomLeft, -12, -24).With(new Pulse { Amount = 0.015f, Period = 1.8f });
        return panel;
    }

    private static (Blank Panel, SkillCardFace Card) AddSingle(Widget screen, OfferKind kind, string words)
    {
        var panel = AddPitch(screen, kind, words);
        // The fixed scale is on the holder and the PopIn on the card inside, so the two do not
        // compete for one object's scale. Enlarged to 400 by 650 around 170, the card ends at
        // -155, above the text panel that runs from -200 to -370.
        var holder = panel.AddBox().Sized(SkillCards.Width, SkillCards.Height).Pinned(Align.Center, 0, GoodsY + 60);
        holder.Object.LocalScale = new Vector3(1.25f);
        var card = holder.AddBox("Card").Stretched().With(new PopIn { From = 0.2f }).AddCardFront();
        // AddCardFront leaves decsText unset, as the card itself has no room for a description.
        // Here the label under the card takes that part.
        card.decsText = panel.AddPanel(Palette.Inset).Across(Align.Center, 170, -285, margin: 110).AddText("", 40).Stretched(new Insets(36, 20));
        return (panel, card);
    }

    private static CardOffer AddCards(Widget screen)
    {
        var panel = AddPitch(screen, OfferKind.Cards, "Six cards, six skills. Pick any one and it's yours to keep!");
        // Three cards of 320 with two gaps of 56 take 1072 of the 1080, and two rows take 1096 of
        // the 1100, so wider gaps need a larger grid.
        var grid = panel.AddGrid(SkillCards.Width, SkillCards.Height, columns: 3, spacing: 56).Sized(1080, 1100).Pinned(Align.Center, 0, GoodsY - 30);
        grid.Object.LocalScale = new Vector3(SmallCardScale);
        // No handler is passed yet, because it is a method of the CardOffer created below, which
        // in turn needs this button.
        var more = AddAccept(panel, "Card for a video", "ONE MORE CARD", Icons.Video, null).With(new ShowVideoLocation { location = VideoLocation.NPC_Card }).Hidden();
        var refusal = AddRefusal(panel).Hidden();
        var offer = panel.Object.Add(new CardOffer
        {
            cardCanvas = panel.Object.Add<UiGroup>(),
            cards = [.. Enumerable.Range(0, 6).Select(i => AddHiddenCard(grid.AddBox().With(new PopIn { From = 0, Delay = 0.05f * i })))],
            getMoreBtn = more.Object,
            nothankBtn = refusal.Object,
        });
        (more.Clicked, refusal.Clicked) = (offer.GetMoreEvent, () => offer.HideGetMoreBtn(isRefused: true));
        return offer;
    }

    private static CardSelectUI AddHiddenCard(Widget cell)
    {
        var button = cell.AddPlateButton("Mystery card", null).Stretched();
        var (cover, front) = (button.Face.AddCardBack(), button.Face.AddCardFront());
        // The front is turned half round in advance, so that it reads the right way once the card
        // itself has been turned by 180 degrees. It stays inactive until then.
        front.Object.LocalAngles = new Vector3(0, 180, 0);
        // The grid shrinks its cards, so the size is divided by the same scale to come out at
        // SmallestText on the screen. A size of 39 would be set as 50 and drawn as 39.
        front.levelText!.FontSize = Basics.SmallestText / SmallCardScale;
        front.Object.Add(new SoundEnable { clip = LootSounds.CardTurn, is3DSound = false });
        front.Object.SetActive(false);
        return button.Object.Add(new CardSelectUI { btn = button, cover = cover, face = front, detailCanvas = front.Object.Add<UiGroup>() });
    }

    private static Button AddAccept(Widget panel, string name, string caption, Sprite? icon, Action? onClick) =>
        panel.AddButton(caption, Palette.Go, onClick, icon, 56).Named(name).Sized(720, 156).Pinned(Align.Center, 0, AcceptY);

    private static Button AddRefusal(Widget panel) => panel.AddButton("No thanks", Palette.Card, fontSize: 40).Sized(380, 100).Pinned(Align.Center, 0, RefuseY).With(new PopIn());
}
