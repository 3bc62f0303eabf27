using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>
/// Sends textured shapes to the graphics card, in pixels from the viewport's bottom left corner. Masks are cut here
/// rather than by the scissor, so they do not break a batch.
/// </summary>
internal sealed class QuadBatch
{
    private const int MostCorners = 12;

    private static readonly Area Unit = new(Vector2.Zero, Vector2.One);

    private Viewport view;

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

    public void Draw(in Picture picture, Area area, Color color) => Draw(picture, area, Unit, color);

    /// <summary>Stretches a part of the picture, given in shares of it, over an area.</summary>
    public void Draw(in Picture picture, Area area, Area part, Color color)
    {
        if (area.IsEmpty) return;
        Draw(picture.Texture, color,
        [
            Corner(picture, area.Min, part.Min),
            Corner(picture, new Vector2(area.Max.X, area.Min.Y), new Vector2(part.Max.X, part.Min.Y)),
            Corner(picture, area.Max, part.Max),
            Corner(picture, new Vector2(area.Min.X, area.Max.Y), new Vector2(part.Min.X, part.Max.Y)),
        ]);
    }

    /// <summary>The triangle between three points of a picture that is stretched over an area, given in shares of it.</summary>
    public void DrawTriangle(in Picture picture, Area area, Vector2 a, Vector2 b, Vector2 c, Color color) =>
        Draw(picture.Texture, color, [Corner(picture, area.At(a), a), Corner(picture, area.At(b), b), Corner(picture, area.At(c), c)]);

    // X and y are the place, z and w the texture coordinates.
    private Vector4 Corner(in Picture picture, Vector2 point, Vector2 share)
    {
        var coordinates = picture.At(share);
        return new Vector4(Vector2.Transform(point, Matrix), coordinates.X, coordinates.Y);
    }

    private void Draw(uint texture, Color color, ReadOnlySpan<Vector4> corners)
    {
        var isInside = true;
        foreach (var corner in corners) isInside &= Clip.Contains(corner.AsVector2());
        if (isInside) Send(texture, color, corners);
        else SendClipped(texture, color, corners);
    }

    private void SendClipped(uint texture, Color color, ReadOnlySpan<Vector4> corners)
    {
        Span<Vector4> a = stackalloc Vector4[MostCorners], b = stackalloc Vector4[MostCorners];
        var columns = Cut(Cut(corners, a, 0, Clip.Min.X, 1), b, 0, Clip.Max.X, -1);
        Send(texture, color, Cut(Cut(columns, a, 1, Clip.Min.Y, 1), b, 1, Clip.Max.Y, -1));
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
    private void Send(uint texture, Color color, ReadOnlySpan<Vector4> corners)
    {
        if (corners.Length < 3) return;
        var tint = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(tint.X * tint.W, tint.Y * tint.W, tint.Z * tint.W, tint.W);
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
