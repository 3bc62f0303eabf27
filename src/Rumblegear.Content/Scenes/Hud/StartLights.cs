/*
 * Runs the lamps of the start panel beside a LevelOpening, with which it shares the panel's group
 * and countdown label. AddTo builds the panel hidden and links the two components. While the group
 * is interactable, OnFrame slides the header in once, lights the reds by elapsed time, and
 * switches to green when the label gets a text. When the group is no longer interactable, it turns
 * the panel off.
 */
namespace Rumblegear.Content;

/// <summary>A race's starting lights: they turn red one by one, and all green with "GO!".</summary>
public sealed class StartLights : Component
{
    private const int LampCount = 3;

    public required UiGroup group;
    public required Label text;
    public required SceneObject[] reds, greens;
    /// <summary>
    /// Set by AddTo just after this component is made, because LevelOpening is created second;
    /// until then it is null and the header is left alone.
    /// </summary>
    public LevelOpening? opening;

    private float age;
    private int lit;
    private bool isHeaderSet;

    public static LevelOpening AddTo(Widget parent, Label skylandStage)
    {
        var (panel, group) = Hud.AddLayer(parent, "Start panel");
        group.Alpha = 0;
        var gantry = panel.Hidden().AddRow(20).Padded(new Insets(32, 26, 32, 34)).On(Plates.Panel(Palette.Panel)).Sized(524, 200).Pinned(Align.Center, 0, 540);
        var lamps = Enumerable.Range(0, LampCount).Select(_ => gantry.AddIcon(Plates.RoundButton(Palette.Night), 140)).ToArray();
        var text = panel.AddTitle("", 240).Colored(Palette.Go).Sized(900, 280).Pinned(Align.Center, 0, 290);
        text.With(new PunchOnChange { label = text });
        var header = panel.AddBox("Header").Sized(700, 132).Pinned(Align.Top);
        // The header takes its height from LevelOpening's start position but is centred, with x
        // set to 0.
        header.Rect.AnchoredPosition = LevelOpening.HeaderStart with { X = 0 };
        var (_, levelName) = header.AddRibbon("", Palette.Panel, 700);
        var lights = panel.Object.Add(new StartLights
        {
            group = group,
            text = text,
            reds = [.. lamps.Select(lamp => AddLight(lamp, Palette.Danger))],
            greens = [.. lamps.Select(lamp => AddLight(lamp, Palette.Confirm))],
        });
        // The label and group given here are the same objects the lights watch, so LevelOpening
        // needs no call to them to turn them green.
        return lights.opening = parent.Object.Add(new LevelOpening
        {
            startCanvasGroup = group, startTimeText = text, stageTxt = skylandStage, stageUI = skylandStage.Object,
            headerStart = header.Rect, levelName = levelName,
        });
    }

    protected override void OnFrame()
    {
        if (!group.Interactable)
        {
            // A tip that stops time would leave the panel hanging in its fade.
            if (Clock.Scale == 0 || group.Alpha == 0) Object.SetActive(false);
            return;
        }

        // The header slides in as the panel appears, as an animation of the panel would have it.
        if (!isHeaderSet) SlideHeader();
        age += Clock.Delta;
        // With three lamps the reds come on at 0.4, 1.4 and 2.4 parts of 3.4, about 12%, 41% and
        // 71% of CountSeconds. The last wait is thus as long as the gaps between lamps.
        if (lit < LampCount && age >= (lit + 0.4f) / (LampCount + 0.4f) * LevelOpening.CountSeconds)
        {
            reds[lit++].SetActive(true);
            SoundManager.Instance.MainPOS(HudSounds.StartLight);
        }

        // A text in the label is the signal to go. Once the first green is on this returns early,
        // so the switch and its sound happen only once.
        if (text.Text.Length == 0 || greens[0].ActiveSelf) return;
        foreach (var light in reds) light.SetActive(false);
        foreach (var light in greens) light.SetActive(true);
        SoundManager.Instance.MainPOS(HudSounds.Go);
    }

    private void SlideHeader()
    {
        // Set before the work, so that OnFrame does this once for the component's life.
        isHeaderSet = true;
        var hasHeader = LevelOpening.HasHeader;
        opening?.headerStart?.Object.SetActive(hasHeader);
        if (hasHeader) opening?.InitHeaderStartData();
    }

    /// <summary>
    /// The light lies hidden over its dark lamp. Its glow is a child, so it appears with it, and
    /// reaches 50 past the lamp on all sides.
    /// </summary>
    private static SceneObject AddLight(Widget lamp, Color color)
    {
        var light = lamp.AddImage(Plates.RoundButton(color)).Stretched().With(new PopIn()).Hidden();
        light.AddImage(Plates.Glow, color.Lighter(0.5f).WithAlpha(0.8f)).Stretched(-50);
        return light.Object;
    }
}
