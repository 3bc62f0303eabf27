/*
 * Builds the bands that announce a wave, a warning, a defeat or a rescue. AddBand makes each one
 * hidden, and the caller shows it by activating the object it gets back. The wave banner also
 * returns its label, because its text decides what it does: WaveOrPraise watches the label, picks
 * the sound and takes praise down again after a while.
 */
namespace Rumblegear.Content;

/// <summary>The announcements that sweep across a level. None of them takes the pointer.</summary>
public static class Banners
{
    public static (SceneObject Banner, Label Text) AddWave(Widget parent)
    {
        var band = AddBand(parent, "Wave banner", Palette.Night, Palette.Go, 440);
        var line = band.AddRow(24).Stretched();
        var caption = line.AddTitle("WAVE", 92);
        var text = line.AddTitle("", 104).Colored(Palette.Go);
        return (band.With(new WaveOrPraise { caption = caption.Object, text = text }).Object, text);
    }

    public static SceneObject AddWarning(Widget parent, string text = "BIG WAVE!")
    {
        var band = AddBand(parent, "Warning", Palette.Danger.Darker(0.35f), Palette.Go, 250);
        // The pulse is on the row, so it moves the words and icons while the band and its edges
        // keep still.
        var line = band.AddRow(24).Stretched().With(new Pulse { Amount = 0.05f, Period = 0.5f });
        line.AddIcon(HudArt.Icon("Warning"), 116);
        line.AddTitle(text, 92);
        line.AddIcon(HudArt.Icon("Warning"), 116);
        return band.With(new SoundEnable { clip = HudSounds.Alarm, is3DSound = false }).Object;
    }

    public static SceneObject AddDefeat(Widget parent)
    {
        var band = AddBand(parent, "Defeat", Palette.Night, Palette.Danger, 250);
        band.AddTitle("DEFEAT", 112).Colored(Palette.Danger).Stretched();
        return band.With(new SoundEnable { clip = HudSounds.Defeat, is3DSound = false }).Object;
    }

    public static SceneObject AddRescueNotice(Widget parent)
    {
        // Sized again after AddBand, which gives 160, to make this band thinner. It lies below the
        // middle of the screen, while the others lie above it.
        var band = AddBand(parent, "Rescue notice", Palette.Night, Palette.Cyan, -330).Sized(1080, 110);
        band.AddTitle("<sprite=Icons/Hud/Rescue> Bring the survivors here!", 48).Stretched();
        return band.Object;
    }

    /// <summary>
    /// The height y is measured from the middle of the parent, and upwards is positive. The edges
    /// are children of the band, so they show, hide and pop in with it.
    /// </summary>
    private static Image AddBand(Widget parent, string name, Color color, Color edge, float y)
    {
        var band = parent.AddImage(HudArt.Band, color.WithAlpha(0.78f)).Sized(1080, 160).Pinned(Align.Center, 0, y).Named(name).Hidden();
        band.AddImage(HudArt.Band, edge).Across(Align.Top, 6, margin: 0);
        band.AddImage(HudArt.Band, edge).Across(Align.Bottom, 6, margin: 0);
        return band.With(new PopIn { From = 0.3f });
    }

    /// <summary>The one banner shows both a wave's number, which needs its caption, and the praise for a win, which soon makes way.</summary>
    private sealed class WaveOrPraise : Component
    {
        private const float PraiseSeconds = 2.5f;

        public required SceneObject caption;
        public required Label text;

        /// <summary>
        /// The text already dealt with, or null when the banner has just been shown.
        /// </summary>
        private string? shown;

        /// <summary>
        /// Forgetting the last text makes the banner react again when it is shown twice with the
        /// same words.
        /// </summary>
        protected override void OnEnable() => shown = null;

        protected override void OnLateFrame()
        {
            // Runs late in the frame, to see the text that the frame has settled on. Later frames
            // with the same text stop here, so each sound plays once.
            if (text.Text == shown) return;
            shown = text.Text;
            // The slash tells the two uses apart: "2/5" is a wave and keeps its caption, while a
            // text without a slash is praise.
            var isWave = shown.Contains('/');
            caption.SetActive(isWave);
            if (isWave) SoundManager.Instance.MainPOS(HudSounds.Wave);
            else
            {
                UIGameplay.Instance.PlayWinSoundFx();
                After(PraiseSeconds, () => Object.SetActive(false));
            }
        }
    }
}
