using System.Runtime.InteropServices;
using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>Uploads each mesh once, frees those that have gone unused for a while, and draws copies of them.</summary>
internal sealed unsafe class MeshStore
{
    private const int KeptFrames = 3600;
    private const int TrianglesPerFlush = 8000;

    private readonly Dictionary<Mesh, (GpuMesh Mesh, int UsedAt)> uploaded = [];
    private readonly bool isSoftware = OpenGl.IsSoftware();
    private int unflushedTriangles;
    private uint instanceBuffer;
    private int instanceCapacity;
    private int frame;

    public int Count => uploaded.Count;

    public GpuMesh Get(Mesh mesh)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(uploaded, mesh, out var exists);
        entry = (exists ? entry.Mesh : new GpuMesh(mesh.Vertices, mesh.Indices), frame);
        return entry.Mesh;
    }

    public void BeginFrame()
    {
        if (++frame % KeptFrames != 0) return;
        foreach (var (mesh, entry) in uploaded)
        {
            if (frame - entry.UsedAt < KeptFrames) continue;
            entry.Mesh.Unload();
            uploaded.Remove(mesh);
        }
    }

    /// <summary>Sends the copies that the next <see cref="Draw"/> calls pick from.</summary>
    public void Send(List<MeshInstance> instances)
    {
        if (instances.Count == 0) return;
        if (instances.Count > instanceCapacity)
        {
            if (instanceBuffer != 0) Rlgl.UnloadVertexBuffer(instanceBuffer);
            instanceCapacity = instances.Count * 2;
            instanceBuffer = Rlgl.LoadVertexBuffer(null, instanceCapacity * sizeof(MeshInstance), true);
        }

        fixed (MeshInstance* data = CollectionsMarshal.AsSpan(instances))
            Rlgl.UpdateVertexBuffer(instanceBuffer, data, instances.Count * sizeof(MeshInstance), 0);
    }

    public void Draw(GpuMesh mesh, int first, int count)
    {
        var most = isSoftware ? 1 + TrianglesPerFlush / (1 + mesh.TriangleCount) : count;
        for (var done = 0; done < count; done += most)
        {
            var copies = Math.Min(most, count - done);
            mesh.Draw(instanceBuffer, first + done, copies);
            unflushedTriangles += copies * mesh.TriangleCount;
            if (unflushedTriangles >= TrianglesPerFlush) HandOver();
        }
    }

    /// <summary>A software renderer fills pixels on other threads, but only once it is flushed. This lets them work while more is prepared.</summary>
    public void HandOver()
    {
        unflushedTriangles = 0;
        if (isSoftware) OpenGl.Flush();
    }

    /// <summary>The world's axes are the mirror image of OpenGL's, so its fronts are OpenGL's backs, unless mirrored again.</summary>
    public static void CullBacks(bool mirrored)
    {
        const int front = 0, back = 1;
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(mirrored ? back : front);
    }
}
