/*
 * Splits each particle system between two ways of drawing. Add turns its mesh particles into solid
 * instances at once and remembers the system, so it must come before the solid batch is drawn.
 * Draw then reads the remembered systems again, lays one quad for each flat particle, and forgets
 * them. The quads go through a stream shared with other painters, which is flushed here before
 * they can use it.
 */
using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>Collects particles. Mesh particles join the solid batch; the flat ones share one texture and one call.</summary>
internal sealed class ParticlePainter(QuadStream quads, SolidBatch solids)
{
    private const float SparkStretchSeconds = 0.07f;

    private static readonly Vector3 TumbleAxis = Vector3.Normalize(new Vector3(0.7f, 0.5f, 0.4f));

    private readonly GpuProgram program = new("Quad.vert", "Particle.frag");
    private readonly uint atlas = ParticleAtlas.Load();
    private readonly List<ParticleSystem> systems = [];

    public void Add(ParticleSystem system)
    {
        systems.Add(system);
        // Solid bits follow the system's named values as its flat ones do, so that a recoloured blast is whole.
        var tint = system.LookWith(system.Material).Tint;
        foreach (ref readonly var particle in system.Particles)
        {
            // Flat particles wait for Draw. Tiny mesh ones are dropped, which also keeps a scale
            // of zero out of the matrix.
            if (particle.Emitter.Mesh is not { } mesh || particle.Size < 0.01f) continue;
            var world = Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateFromAxisAngle(TumbleAxis, particle.Angle);
            // Set after scaling and turning, so that neither moves the particle.
            world.Translation = system.WorldPosition(particle);
            solids.Add(mesh, new MeshInstance(world, new Look { Tint = (particle.Color * tint).WithAlpha(1) }, particle.Emitter.Glow));
        }
    }

    public void Draw(in ViewUniforms view, SceneObject camera)
    {
        // The program and atlas must be in place before the first quad, as the stream draws by
        // itself whenever it is full.
        program.Use(view);
        Rlgl.EnableTexture(atlas);
        var (right, up, forward) = (camera.Right, camera.Up, camera.Forward);
        foreach (var system in systems)
        {
            var tint = system.LookWith(system.Material).Tint;
            foreach (ref readonly var particle in system.Particles)
            {
                var emitter = particle.Emitter;
                if (emitter.Mesh is not null) continue;
                var (center, half) = (system.WorldPosition(particle), particle.Size / 2);
                // Sparks and bolts follow their motion, even if the emitter lies flat. Other
                // shapes turn by their angle, either on the ground plane or facing the camera.
                var (across, along) = emitter.Shape is ParticleShape.Spark or ParticleShape.Bolt
                    ? Stretched(emitter.IsLocal ? system.Rotation * particle.Velocity : particle.Velocity, forward, half)
                    : emitter.LiesFlat ? Turned(Vector3.UnitX * half, Vector3.UnitZ * half, particle.Angle)
                    : Turned(right * half, up * half, particle.Angle);

                // Drawn nearer and smaller alike, a flash looks the same but is not cut by the ground or the body that it is on.
                var toEye = view.Eye.AsVector3() - center;
                // A particle of size 2 seen from 10 away gets 1 / 10 = 0.1: it moves 1 unit
                // towards the eye and shrinks to 0.9. The limit of 0.5 stops a close one from
                // reaching the eye.
                var nearer = emitter.LiesFlat ? 0 : MathF.Min(half / toEye.Length(), 0.5f);
                Lay(emitter.Shape, center + toEye * nearer, across * (1 - nearer), along * (1 - nearer), particle.Color * tint, emitter.Glow);
            }
        }

        quads.Flush();
        systems.Clear();
    }

    /// <summary>
    /// Turns both axes within their own plane; a quarter turn gives (up, -right).
    /// </summary>
    private static (Vector3, Vector3) Turned(Vector3 right, Vector3 up, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return (right * cos + up * sin, up * cos - right * sin);
    }

    private static (Vector3, Vector3) Stretched(Vector3 velocity, Vector3 sight, float half)
    {
        // Removes the motion along the line of sight, leaving what shows on screen. This needs
        // sight to have length 1.
        var seen = velocity - sight * Vector3.Dot(velocity, sight);
        // With half = 0.1 and a speed of 10 across the view, the quad reaches 0.2 + 0.35 = 0.55
        // each way along its motion, but 0.1 to each side.
        return (Vector3.Cross(seen, sight).Normalized * half, seen.Normalized * (2 * half) + seen * (SparkStretchSeconds / 2));
    }

    private void Lay(ParticleShape shape, Vector3 center, Vector3 across, Vector3 along, Color color, float glow)
    {
        // Shape 4 gives row 1, column 1, so both texture coordinates run from 1/3 to 2/3.
        var (row, column) = Math.DivRem((int)shape, ParticleAtlas.Columns);
        // The corners go around the quad, as the stream's two triangles, 0-1-2 and 0-2-3, expect.
        quads.Add(At(0, 0), At(1, 0), At(1, 1), At(0, 1));

        QuadStream.Corner At(int x, int y) =>
            new(center + across * (2 * x - 1) + along * (2 * y - 1), glow, color, new Vector4(column + x, row + y, 0, 0) / ParticleAtlas.Columns);
    }
}
