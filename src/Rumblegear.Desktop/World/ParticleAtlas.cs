/*
 * Computes a 384 by 384 picture on the processor, three cells by three, and uploads it as one
 * texture. Load turns each pixel into a cell and a place within it, and Sample answers with cover
 * and core for that place. A shape's cell follows from its enum number, row by row, and
 * ParticlePainter.Lay divides the number in the same way, so the two must change together.
 */
using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>Paints the flat particle shapes into one texture: cover in red, and the white-hot core in green.</summary>
internal static class ParticleAtlas
{
    public const int Columns = 3;

    private const int Cell = 128;
    private const int Side = Cell * Columns;

    public static unsafe uint Load()
    {
        var pixels = new byte[Side * Side * 4];
        for (var i = 0; i < Side * Side; i++)
        {
            var (y, x) = Math.DivRem(i, Side);
            // Pixel centres run from 0.5 / 64 - 1 = -0.992 to 0.992. The 1.03 below widens that to
            // 1.022, so that an edge at 1 falls just inside the cell.
            var place = (new Vector2(x % Cell, y % Cell) + new Vector2(0.5f)) / (Cell / 2) - Vector2.One;
            var (cover, core) = Sample((ParticleShape)(y / Cell * Columns + x / Cell), place * 1.03f);
            (pixels[i * 4], pixels[i * 4 + 1]) = ((byte)(Scalar.Clamp01(cover) * 255), (byte)(Scalar.Clamp01(core) * 255));
        }

        fixed (byte* data = pixels)
        {
            var id = Rlgl.LoadTexture(data, Side, Side, PixelFormat.UncompressedR8G8B8A8, 1);
            Raylib.SetTextureFilter(new Texture2D { Id = id, Mipmaps = 1 }, TextureFilter.Bilinear);
            return id;
        }
    }

    private static (float Cover, float Core) Sample(ParticleShape shape, Vector2 p)
    {
        var (r, x, y) = (p.Length(), MathF.Abs(p.X), MathF.Abs(p.Y));
        // Ring adds two parts that can sum past 1, hence the clamp in Load. Spark divides by its
        // half-width, which grows from the tail at p.Y = -1 to 1 at 0.75 and closes again at 1;
        // the lower limit of 0.01 avoids dividing by zero at the ends.
        return shape switch
        {
            ParticleShape.Soft => (MathF.Pow(Fade(0, 1, r), 1.3f), Fade(0, 0.4f, r) * 0.6f),
            ParticleShape.Disc => (Fade(0.85f, 1, r), Fade(0.3f, 0.75f, r) * 0.7f),
            ParticleShape.Ring => (Fade(0.96f, 1, r) * (Fade(0.87f, 0.84f, r) + Fade(0.9f, 0.5f, r) * 0.45f), Fade(0.95f, 0.86f, r) * 0.5f),
            ParticleShape.Star => Outlined(MathF.Pow(x, 0.6f) + MathF.Pow(y, 0.6f)),
            ParticleShape.Burst => Outlined(r / Spikes(MathF.Atan2(p.Y, p.X))),
            ParticleShape.Spark => Outlined(x / MathF.Max(0.01f, MathF.Sqrt(Scalar.Clamp01((1 - p.Y) * 4)) * (p.Y + 1) / 1.75f)),
            ParticleShape.Bolt => Outlined(MathF.Abs(p.X - Zigzag(p.Y * 1.4f) * 0.55f) / MathF.Max(0.001f, 0.42f * (1 - y * y))),
            ParticleShape.Cross => Outlined(MathF.Min(MathF.Max(x * 2.8f, y), MathF.Max(x, y * 2.8f))),
            _ => (0, 0),
        };
    }

    /// <summary>For a measure that is 0 in the middle and 1 on the edge.</summary>
    private static (float, float) Outlined(float measure) => (Fade(0.88f, 1, measure), Fade(0.35f, 0.7f, measure));

    /// <summary>
    /// Gives the burst's radius at an angle: 0.46 between spikes, and 1 or 0.8 at their tips in
    /// turn, as the cosine flips sign from one tip to the next. That alternation closes around the
    /// circle only for an even number of points.
    /// </summary>
    private static float Spikes(float angle)
    {
        var (turns, points) = (angle / MathF.Tau, 8);
        var tooth = (Zigzag(turns * points) + 1) / 2;
        return 0.46f + tooth * tooth * (0.44f + 0.1f * MathF.Cos(turns * points * MathF.PI));
    }

    private static float Zigzag(float t) => MathF.Abs(Scalar.Wrap(t, 1) - 0.5f) * 4 - 1;

    /// <summary>Smoothly from 1 at <paramref name="full"/> to 0 at <paramref name="gone"/>.</summary>
    private static float Fade(float full, float gone, float value)
    {
        // Measuring from gone to full lets it fall either way: (0.96, 1) fades outward and (0.87,
        // 0.84) inward.
        var t = Scalar.Progress(gone, full, value);
        return t * t * (3 - 2 * t);
    }
}
