/*
 * Builds the screen on which one of three skills is chosen, and the banner that announces a skill.
 * AddAnnouncement has to run before AddTo, which passes its result on to SkillSelectUI. That
 * component shares the canvas object with an Animator, whose clips call its methods part way
 * through. The clips find the cards by the names in Slots, which AddCard gives to the objects it
 * creates, so both must go on using the same list.
 */
namespace Rumblegear.Content;

/// <summary>The screen on which a skill is picked between stages, and the banner that announces it.</summary>
public static class SkillChoice
{
    /// <summary>
    /// Cards are 320 wide, so a pitch of 344 leaves 24 between them.
    /// </summary>
    private const float CardPitch = 344, CardsY = 150;
    /// <summary>
    /// Scales the bubble so that one ArrowStep inside it covers one CardPitch on the screen, which
    /// lets the arrow line up with a card. With a step of 172 the scale would be 2.
    /// </summary>
    private const float BubbleScale = CardPitch / SkillSelectUI.ArrowStep;

    private static readonly string[] Slots = ["Left", "Middle", "Right"];

    /// <summary>
    /// Event times are shares of the clip, not seconds. The cards change sides while edge on, when
    /// the swap can't be seen: at 0.5 in the single turn, and at 0.25 and 0.75 in the reroll, where
    /// t * 2 % 1 makes two turns. The skills are replaced at 0.5, between those swaps. If the
    /// turning changes, the events have to move with it.
    /// </summary>
    private static readonly AnimationSet Turns = new(
        AnimationClip.Loop("Rest", 3, static (pose, t) => Sway(pose, t, 0)),
        AnimationClip.Once(SkillSelectUI.FlipTrigger, 0.4f, static (pose, t) => Sway(pose, 0, t)).WithEvent(0.5f, nameof(SkillSelectUI.UnFlipCard)),
        AnimationClip.Once(SkillSelectUI.RerollTrigger, 0.8f, static (pose, t) => Sway(pose, 0, t * 2 % 1))
            .WithEvent(0.25f, nameof(SkillSelectUI.FlipCard)).WithEvent(0.5f, nameof(SkillSelectUI.RerollSkill)).WithEvent(0.75f, nameof(SkillSelectUI.UnFlipCard)));

    public static void AddTo(Canvas canvas, SkillSelectDetailUI announcement)
    {
        var screen = canvas.AddWidget("Choice", new Image { Color = Palette.Dim }).Stretched().Hidden();
        screen.With(new SoundEnable { clip = LootSounds.Deal, is3DSound = false });
        screen.AddRays(Palette.Neutral.WithAlpha(0.55f), 1500).Pinned(Align.Center, 0, CardsY);
        screen.AddTitle("STAGE CLEAR!", 96).Colored(Palette.Go).Across(Align.Center, 130, 730).With(new PopIn { From = 0.3f });
        screen.AddRibbon("CHOOSE A SKILL", width: 860).Ribbon.Pinned(Align.Center, 0, 570).With(new PopIn());
        // ToArray makes the cards here and once only; a lazy sequence would build new widgets each
        // time it was read.
        var cards = Slots.Select((name, slot) => AddCard(screen, name, slot)).ToArray();
        screen.AddQuietText($"A skill lasts for the whole run.\nClick <sprite={Icons.Info.Name}> to read what it does.", 36).Across(Align.Center, 120, -380);
        var (bubble, text, arrow) = AddBubble(screen);
        var reroll = screen.AddButton("Reroll", Palette.Neutral, icon: Icons.Video, fontSize: 52).Sized(440, 132).Pinned(Align.Center, 0, -640);

        var choice = canvas.Object.Add(new SkillSelectUI
        {
            canvas = screen.Object.Add(new UiGroup { Alpha = 0 }),
            anim = canvas.Object.Add(new Animator { Set = Turns }),
            skillElements = cards,
            decsCanvas = bubble,
            decsText = text,
            arrow = arrow,
            skillSelectDetail = announcement,
        });
        // Connected last, because the handler belongs to the component that was only just created.
        reroll.Clicked = choice.RerollSkillEvent;
    }

