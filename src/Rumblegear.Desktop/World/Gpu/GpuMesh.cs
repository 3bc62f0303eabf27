/*
 * Splits a mesh into parts that 16-bit indices can address, uploads each with its own vertex
 * array, and draws them all instanced. The constructor renumbers vertices part by part and calls
 * Upload, which fixes the vertex layout. Draw adds the instance layout, since the instance buffer
 * is known only then. The owner must call Unload to free the buffers.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>A mesh on the graphics card, in as many parts as 16-bit indices need.</summary>
internal sealed unsafe class GpuMesh
{
    /// <summary>
    /// Attributes 0 to 2 are the vectors of Vertex, and those from 3 on are the vectors of
    /// MeshInstance.
    /// </summary>
    private const uint FirstInstanceAttribute = 3;

    private readonly List<(uint Array, uint Vertices, uint Indices, int Count)> parts = [];

    public GpuMesh(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        TriangleCount = indices.Length / 3;
        List<Vertex> partVertices = [];
        List<ushort> partIndices = [];
        // Holds each source vertex's position in the current part plus one, so zero means not yet
        // copied. Indices 5, 7, 5 copy two vertices and become 0, 1, 0.
        var places = new int[vertices.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            ref var place = ref places[indices[i]];
            if (place == 0)
            {
                partVertices.Add(new Vertex(vertices[indices[i]]));
                place = partVertices.Count;
            }

            partIndices.Add((ushort)(place - 1));
            // A part ends only after a whole triangle, once it has 65532 vertices or more. The
            // last triangle can start at 65531 and add three, so a part holds at most 65534 and
            // its indices fit a ushort. An empty index list makes no part.
            if (i < indices.Length - 1 && (i % 3 != 2 || partVertices.Count < ushort.MaxValue - 3)) continue;
            Upload(CollectionsMarshal.AsSpan(partVertices), CollectionsMarshal.AsSpan(partIndices));
            partVertices.Clear();
            partIndices.Clear();
            // Forgets the old numbering, so a vertex shared with the next part is copied again
            // there.
            Array.Clear(places);
        }
    }

    public int TriangleCount { get; }

    public void Draw(uint instanceBuffer, int firstInstance, int count)
    {
        foreach (var part in parts)
        {
            Rlgl.EnableVertexArray(part.Array);
            Rlgl.EnableVertexBuffer(instanceBuffer);
            for (var i = 0; i < MeshInstance.Vectors; i++)
            {
                // Skips the instances before firstInstance, then i vectors of 16 bytes within one
                // instance.
                var offset = firstInstance * sizeof(MeshInstance) + i * sizeof(Vector4);
                Rlgl.SetVertexAttribute(FirstInstanceAttribute + (uint)i, 4, OpenGl.Float, false, sizeof(MeshInstance), offset);
            }

            Rlgl.DrawVertexArrayElementsInstanced(0, part.Count, null, count);
        }
    }

    public void Unload()
    {
        foreach (var part in parts)
        {
            Rlgl.UnloadVertexArray(part.Array);
            Rlgl.UnloadVertexBuffer(part.Vertices);
            Rlgl.UnloadVertexBuffer(part.Indices);
        }
    }

    private void Upload(Span<Vertex> vertices, Span<ushort> indices)
    {
        var array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* vertexData = vertices)
        fixed (ushort* indexData = indices)
        {
            var vertexBuffer = Rlgl.LoadVertexBuffer(vertexData, vertices.Length * sizeof(Vertex), false);
            parts.Add((array, vertexBuffer, Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(ushort), false), indices.Length));
        }

        for (var i = 0u; i < FirstInstanceAttribute + MeshInstance.Vectors; i++)
        {
            Rlgl.EnableVertexAttribute(i);
            // Vertex attributes read the buffer bound just above. Instance attributes only get a
            // divisor of 1, so that they advance once per instance and not per vertex.
            if (i < FirstInstanceAttribute) Rlgl.SetVertexAttribute(i, 4, OpenGl.Float, false, sizeof(Vertex), (int)i * sizeof(Vector4));
            else Rlgl.SetVertexAttributeDivisor(i, 1);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// The layout Upload describes: three fields of four floats each, in attribute order. Another
    /// field or order needs a change there too.
    /// </summary>
    private readonly record struct Vertex(Vector4 Position, Vector4 NormalAndGlow, Color Color)
    {
        public Vertex(in MeshVertex source) : this(new Vector4(source.Position, 1), new Vector4(source.Normal, source.Glow), source.Color) { }
    }
}
