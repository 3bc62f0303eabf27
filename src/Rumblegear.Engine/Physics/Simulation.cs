/*
 * Owns the solver's world, made on first use, and the list of bodies to step. Step carries
 * collider placements into the solver, solves, and reads the results back into the bodies; the
 * trigger search then works on the colliders' final places. Solid touches reach Contacts during
 * the solve, through the filters.
 */
using System.Runtime.CompilerServices;
using Jitter2.Dynamics;

namespace Rumblegear.Engine;

/// <summary>One physics step: moves the bodies, solves the solid contacts, finds the overlaps, and only then calls the game.</summary>
internal static class Simulation
{
    private const float Friction = 0.6f;

    private static readonly List<Body> bodies = [];
    private static Jitter2.World? solver;

    static Simulation() => StaticState.OnReset(() =>
    {
        bodies.Clear();
        solver?.Dispose();
        solver = null;

        // The solver's order of work follows its ids, so a run would otherwise depend on the runs before it.
        LastSolverId(null) = 0;
    });

    public static Jitter2.World Solver => solver ??= new Jitter2.World
    {
        Gravity = default,
        AllowDeactivation = false,
        SolveMode = Jitter2.SolveMode.Deterministic,
        BroadPhaseFilter = new ContactFilter(),
        NarrowPhaseFilter = new ContactFilter(),
    };

    public static RigidBody NewRigidBody()
    {
        var rigid = Solver.CreateRigidBody();
        // Static until SolidBody adds a shape to it; an anchor stays so.
        rigid.MotionType = MotionType.Static;
        rigid.Friction = Friction;
        rigid.Damping = (0, 0);
        return rigid;
    }

    public static void Add(Body body)
    {
        // A body switched off and on again between steps is still in the list, and the flag keeps
        // it from entering twice.
        if (!body.IsListed) bodies.Add(body);
        body.IsListed = true;
    }

    public static void Step()
    {
        ColliderIndex.SettleFresh();
        // The predicate also stores the flag, so a dropped body can be added again later.
        bodies.RemoveAll(static body => !(body.IsListed = body.IsRunning));
        foreach (var collider in ColliderIndex.All)
        {
            collider.Sync();
            collider.SyncSolid();
        }

        foreach (var body in bodies) body.BeforeSolving();
        solver?.Step(Clock.Step, multiThread: false);
        foreach (var body in bodies) body.Solid.Read();

        // Bodies have just moved their colliders. Travel still counts from the step's start,
        // because only EndSweep moves that on.
        foreach (var collider in ColliderIndex.All)
            if (collider.Owner is not null) collider.Sync();
        foreach (var collider in ColliderIndex.All)
            if (collider.IsTrigger) Contacts.FindOverlaps(collider);
        // Comes after the overlap search, which reads Travel, and before Announce, whose listeners
        // may move or switch colliders.
        foreach (var collider in ColliderIndex.All) collider.EndSweep();
        Contacts.Announce();
    }

    /// <summary>
    /// The argument only names the type that holds the static field, so null will do.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.StaticField, Name = "_idCounter")]
    private static extern ref ulong LastSolverId(Jitter2.World? owner);
}