    public static SkillSelectDetailUI AddAnnouncement(Canvas canvas)
    {
        var panel = canvas.AddColumn(12).Across(Align.Top, 440, -380, margin: 0).Packed(Align.Top).Hidden();
        // Each band has a title and a text, and the second band is also passed on whole as
        // subDecs, so it can be switched separately. Two bands of 200 with a gap of 12 take 412 of
        // the panel's 440.
        var lines = Enumerable.Range(0, 2).Select(_ =>
        {
            var band = panel.AddImage(HudArt.Band, Palette.Night.WithAlpha(0.88f)).Sized(0, 200).With(new PopIn());
            return (band.Object, Title: band.AddTitle("", 64).Colored(Palette.Go).Across(Align.Top, 84, -12), Text: band.AddText("", 36).Across(Align.Bottom, 96, 12, margin: 150));
        }).ToArray();
        return canvas.Object.Add(new SkillSelectDetailUI
        {
            canvas = panel.Object.Add(new UiGroup { Alpha = 0 }),
            skillName = [.. lines.Select(line => line.Title)],
            skillDecs = [.. lines.Select(line => line.Text)],
            subDecs = lines[1].Object,
        });
    }

    /// <summary>The cards drift up and down, and are edge on when <paramref name="turn"/> is a half.</summary>
    private static void Sway(Pose pose, float drift, float turn)
    {
        // The change in width is |cos(turn * pi)| - 1: nothing at 0, about -0.29 at a quarter, -1
        // at a half, where no width is left, and nothing again at 1. The absolute value keeps a
        // card from being mirrored in the second half. The drift is a quarter of a wave apart from
        // card to card.
        for (var i = 0; i < Slots.Length; i++)
            pose.Move(Slots[i], 0, 7 * Pose.Wave(drift, 1, i * 0.25f), 0).Grow(Slots[i], MathF.Abs(MathF.Cos(turn * MathF.PI)) - 1, 0.08f * Pose.Arc(turn), 0);
    }

    private static SkillElementUI AddCard(Widget screen, string name, int slot)
    {
        var x = (slot - 1) * CardPitch;
        // The PopIn is on this outer box, and the animation moves the named object inside it, so
        // neither overwrites the other. The slots lie at -344, 0 and 344 and appear 0.07 apart.
        var place = screen.AddBox("Place").Sized(SkillCards.Width, SkillCards.Height).Pinned(Align.Center, x, CardsY).With(new PopIn { From = 0, Delay = 0.07f * slot });

        // A plain object, since the animation moves it.
        var button = place.Object.AddChild(name).AddChild("Skill card").Add(new Button()).Sized(SkillCards.Width, SkillCards.Height);
        var look = button.AddImage(null, Color.Clear).Stretched();
        button.With(new ControlLook { control = button, face = look });
        var card = button.Object.Add(new SkillElementUI { index = slot, btn = button, cover = look.AddCardBack(), face = look.AddCardFront() });
        card.face.Object.Add(new SoundEnable { clip = LootSounds.CardTurn, is3DSound = false });
        button.Clicked = card.OnClickAction;
        // The info button belongs to the screen and not to the card, so it keeps still while the
        // card turns. It lies at -184, which is 74 below the card's lower edge.
        screen.AddIconButton($"{name} info", Icons.Info, Palette.Card, card.TurnDecs, Controls.SmallestButton).Pinned(Align.Center, x, CardsY - 334);
        return card;
    }

    private static (UiGroup Group, Label Text, UiRect Arrow) AddBubble(Widget screen)
    {
        // Dividing by the scale keeps the bubble 1000 wide on the screen, whatever the scale turns
        // out to be.
        var bubble = screen.AddBox("Bubble").Sized(1000 / BubbleScale, 152).Pinned(Align.Center, 0, -392).Hidden();
        bubble.Object.LocalScale = new Vector3(BubbleScale);
        var paper = Color.Hex(0xEEF2FF);
        var arrow = bubble.AddImage(null, paper).Sized(30, 30).Pinned(Align.Center);
        // Turned by 45 degrees, the square becomes a pointer. The paper added after it covers it,
        // so only a corner that reaches past the bubble's edge shows.
        arrow.Object.LocalAngles = new Vector3(0, 0, 45);
        bubble.AddImage(Plates.Rounded, paper).Stretched();
        return (bubble.Object.Add<UiGroup>(), bubble.AddText("", 30).Colored(Palette.Night).Stretched(new Insets(28, 12)), arrow.Rect);
    }
}
