/*
 * Builds three layers under the given parent for one region: a gradient sky with a glow, a set of
 * bobbing clouds and a set of pulsing glints. The constructor does all the work from the region's
 * top and bottom colours, and the properties expose the layers so that chapter cards can show and
 * hide them separately.
 */
namespace Rumblegear.Content;

/// <summary>What fills the screen behind a region's chapter cards: its sky, drifting clouds and glints. All start hidden.</summary>
public sealed class ChapterSky
{
    private static readonly Sprite Cloud = Sprite.FromSvg("cloud", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 112">
        <path fill="#fff" d="M34 110a32 32 0 0 1 6-63 38 38 0 0 1 46-16 46 46 0 0 1 88 8 36 36 0 0 1 46 17 27 27 0 0 1 6 54z"/></svg>
        """);

    /// <summary>
    /// X and Y are offsets from the screen's middle, with Y counting upwards; a place's index also
    /// sets its cloud's period and phase.
    /// </summary>
    private static readonly (float X, float Y, float Width)[] CloudPlaces =
        [(-400, 430, 360), (420, 300, 300), (-330, -330, 460), (380, -220, 380), (-340, -900, 820), (360, -880, 900)];

    public ChapterSky(Widget parent, (Region Region, Color Top, Color Bottom) look)
    {
        var sky = Sprite.FromSvg($"sky of {look.Region.Name}", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 54 96"><linearGradient id="g" x2="0" y2="1"><stop stop-color="{look.Top.ToHex()}"/>
            <stop offset="1" stop-color="{look.Bottom.ToHex()}"/></linearGradient><rect width="54" height="96" fill="url(#g)"/></svg>
            """);
        var (background, clouds, weather) = (parent.AddImage(sky).Stretched().Hidden(), parent.AddBox("Clouds").Stretched().Hidden(), parent.AddBox("Weather").Stretched().Hidden());
        background.AddImage(Plates.Glow, Color.White.WithAlpha(0.45f)).Sized(1100, 1100).Pinned(Align.Center, 0, 60);
        foreach (var (i, (x, y, width)) in CloudPlaces.Index())
        {
            // A cloud takes the sky's colour at its own height, made lighter: half a screen up
            // gives a blend of 0, the top colour, and half a screen down gives 1, the bottom one.
            // The factor 0.44 keeps the drawing's proportions, 112 / 256.
            clouds.AddImage(Cloud, Color.Blend(look.Top, look.Bottom, 0.5f - y / Screen.Height).Lighter(0.35f)).Sized(width, width * 0.44f).Pinned(Align.Center, x, y)
                .With(new Bob { Reach = new(40, 0, 0), Period = 14 + i, Phase = i * 0.37f });
            // Each glint mirrors its cloud's place across the middle: the cloud at (-400, 430)
            // gives (360, 348). Sizes run 36, 48, 60 and repeat.
            weather.AddIcon(Icons.Menu("Spark"), 36 + i % 3 * 12).Pinned(Align.Center, -x * 0.9f, y * 0.6f + 90).With(new Pulse { Amount = 0.4f, Period = 1.6f + i * 0.3f });
        }

        (Background, Clouds, Weather) = (background.Object, clouds.Object, weather.Object);
    }

    public SceneObject Background { get; }

    public SceneObject Clouds { get; }

    public SceneObject Weather { get; }
}
