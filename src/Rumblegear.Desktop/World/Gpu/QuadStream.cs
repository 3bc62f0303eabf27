using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>Gathers quads that are made anew each frame, and draws them with the program in use.</summary>
internal sealed unsafe class QuadStream
{
    private const int MostQuads = 4096;

    private readonly Corner[] corners = new Corner[MostQuads * 4];
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private int count;

    public QuadStream()
    {
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, corners.Length * sizeof(Corner), true);
        for (var i = 0; i < sizeof(Corner) / sizeof(Vector4); i++)
        {
            Rlgl.EnableVertexAttribute((uint)i);
            Rlgl.SetVertexAttribute((uint)i, 4, OpenGl.Float, false, sizeof(Corner), i * sizeof(Vector4));
        }

        int[] order = [0, 1, 2, 0, 2, 3];
        ushort[] indices = [.. Enumerable.Range(0, MostQuads * 6).Select(i => (ushort)(i / 6 * 4 + order[i % 6]))];
        fixed (ushort* data = indices) Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public void Add(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        if (count == corners.Length) Flush();
        (corners[count], corners[count + 1], corners[count + 2], corners[count + 3]) = (a, b, c, d);
        count += 4;
    }

    /// <summary>Covers the whole picture, at the greatest depth. For the programs that use Screen.vert.</summary>
    public void DrawOverAll(Color bottom, Color top)
    {
        Add(At(0, 0, bottom), At(1, 0, bottom), At(1, 1, top), At(0, 1, top));
        Flush();

        static Corner At(float x, float y, Color color) => new(new Vector3(2 * x - 1, 2 * y - 1, 1), 0, color, new Vector4(x, y, 0, 0));
    }

    public void Flush()
    {
        if (count == 0) return;
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(array);
        fixed (Corner* data = corners) Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(Corner), 0);
        Rlgl.DrawVertexArrayElements(0, count / 4 * 6, null);
        count = 0;
    }

    /// <summary><paramref name="Glow"/> is how much of it adds light. <paramref name="Place"/> is where it lies in its texture or pattern.</summary>
    public readonly record struct Corner(Vector3 Position, float Glow, Color Color, Vector4 Place);
}
