using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>
/// Sends textured shapes to the graphics card, in pixels from the viewport's bottom left corner. Masks are cut here
/// rather than by the scissor, so they do not break a batch.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    private const int MostCorners = 12;

    /// <summary>From this many pixels on, sparing a quad its texture or its blending is worth a batch of its own.</summary>
    private const float LargeQuad = 12_000;

    private const string FlatShaderSource = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main() { finalColor = fragColor; }
        """;

    private static readonly Area Unit = new(Vector2.Zero, Vector2.One);

    private Viewport view;
    private Shader? flatShader;

    /// <summary>From the units of what is drawn next to pixels.</summary>
    public Matrix3x2 Matrix { get; set; }

    public Area Clip { get; set; }

    public void Begin(Viewport viewport)
    {
        view = viewport;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    public void End()
    {
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        if (flatShader is { } shader) Raylib.UnloadShader(shader);
    }

    public void Draw(in Picture picture, Area area, Color color) => Draw(picture, area, Unit, color);

    /// <summary>Stretches a part of the picture, given in shares of it, over an area.</summary>
    public void Draw(in Picture picture, Area area, Area part, Color color)
    {
        if (area.IsEmpty || picture.FlatColor is { W: 0 }) return;
        ReadOnlySpan<Vector4> corners =
        [
            Corner(picture, area.Min, part.Min),
            Corner(picture, new Vector2(area.Max.X, area.Min.Y), new Vector2(part.Max.X, part.Min.Y)),
            Corner(picture, area.Max, part.Max),
            Corner(picture, new Vector2(area.Min.X, area.Max.Y), new Vector2(part.Min.X, part.Max.Y)),
        ];
        var hides = picture.IsOpaque && color.A >= 1;
        var isWorthABatch = (hides || picture.FlatColor is not null) && area.Width * area.Height * MathF.Abs(Matrix.GetDeterminant()) >= LargeQuad;
        if (isWorthABatch) DrawAlone(picture, Premultiplied(color), corners, hides);
        else Draw(picture.Texture, Premultiplied(color), corners);
    }

    /// <summary>The triangle between three points of a picture that is stretched over an area, given in shares of it.</summary>
    public void DrawTriangle(in Picture picture, Area area, Vector2 a, Vector2 b, Vector2 c, Color color) =>
        Draw(picture.Texture, Premultiplied(color), [Corner(picture, area.At(a), a), Corner(picture, area.At(b), b), Corner(picture, area.At(c), c)]);

    private static Vector4 Premultiplied(Color color)
    {
        var straight = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
        return new Vector4(straight.AsVector3() * straight.W, straight.W);
    }

    private void DrawAlone(in Picture picture, Vector4 tint, ReadOnlySpan<Vector4> corners, bool hides)
    {
        Rlgl.DrawRenderBatchActive();
        if (hides) Rlgl.DisableColorBlend();
        if (picture.FlatColor is not null) Raylib.BeginShaderMode(flatShader ??= Raylib.LoadShaderFromMemory(null, FlatShaderSource));
        Draw(picture.Texture, tint * (picture.FlatColor ?? Vector4.One), corners);
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
    }

    // X and y are the place, z and w the texture coordinates.
    private Vector4 Corner(in Picture picture, Vector2 point, Vector2 share)
    {
        var coordinates = picture.At(share);
        return new Vector4(Vector2.Transform(point, Matrix), coordinates.X, coordinates.Y);
    }

    private void Draw(uint texture, Vector4 tint, ReadOnlySpan<Vector4> corners)
    {
        var isInside = true;
        foreach (var corner in corners) isInside &= Clip.Contains(corner.AsVector2());
        if (isInside) Send(texture, tint, corners);
        else SendClipped(texture, tint, corners);
    }

    private void SendClipped(uint texture, Vector4 tint, ReadOnlySpan<Vector4> corners)
    {
        Span<Vector4> a = stackalloc Vector4[MostCorners], b = stackalloc Vector4[MostCorners];
        var columns = Cut(Cut(corners, a, 0, Clip.Min.X, 1), b, 0, Clip.Max.X, -1);
        Send(texture, tint, Cut(Cut(columns, a, 1, Clip.Min.Y, 1), b, 1, Clip.Max.Y, -1));
    }

    private static Span<Vector4> Cut(ReadOnlySpan<Vector4> corners, Span<Vector4> kept, int axis, float edge, float side)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (fromDepth, toDepth) = ((from[axis] - edge) * side, (to[axis] - edge) * side);
            if (fromDepth >= 0) kept[count++] = from;
            if (fromDepth * toDepth < 0) kept[count++] = Vector4.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return kept[..count];
    }

    // As a fan of quads; an odd corner is sent twice.
    private void Send(uint texture, Vector4 tint, ReadOnlySpan<Vector4> corners)
    {
        if (corners.Length < 3) return;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(tint.X, tint.Y, tint.Z, tint.W);
        for (var i = 1; i < corners.Length - 1; i += 2)
        {
            Send(corners[0]);
            Send(corners[i]);
            Send(corners[i + 1]);
            Send(corners[Math.Min(i + 2, corners.Length - 1)]);
        }

        Rlgl.End();
    }

    private void Send(Vector4 corner)
    {
        Rlgl.TexCoord2f(corner.Z, corner.W);
        Rlgl.Vertex2f(view.X + corner.X, view.Y + view.Height - corner.Y);
    }
}
