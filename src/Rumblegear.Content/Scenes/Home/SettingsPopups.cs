/*
 * Builds the settings popup and the control layout popup, and joins their widgets to the SettingUI
 * and ControlInputUI components that hold the behaviour. Nothing here reads or saves a setting.
 * AddTo makes the layout popup as well, because SettingUI needs its object for the Controls
 * button. AddControlLayout also stands alone, so a level can open the same popup without the
 * settings.
 */
namespace Rumblegear.Content;

/// <summary>The home's settings popup and the control layout popup that it opens.</summary>
public static class SettingsPopups
{
    private const float RowHeight = 104, CaptionWidth = 300;

    public static SettingUI AddTo(Widget popups)
    {
        var frame = new PopupFrame(popups, "Settings", "SETTINGS", 960);
        // One instance is shared by the four choice rows, so that their captions are fitted as a
        // set and not one by one.
        var captions = new TextFit();
        var music = AddChoice(frame.Body, captions, "Music", Icons.Music, "On", "Off");
        var sound = AddChoice(frame.Body, captions, "Sound", Icons.Sound, "On", "Off");
        var quality = AddChoice(frame.Body, captions, "Graphics", Icons.Settings, "Low", "Medium", "High");
        var rate = AddChoice(frame.Body, captions, "Frame rate", Icons.Clock, "30 FPS", "60 FPS");
        var ways = frame.Body.AddRow(24).Sized(0, 120);
        var layout = ways.AddButton("Controls", Palette.Neutral, icon: HudArt.Icon("Target"), fontSize: 42).Sized(0, 116).Flexible();
        var feedback = ways.AddButton("Feedback", Palette.Neutral, icon: Icons.Menu("Feedback"), fontSize: 42).Sized(0, 116).Flexible();
        frame.Body.AddQuietText($"Version {World.Setup.Version}", 30).Sized(0, 40);

        // Over the settings, which stay open behind it.
        var controls = AddControlLayout(popups);

        // The component must exist before the handlers below can point at its methods. Its toggle
        // fields are filled by position, so they depend on the order of the options passed to
        // AddChoice above: music[0] is "On" and quality[2] is "High".
        var settings = frame.AsPopup(new SettingUI
        {
            closeBtn = frame.Close, controlPopup = controls.Object, onMusicToggle = music[0], offMusicToggle = music[1], onSFXToggle = sound[0], offSFXToggle = sound[1],
            lowToggle = quality[0], mediumToggle = quality[1], highToggle = quality[2], threetyToggle = rate[0], sixtyToggle = rate[1],
        });
        (music[0].Changed, music[1].Changed, sound[0].Changed, sound[1].Changed) = (settings.OnMusic, settings.OffMusic, settings.OnSFX, settings.OffSFX);
        (quality[0].Changed, quality[1].Changed, quality[2].Changed) = (settings.SetLowGraphicToggle, settings.SetMediumGraphicToggle, settings.SetHighGraphicToggle);
        (rate[0].Changed, rate[1].Changed) = (settings.ThreetyFPS, settings.SixtyFPS);
        (layout.Clicked, feedback.Clicked) = (settings.ShowControlEvent, settings.FeedbackEvent);
        return settings;
    }

    /// <summary>
    /// Makes one row of tabs and returns them in the order of the options. The caption also names
    /// the objects: "Music" with "On" gives a tab called "Music On".
    /// </summary>
    private static Toggle[] AddChoice(Widget body, TextFit captions, string caption, Sprite icon, params string[] options)
    {
        var row = body.AddRow(16).Sized(0, RowHeight).Named(caption);
        row.AddIcon(icon, 72);
        // The 88 is the icon's 72 and the row's gap of 16, so icon, gap and caption together take
        // CaptionWidth: 72 + 16 + 212 = 300.
        row.AddTitle(caption, 42).Aligned(Align.Left).Sized(CaptionWidth - 88, RowHeight).FitsWith = captions;
        // Each row has a group of its own, so a choice in one row leaves the other rows alone.
        var group = row.Object.Add(new ToggleGroup());
        return [.. options.Select(option => row.AddTab(option, group).Named($"{caption} {option}"))];
    }

