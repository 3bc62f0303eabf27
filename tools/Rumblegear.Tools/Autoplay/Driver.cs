/*
 * Decides where the bot's car goes next, and whether it jumps or uses its skill. Decide gathers
 * foes, shots and an errand, surveys the roads toward a goal, and takes the way with the highest
 * Appeal less ShotDanger. The last way and the last shot positions carry over between calls, so
 * one driver should follow one session in time order. Distances to foes and shots are measured
 * flat, to the edge of their bounds.
 */
namespace Rumblegear.Tools;

/// <summary>Picks one of the stick's eight ways: toward the errand or into weapon range, around monsters and out of the way of shots.</summary>
internal sealed class Driver
{
    private const float FightingDistance = 15, SightDistance = 400, MonsterBerth = 11, ShotBerth = 4.5f;
    private const float LookAhead = 7, CarSpeed = 20, JumpLength = 16;

    private static readonly Vector3[] Ways = [.. Enumerable.Range(0, 8).Select(i => Quaternion.Euler(0, i * 45, 0) * Vector3.Forward)];
    private static readonly LayerMask Solid = LayerMask.Of(Layers.OBSTACLE, Layers.ENVIROMENT);

    private readonly List<IErrand> errands = Discovery.All<IErrand>();
    /// <summary>
    /// Reused for each search. Near returns a copied slice, so a later search doesn't disturb
    /// earlier results, and at most 256 colliders are seen at once.
    /// </summary>
    private readonly Collider[] found = new Collider[256];
    private readonly RoadMap roads = new();
    private Dictionary<int, Vector3> shotsBefore = [];
    private float lookedAt;
    private Vector3 lastWay;

    public (Vector3 Way, bool Jumps, bool UsesSkill) Decide(Car car)
    {
        var here = car.Position;
        var foes = Near(here, SightDistance, LayerMask.Of(Layers.ENEMY)).Where(foe => IsFoe(foe, car)).Select(foe => foe.Bounds).ToList();
        foes.Sort((a, b) => Gap(here, a).CompareTo(Gap(here, b)));
        var shots = TrackShots(here);
        // The first errand with a destination wins, and those after it aren't asked.
        var errand = errands.Select(source => source.Destination(car)).FirstOrDefault(place => place is not null);
        if (errand is null && foes.Count == 0 && shots.Count == 0) return default;

        var isEngaged = foes.Count > 0 && Gap(here, foes[0]) < FightingDistance + 3 && HasLineOfFire(here, foes[0].Center);
        // An errand goes before any fight. Without one, the nearest foe is the goal only until the
        // car is engaged, within a gap of 18 and with a clear line; after that Appeal keeps the
        // distance.
        var goal = errand ?? (isEngaged || foes.Count == 0 ? null : foes[0].Center);
        roads.Survey(here, goal);
        lastWay = Ways.MaxBy(way => Appeal(here, way, goal is not null, foes) - ShotDanger(here, way, shots));
        // Two foes closer than 5 call for a jump, but only with more than 21 free units ahead, of
        // 22 probed. It looks along the car's own heading, not the way just chosen.
        var isCornered = foes.Count(foe => Gap(here, foe) < 5) >= 2 && roads.FreeRun(here, car.Object.Forward.Flat.Normalized, JumpLength + 6) > JumpLength + 5;
        return (lastWay, isCornered, isEngaged);
    }

    private static bool IsFoe(Collider other, Car car) =>
        other.Object.GetInParents<Enemy>() is { state: not EnemyState.Die } || other.Object.Get<OBJCanDestroy>() is not null
        || (other.Object.Get<Car>() is { state: not CarState.DIE } rival && rival != car);

    /// <summary>
    /// Clamping gives the point of the box nearest to the car, so the gap is 0 above or inside it.
    /// From x = 4 to a box from 10 to 12 it is 6.
    /// </summary>
    private static float Gap(Vector3 from, Bounds to) => (Vector3.Clamp(from, to.Min, to.Max) - from).Flat.Length();

    private static bool HasLineOfFire(Vector3 from, Vector3 to) =>
        !Physics.Raycast(from + Vector3.Up, (to - from).Flat.Normalized, (to - from).Flat.Length(), Solid, triggers: false);

    private static float ShotDanger(Vector3 here, Vector3 way, List<(Bounds Area, Vector3 Velocity)> shots) => shots.Sum(shot =>
    {
        var nearest = float.MaxValue;
        // Samples at 0.15, 0.3, 0.45 and 0.6 seconds. Taking the shot's velocity off the car's
        // lets the shot's area stand still; the car counts as moving at 20 * 0.8 = 16 units a
        // second.
        for (var time = 0.15f; time < 0.7f; time += 0.15f) nearest = MathF.Min(nearest, Gap(here + (way * CarSpeed * 0.8f - shot.Velocity) * time, shot.Area));
        return 14 * Scalar.Progress(ShotBerth, 1, nearest);
    });

    private float Appeal(Vector3 here, Vector3 way, bool hasGoal, List<Bounds> foes)
    {
        var run = roads.FreeRun(here, way, LookAhead * 2);
        var there = here + way * MathF.Min(run, LookAhead);
        // Keeping the last way earns 1.2 and turning back costs 1.2, which stops the car from
        // dithering between equal ways. The heavy 40 is for ways blocked within two nodes.
        var appeal = 1.2f * Vector3.Dot(way, lastWay) - 40 * Scalar.Progress(RoadMap.NodeSize * 2, 0, run);
        if (hasGoal) appeal += 1.5f * roads.Progress(here, here + way * MathF.Min(run, RoadMap.NodeSize * 1.5f));
        else if (foes.Count > 0) appeal += 0.35f * run - 0.6f * MathF.Abs(Gap(there, foes[0]) - FightingDistance);
        // Relies on Decide having sorted the foes, so these are the nearest eight. Squaring makes
        // close ones count far more: a progress of 0.5 costs 3, a full one 12.
        return appeal - foes.Take(8).Sum(foe => 12 * MathF.Pow(Scalar.Progress(MonsterBerth, 0, Gap(there, foe)), 2));
    }

    private List<(Bounds Area, Vector3 Velocity)> TrackShots(Vector3 here)
    {
        // One entry for each object, since a shot with two colliders would make ToDictionary below
        // throw on the repeated id.
        var shots = Near(here, 32, LayerMask.Of(Layers.ENEMY_BULLET)).DistinctBy(shot => shot.Object).ToList();
        // At least one clock step, so two calls at the same time don't divide by zero.
        var elapsed = MathF.Max(Clock.Time - lookedAt, Clock.Step);
        // A shot seen for the first time falls back on its own position and so has no velocity
        // until the next call. This must run before shotsBefore is replaced.
        var tracked = shots.ConvertAll(shot => (shot.Bounds, (shot.Position - shotsBefore.GetValueOrDefault(shot.Object.Id, shot.Position)) / elapsed));
        (shotsBefore, lookedAt) = (shots.ToDictionary(shot => shot.Object.Id, shot => shot.Position), Clock.Time);
        return tracked;
    }

    private Collider[] Near(Vector3 center, float radius, LayerMask mask) => found[..Physics.OverlapSphere(center, radius, found, mask)];
}
