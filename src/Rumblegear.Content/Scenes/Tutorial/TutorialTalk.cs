/*
 * Builds the guide's talk once and exposes its parts for NTutorial to switch. The constructor
 * makes Rivet and a canvas under Zone, then one hidden panel for each line, an OK button and a
 * closing pair of buttons. SpeechBox watches the panels and fades the plate in while one of them
 * is active. Zone ends up inactive, so showing the talk takes both Zone and a panel.
 */
namespace Rumblegear.Content;

/// <summary>The guide's speech box and everything that it says.</summary>
public sealed class TutorialTalk
{
    /// <summary>
    /// Panels keeps this order, so a line's index is also its panel's index. Inserting or moving a
    /// line shifts what the tutorial shows at each step.
    /// </summary>
    private static readonly string[] Lines =
    [
        "Monsters have overrun the sky islands! I'm Rivet, and you've got the only armed car for miles. Let's get you rolling.",
        $"Drive with {Key("WASD")}, the {Key("arrow keys")}, or {Key("drag the mouse")}. Follow the arrow through all three flags.",
        $"Company! Your guns {Key("aim and fire by themselves")}. Keep monsters inside your ring, and keep moving.",
        $"The Mystic Dragon! Hit it with everything: press {Key("E")} or click the glowing button to launch your rockets.",
        $"Your {Key("super power")} gauge is full too. It charges as you fight. Give it all you've got!",
        "Ouch. It's too strong for us... for now. Fight through the islands, pick up skills, and we'll meet it again!",
    ];

    public TutorialTalk(Scene scene)
    {
        Zone = scene.AddObject("Guide");
        (Guide, var picture) = Rivet.AddTo(Zone);
        var canvas = Zone.AddChild("Talk").Add(new Canvas { Order = 6 });
        // It takes the taps while the guide speaks, as a tip that holds the game does: the pause button beneath is out
        // of reach, so neither a click nor Escape opens the pause panel, whose Home and Replay would end the lesson.
        canvas.AddImage(null, Palette.Dim.WithAlpha(0.3f)).Stretched().CatchesPointer = true;
        var box = canvas.AddPanel().Sized(1016, 330).Pinned(Align.Bottom, 0, 220).With(new PopIn());
        // The size equals the 420 pixel side of Rivet's render target, and the offset of 370 lifts
        // the picture above the box.
        box.AddIcon(picture, 420).Pinned(Align.TopLeft, -10, 370);
        var tag = box.AddTag("RIVET", Palette.Orange).Tag.Pinned(Align.TopLeft, 380, 26);
        Panels = [.. Lines.Select(line => AddPanel(box, line))];
        box.Object.Add(new SpeechBox { plate = box, tag = tag.Object, panels = Panels });
        Okay = AddAnswer(box, "OK");
        // This row takes the same corner as OK, and its LET'S GO button the same Enter key, so
        // showing both at once would make them overlap and compete.
        var ways = box.AddRow(24).Packed(Align.Right).Sized(764, Controls.ButtonHeight).Pinned(Align.BottomRight, -40, -70).Named("Ending").With(new PopIn()).Hidden();
        Ending = ways.Object;
        Skyland = ways.AddButton("SKY ISLANDS", Palette.Neutral, fontSize: 44).Sized(360, Controls.ButtonHeight);
        Start = ways.AddButton("LET'S GO", Palette.Go, fontSize: 54).Named("Got it");
        // Written in full because the Key method below hides the engine's type of that name inside
        // this class.
        Start.Hotkey = Engine.Key.Enter;
        Zone.SetActive(false);
    }

    public SceneObject Zone { get; }
    public Animator Guide { get; }
    public SceneObject[] Panels { get; }
    public Button Okay { get; }
    public Button Start { get; }

    /// <summary>The closing panel's two ways on: the chapter, or the sky islands.</summary>
    public SceneObject Ending { get; }
    public Button Skyland { get; }

    private static string Key(string words) => $"<color={Palette.Go.ToHex()}>{words}</color>";

    private static SceneObject AddPanel(Widget box, string line)
    {
        // The whole panel is a button: a press anywhere on it goes to SkipText of its own typing
        // effect.
        var panel = box.AddWidget("Speech", new Button()).Stretched().Hidden();
        var text = panel.AddText(line, 42).Aligned(Align.TopLeft).Stretched(new Insets(52, 56, 52, 70));
        panel.Clicked = panel.Object.Add(new TextTyping { txt = text }).SkipText;
        return panel.With(new SoundEnable { clip = Rivet.Chatter, is3DSound = false }).Object;
    }

    private static Button AddAnswer(Widget box, string caption)
    {
        var button = box.AddButton(caption, Palette.Go, fontSize: 54).Pinned(Align.BottomRight, -40, -70).Named("Got it").With(new PopIn()).Hidden();
        button.Hotkey = Engine.Key.Enter;
        return button;
    }
}
