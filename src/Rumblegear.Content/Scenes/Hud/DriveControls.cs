/*
 * Builds the touch controls of a level and the components that run them: Joystick for the stick,
 * JumpUI and SkillUI for the two buttons. The pictures of all three are then collected in one
 * ControlLayout on the parent, next to the buff column that the caller passes in. Each button can
 * be worked by a tap or by its hotkey, and both round buttons start from AddRoundButton.
 */
namespace Rumblegear.Content;

/// <summary>The floating stick, and the jump and skill buttons. They are laid out for the left side; the player's settings may mirror them.</summary>
public static class DriveControls
{
    public static (Joystick Stick, ControlLayout Layout) AddTo(Widget parent, UiRect buffColumn)
    {
        // The stick's area fills the parent and is added before the buttons, so that the buttons
        // lie over it and get their own taps.
        var area = parent.AddBox("Stick").Stretched();
        var ring = area.AddImage(HudArt.StickBase).Sized(380, 380).Pinned(Align.Bottom, 0, 90);
        var arrows = ring.AddImage(HudArt.StickArrows).Stretched();
        var knob = ring.AddIcon(Plates.RoundButton(Color.Hex(0xE8EEFF)), 170);
        var rim = knob.AddImage(HudArt.KnobRim).Stretched();
        var keys = area.AddKeyCap("WASD").Sized(136, 48).Pinned(Align.Bottom, 0, 76).With(new UiGroup { Alpha = 0.75f });
        // The joystick belongs to the whole area and not to the ring, so a touch need not begin on
        // the ring.
        var stick = area.Object.Add(new Joystick { Base = ring.Rect, Knob = knob.Rect, Floats = true });

        var (jump, jumpPictures) = AddJump(parent);
        var (skill, skillPictures) = AddSkill(parent);
        // The ring and knob are listed apart from the lighter parts, which are the arrows, the rim
        // and the key hint. The button pictures are joined into one list, the two of the jump
        // button first and then the four of the skill button.
        return (stick, parent.Object.Add(new ControlLayout
        {
            joystickGPTransform = ring.Object,
            joystickGP = [ring, knob],
            lightJoysticks = [arrows, rim, keys],
            skillGPTransform = skill.Rect,
            jumpTransform = jump.Rect,
            itemsRectTransform = buffColumn,
            skillGPs = [.. jumpPictures, .. skillPictures],
        }));
    }

    /// <summary>
    /// The key serves as both the hotkey and the text on the cap, so the two can't differ. The
    /// cap's width has to suit that text: 124 for "Space", 56 for "E".
    /// </summary>
    private static Button AddRoundButton(Widget parent, string name, Color color, float size, Key key, float keyWidth)
    {
        var button = parent.AddPlateButton(name, null).Sized(size, size);
        button.Hotkey = key;
        // The fade is on the plate alone, so the icons and gauges added to the face later keep
        // their full strength. PlateOf finds this image by its name.
        button.Face.AddImage(Plates.RoundButton(color)).Stretched().Named("Plate").With(new UiGroup { Alpha = 0.72f });
        button.AddKeyCap(key.ToString()).Sized(keyWidth, 48).Pinned(Align.Bottom, 0, -20);
        return button;
    }

    private static Image PlateOf(Button button) => button.Object.Find("Plate")!.Require<Image>();

    private static (Button, Image[]) AddJump(Widget parent)
    {
        var button = AddRoundButton(parent, "Jump", Palette.Neutral, 190, Key.Space, 124).Pinned(Align.Left, 56, -700);
        var icon = button.Face.AddIcon(HudArt.Icon("Jump"), 128).Pinned(Align.Center, 0, 10);
        // Added after the icon, so the shade of the cooldown lies over it.
        var cooldown = button.Face.AddImage(Plates.Circle, Palette.Outline.WithAlpha(0.65f)).Stretched(4);
        cooldown.FillMode = FillMode.RingAnticlockwise;
        // The first sprite is the one that the icon already shows. The order matters to JumpUI,
        // which gets them as a plain array.
        var jump = button.Object.Add(new JumpUI { timeCooldownImg = cooldown, icon = icon, iconSprites = [HudArt.Icon("Jump"), HudArt.Icon("FlashForce")] });
        button.Clicked = jump.JumpEvent;
        return (button, [PlateOf(button), icon]);
    }

    private static (Button, Image[]) AddSkill(Widget parent)
    {
        var button = AddRoundButton(parent, "Skill", Palette.Panel, 240, Key.E, 56).Pinned(Align.Left, 31, -450);
        button.Object.Find("Key")!.LocalScale = new Vector3(1.25f);
        var face = button.Face;
        // The ready and in-use effects start hidden, and SkillUI gets their objects. They come
        // before the gauges and the icon, so they are drawn beneath them.
        var ready = face.AddBox("Ready").Stretched().With(new SoundEnable { clip = HudSounds.SkillReady, is3DSound = false }).Hidden();
        ready.AddRays(Palette.Go, 420);
        ready.AddImage(Plates.RoundButton(Palette.Orange)).Stretched(22).Named("Skill ready").With(new Pulse());
        var inUse = face.AddImage(Plates.Glow, Palette.Cyan).Stretched(-20).Named("Skill in use").With(new Pulse { Amount = 0.15f, Period = 0.4f }).Hidden();
        // Two gauges of the same shape: the dark one stays whole as the track, and the cyan one
        // over it is handed to SkillUI to show the energy.
        var track = AddGauge(face, Palette.Outline);
        var gauge = AddGauge(face, Palette.Cyan);
        // Starts without a picture. SkillUI has the two it can use, charging first and ready
        // second.
        var icon = face.AddIcon(null).Pinned(Align.Center, 0, 4);
        var skill = button.Object.Add(new SkillUI
        {
            energySlider = gauge,
            energyIcon = icon,
            energyImgs = [HudArt.Icon("SkillCharging"), HudArt.Icon("SkillReady")],
            psEff = ready.Object,
            usingEff = inUse.Object,
        });
        button.Clicked = skill.ActiveSkill;
        // The ready and in-use effects are left out, so ControlLayout gets only the button's
        // lasting pictures.
        return (button, [PlateOf(button), track, gauge, icon]);
    }

    // Upside down, so that it fills from its gap at the bottom.
    private static Image AddGauge(Widget face, Color color)
    {
        var gauge = face.AddImage(HudArt.Gauge, color).Stretched(6);
        (gauge.FillMode, gauge.Object.LocalAngles) = (FillMode.Ring, new Vector3(0, 0, 180));
        return gauge;
    }
}