    /// <summary>Also over a level's pause panel, where it applies the layout at once.</summary>
    public static ControlInputUI AddControlLayout(Widget popups)
    {
        // The preview is made of plain pictures, not of a working stick and buttons.
        // ControlInputUI gets the two boxes and the images in them, and the sliders and side
        // buttons act through it.
        var frame = new PopupFrame(popups, "Control layout", "CONTROLS", 980, Palette.Neutral);
        var preview = frame.Body.AddImage(Plates.Inset(Palette.Inset)).Sized(0, 420).Named("Preview");
        // The stick and the buttons each sit in a box of their own, so that a whole group can be
        // sized or moved through one object.
        var stick = preview.AddBox("Stick").Sized(260, 260);
        stick.Rect.Pin(Align.Left, stick.Rect.Size, new Vector2(150, 0));
        var stickBase = stick.AddImage(Plates.Circle, Color.White).Stretched();
        var knob = stick.AddImage(Plates.RoundButton(Color.Hex(0xE8EEFF))).Sized(120, 120).Pinned(Align.Center);
        var skills = preview.AddBox("Buttons").Sized(300, 300);
        skills.Rect.Pin(Align.Right, skills.Rect.Size, new Vector2(-170, 0));
        var skill = skills.AddIcon(Plates.RoundButton(Palette.Danger), 190).Pinned(Align.TopRight);
        skill.AddIcon(HudArt.Icon("SkillReady"), 120);
        var jump = skills.AddIcon(Plates.RoundButton(Palette.Neutral), 140).Pinned(Align.BottomLeft);
        jump.AddIcon(HudArt.Icon("Jump"), 90);

        // The calls run from left to right, and each adds its row at once, so this order is also
        // the order on the screen.
        var (stickSize, stickAlpha) = (AddSlider(frame.Body, "Stick size"), AddSlider(frame.Body, "Stick opacity"));
        var (skillSize, skillAlpha) = (AddSlider(frame.Body, "Button size"), AddSlider(frame.Body, "Button opacity"));
        var side = frame.Body.AddRow(20).Sized(0, 116);
        side.AddTitle("Buttons on the", 40).Aligned(Align.Left).Sized(CaptionWidth, 100);
        var left = side.AddButton("Left", Palette.Card, fontSize: 42).Sized(0, 108).Flexible();
        var right = side.AddButton("Right", Palette.Card, fontSize: 42).Sized(0, 108).Flexible();
        var done = frame.Body.AddButton("Done", Palette.Go, fontSize: 54).Sized(420, 128);

        // The image lists keep to pairs: base and knob for the stick, skill and jump for the
        // buttons. The two plates in btnImgs go by position too, neutral first and then the card
        // plate that both side buttons start with.
        var rules = frame.AsPopup(new ControlInputUI
        {
            closeBtn = frame.Close, joystickIllustrator = stick.Object, skillIllustrator = skills.Object, joystickImgs = [stickBase, knob], skillImgs = [skill, jump],
            sizeJoystickUI = stickSize, alphaJoystickUI = stickAlpha, sizeSkillUI = skillSize, alphaSkillUI = skillAlpha,
            leftBtn = left.Face, rightBtn = right.Face, btnImgs = [Plates.Button(Palette.Neutral), Plates.Button(Palette.Card)],
        });
        (left.Clicked, right.Clicked, done.Clicked) = (rules.LeftSkillSide, rules.RightSkillSide, rules.CloseEvent);
        return rules;
    }

    /// <summary>
    /// The caption takes the same width in each slider row, and the slider takes what is left, so
    /// the four sliders line up.
    /// </summary>
    private static Slider AddSlider(Widget body, string caption)
    {
        var row = body.AddRow(20).Sized(0, 96);
        row.AddTitle(caption, 38).Aligned(Align.Left).Sized(CaptionWidth, 96);
        return row.AddSlider(caption).Sized(0, 96).Flexible();
    }
}
