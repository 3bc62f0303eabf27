namespace Rumblegear.Content;

/// <summary>The things that a player works. A button is named after its caption; give one without a caption a name.</summary>
public static class Controls
{
    public const float ButtonHeight = 120;
    public const float SmallestButton = 96;

    // The lip takes the bottom of a button's face, so what stands on it sits a little high.
    private static readonly Insets FaceMargin = new(22, 8, 22, 18);

    extension(Widget parent)
    {
        /// <summary>A button with a caption, after an icon if it has one. For a price, put a sprite tag in the caption.</summary>
        public Button AddButton(string caption, Color color, Action? onClick = null, Sprite? icon = null, float fontSize = 46)
        {
            var button = parent.AddPlateButton(caption, Plates.Button(color), onClick).Sized(380, ButtonHeight);
            var text = icon is null ? caption : $"<sprite={icon.Name}> {caption}";
            button.Face.AddTitle(text, fontSize).Stretched(FaceMargin).Named("Caption");
            return button;
        }

        /// <summary>A square button that shows only an icon.</summary>
        public Button AddIconButton(string name, Sprite icon, Color color, Action? onClick = null, float size = 104)
        {
            var button = parent.AddPlateButton(name, Plates.Button(color), onClick).Sized(size, size);
            button.Face.AddIcon(icon, size * 0.62f).Pinned(Align.Center, 0, 5);
            return button;
        }

        /// <summary>A big icon over its caption, for the entries down a screen's side.</summary>
        public Button AddMenuButton(string caption, Sprite icon, Action? onClick = null, Color? color = null, float size = 150)
        {
            var button = parent.AddPlateButton(caption, Plates.Panel(color ?? Palette.Card), onClick).Sized(size, size);
            button.Face.AddIcon(icon, size * 0.8f).Pinned(Align.Center, 0, size * 0.12f);
            button.Face.AddTitle(caption, Basics.SmallestText).Across(Align.Bottom, 40, 4, margin: -12).Named("Caption");
            return button;
        }

        /// <summary>A button with any plate, or none, and nothing on it yet: add to its <c>Face</c>. For cards and cells.</summary>
        public Button AddPlateButton(string name, Sprite? plate, Action? onClick = null) =>
            Dress(parent.AddWidget(name, new Button { Clicked = onClick }), plate);

        /// <summary>One of a row of tabs that share a group.</summary>
        public Toggle AddTab(string caption, ToggleGroup group, Action<bool>? onChange = null)
        {
            var tab = Dress(parent.AddWidget(caption, new Toggle { Group = group, Changed = onChange }), Plates.Button(Palette.Card));
            tab.OnMark = tab.Face.AddImage(Plates.Button(Palette.Neutral)).Stretched().Object;
            tab.Face.AddTitle(caption, 38).Stretched(FaceMargin).Named("Caption").FitsWith = group.Captions;
            return tab.Sized(0, SmallestButton).Flexible();
        }

        /// <summary>An on and off switch.</summary>
        public Toggle AddSwitch(string name, Action<bool>? onChange = null)
        {
            var toggle = Dress(parent.AddWidget(name, new Toggle { Changed = onChange }), null).Sized(200, SmallestButton);
            (toggle.OnMark, toggle.OffMark) = (toggle.Face.AddSwitchState(on: true).Object, toggle.Face.AddSwitchState(on: false).Object);
            return toggle;
        }

        /// <summary>How a switch looks in one state, for where the rules show the state themselves.</summary>
        public Image AddSwitchState(bool on)
        {
            var track = parent.AddImage(Plates.Pill(on ? Palette.Confirm.Darker(0.12f) : Palette.Inset)).Stretched(new Insets(0, 12));
            track.DetailScale = 1.12f;
            track.AddTitle(on ? "ON" : "OFF", 32).Colored(on ? Color.White : Palette.Quiet).Stretched(on ? new Insets(14, 0, 84, 0) : new Insets(84, 0, 14, 0));
            track.AddIcon(Plates.RoundButton(on ? Color.Hex(0xE8EEFF) : Color.Hex(0x7F8CC0)), 88).Pinned(on ? Align.Right : Align.Left);
            return track;
        }

        public Slider AddSlider(string name, Action<float>? onChange = null)
        {
            var slider = parent.AddWidget(name, new Slider { Changed = onChange }).Sized(480, SmallestButton);
            var bar = slider.AddBar(Palette.Neutral, 44);
            bar.Track.Across(Align.Center, 44, margin: 24);
            (slider.Bar, slider.Handle) = (bar.Fill, bar.Track.AddIcon(Plates.RoundButton(Color.Hex(0xE8EEFF)), 80).Rect);
            return slider;
        }
    }

    extension(Control control)
    {
        /// <summary>The picture that sinks when the control is pressed, and carries everything on it.</summary>
        public Image Face => control.Object.Require<ControlLook>().face;

        public Label Caption => control.Object.Find("Caption")!.Require<Label>();
    }

    /// <summary>Lets a key press the button, and marks the key on it.</summary>
    public static Button Keyed(this Button button, Key key, Align corner = Align.BottomRight)
    {
        button.Hotkey = key;
        button.AddKeyCap(key.ToString()).Pinned(corner);
        return button;
    }

    private static T Dress<T>(T control, Sprite? plate) where T : Control
    {
        var face = control.AddImage(plate, plate is null ? Color.Clear : Color.White).Stretched().Named("Face");
        return control.With(new ControlLook { control = control, face = face });
    }
}
