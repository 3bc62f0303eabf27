namespace Rumblegear.Content;

/// <summary>The slim bar with the stage, the kills and the clock, and the pause button beside it.</summary>
public sealed class TopBar
{
    private const float IconSize = 60;

    public TopBar(Widget parent, GameMode mode)
    {
        var row = parent.AddRow(20).Across(Align.Top, Controls.SmallestButton, -Placing.Margin).Packed(Align.Right).Named("Top bar").With(new TopCover());
        var bar = row.AddRow(0).Padded(new Insets(16, 0)).Sized(0, 80).Flexible();
        bar.Object.Add(new Image { Sprite = Plates.Pill(Palette.Panel), Color = Color.White.WithAlpha(0.88f), DetailScale = 1.25f, CatchesPointer = false });
        Stage = AddStage(bar);
        SkylandStage = AddStage(bar);

        var kills = bar.AddRow(10).Flexible().Named("Kills");
        var socket = kills.AddBox().Sized(IconSize, IconSize);

        // The boss's icon arrives at its native size, so both are that size and scaled down.
        EnemyIcon = socket.AddIcon(Icons.Skull, 128);
        EnemyIcon.Object.LocalScale = new Vector3(IconSize / 128);
        Kills = kills.AddTitle("0/0", 42);
        Kills.With(new PunchOnChange { label = Kills });

        var clock = bar.AddRow(10).Flexible().Named("Clock");
        clock.AddIcon(Icons.Clock, IconSize - 4);
        (Clock, Time) = (clock.Object, clock.AddTitle("", 42).Sized(160, 70).Aligned(Align.Left));

        // Survival has neither a kill target nor a clock.
        if (mode == GameMode.Survival) bar.Hidden();
        Pause = row.AddIconButton("Pause", Icons.Pause, Palette.Neutral, size: Controls.SmallestButton).Keyed(Key.P);
        Pause.Object.Find("Key")!.Require<Image>().Pinned(Align.BottomRight, 16, -16);
    }

    public Label Stage { get; }
    public Label SkylandStage { get; }
    public Image EnemyIcon { get; }
    public Label Kills { get; }
    public SceneObject Clock { get; }
    public Label Time { get; }
    public Button Pause { get; }

    private static Label AddStage(Widget bar) => bar.AddTitle("", 42).Colored(Palette.Go).Flexible().Hidden();
}
