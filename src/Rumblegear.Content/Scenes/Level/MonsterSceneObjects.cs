/*
 * Builds the fight's interface and hands its widgets to the components that drive them. AddTo puts
 * one canvas into the scene, and BossBar and AddBanner draw on it, each returning a component that
 * already holds what was drawn. The boss bar starts hidden and the banners start at zero alpha, so
 * neither shows until something reveals it. The spawner is added only on request, the interface in
 * either case.
 */
namespace Rumblegear.Content;

/// <summary>What a level needs for its monsters: the spawner, the boss's bar, the kill feed and its banners.</summary>
public static class MonsterSceneObjects
{
    /// <summary>
    /// The order is the index: banners are handed on in this order, so 0 is the double kill and 3
    /// the penta.
    /// </summary>
    private static readonly (string Text, Color Color)[] Streaks =
        [("DOUBLE KILL", Palette.Cyan), ("TRIPLE KILL", Palette.Go), ("QUADRA KILL", Palette.Orange), ("PENTA KILL", Palette.Danger)];

    private static readonly Template FeedLine = new("Kill line", root =>
    {
        var text = root.AsBox(640, 42).AddTitle("", 30).Aligned(Align.Left).Stretched();
        root.Add(new KillInfoText { text = text, rectText = text.Rect, canvas = root.Add<UiGroup>() });
    });

    public static void AddTo(Scene scene, bool spawns)
    {
        if (spawns) scene.Add(new EnemySpawner { InitEnemyEffect = MonsterEffects.Portal });
        var canvas = scene.AddCanvas("Fight interface", 1);
        scene.Add(BossBar(canvas));
        // The boss bar starts 146 below the top and is 124 high, so it ends at 270 and the feed
        // begins 20 under it. With no spacing, six lines of 42 fit into the 260.
        canvas.AddColumn(0).Packed(Align.TopLeft).Sized(640, 260).Pinned(Align.TopLeft, Placing.Margin, -290).Named("Kill feed")
            .With(new KillInfoManager { lineTemplate = FeedLine, killContinues = [.. Streaks.Select(streak => AddBanner(canvas, streak.Text, streak.Color))] });
    }

    private static BossHPController BossBar(Widget parent)
    {
        var box = parent.AddBox("Boss bar").Sized(790, 124).Pinned(Align.TopLeft, Placing.Margin, -146).With(new PopIn()).With(new DangerWithBoss()).With(new TopCover()).Hidden();
        var (track, fill) = box.AddBar(Palette.Danger, 56);
        track.Sized(720, 56).Pinned(Align.BottomRight, 0, 8);
        box.AddIcon(HudArt.Icon("Boss"), 120).Pinned(Align.Left);
        return new BossHPController
        {
            bossHP = box.Object,
            healthBar = fill,
            hpTxt = track.AddTitle("", 32).Stretched(),
            bossNameTxt = box.AddTitle("", 44).Aligned(Align.Left).Sized(650, 56).Pinned(Align.TopRight),
        };
    }

    private static UiGroup AddBanner(Widget parent, string text, Color color)
    {
        var banner = parent.AddBox(text).Sized(620, 90).Pinned(Align.Center, 0, 310);
        // A banner stays in place while transparent, so it must let the pointer through to
        // whatever lies below it.
        var group = banner.Object.Add(new UiGroup { Alpha = 0, BlocksPointer = false });
        var line = banner.AddRow(14).Stretched().With(new Pulse { Amount = 0.04f, Period = 0.5f });
        line.AddIcon(Icons.Skull, 68);
        line.AddTitle(text, 60).Colored(color);
        return group;
    }
}
