namespace Rumblegear.Desktop;

/// <summary>Collects blob shadows and draws them in one call, as eight-sided patches that waste few pixels.</summary>
internal sealed class BlobPainter(QuadStream quads)
{
    private const float Lift = 0.08f;
    private const float FadeHeight = 30;
    private const float Notch = 0.41f;

    private static readonly Color Shade = new(0.04f, 0.08f, 0.22f);

    private readonly GpuProgram program = new("Quad.vert", "Blob.frag");
    private readonly List<BlobShadow> blobs = [];

    public void Add(BlobShadow blob) => blobs.Add(blob);

    public void Draw(in ViewUniforms view)
    {
        program.Use(view);
        foreach (var blob in blobs) Lay(blob, -view.ToSun.AsVector3().Flat);
        quads.Flush();
        blobs.Clear();
    }

    private void Lay(BlobShadow blob, Vector3 awayFromSun)
    {
        // A shadow thins out as its owner rises, and is gone once the owner has fallen off the edge.
        var height = blob.Position.Y - blob.Center.Y;
        var color = Shade.WithAlpha(blob.Strength * Scalar.Progress(-2, -0.5f, height) * (1 - 0.7f * Scalar.Progress(0, FadeHeight, height)));
        var heading = blob.Object.Forward.Flat.Normalized;
        var forward = (heading == Vector3.Zero ? Vector3.UnitZ : heading) * blob.WorldRadius;
        var (across, along) = (new Vector3(forward.Z, 0, -forward.X), forward * blob.Stretch);
        var center = blob.Center + awayFromSun * (blob.WorldRadius * 0.45f) + Vector3.UnitY * Lift;
        quads.Add(At(-Notch, -1), At(Notch, -1), At(1, -Notch), At(-1, -Notch));
        quads.Add(At(-1, -Notch), At(1, -Notch), At(1, Notch), At(-1, Notch));
        quads.Add(At(-1, Notch), At(1, Notch), At(Notch, 1), At(-Notch, 1));

        QuadStream.Corner At(float x, float y) => new(center + across * x + along * y, 0, color, new Vector4(x, y, 0, 0));
    }
}
