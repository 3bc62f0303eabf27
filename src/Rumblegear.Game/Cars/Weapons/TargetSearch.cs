namespace Rumblegear.Game;

/// <summary>Finds what a car's weapon fires at: the nearest breakable in range, else the nearest foe (or the other way round).</summary>
public sealed class TargetSearch(Car car)
{
    private const float FarthestSquared = 10000;

    private readonly RayHit[] hitResults = new RayHit[3];
    private int count;

    /// <summary>What the last search came across, on the layer at which it ended.</summary>
    public ReadOnlySpan<RayHit> Hits => hitResults.AsSpan(0, count);

    /// <summary>The point to aim at on a monster, a car or a breakable.</summary>
    public static SceneObject CenterOf(SceneObject target) => target.GetInParents<EnemyCenter>()?.centerPoint ?? target;

    /// <summary>
    /// Loot in range comes first, unless the player's pause setting puts monsters first for the player's own car; the
    /// rest fall back to the other layer.
    /// </summary>
    public SceneObject? Find(float range) =>
        GameSetting.isFirstEnemy && car.IsMainCar() ? FindFoe(range) ?? FindBooster(range) : FindBooster(range) ?? FindFoe(range);

    public SceneObject? FindBooster(float range) => Nearest(range, GameManager.Instance.boosterLayer, amongRivals: false);

    public SceneObject? FindFoe(float range) =>
        Nearest(range, GameManager.Instance.enemyLayer, amongRivals: GameManager.Instance.currentGameMode == GameMode.Survival);

    /// <summary>For a second turret: another foe of the last search, else the main target.</summary>
    public SceneObject? SelectSubEnemy(SceneObject? mainTarget) => SelectSubBooster(mainTarget) is { } other ? CenterOf(other) : null;

    /// <summary>Like <see cref="SelectSubEnemy"/>, but gives the object itself in place of its aim point.</summary>
    public SceneObject? SelectSubBooster(SceneObject? mainTarget)
    {
        if (!mainTarget.Exists()) return null;
        foreach (var hit in Hits)
            if (!hit.Object.IsWithin(car.Object) && CenterOf(hit.Object) != mainTarget) return hit.Object;
        return mainTarget;
    }

    private SceneObject? Nearest(float range, LayerMask layer, bool amongRivals)
    {
        count = Physics.SphereCast(car.Position, range, Vector3.Up, hitResults, car.carData.attackRange, layer);
        (SceneObject? nearest, var best) = (null, FarthestSquared);
        foreach (var hit in Hits)
        {
            var distance = Vector3.DistanceSquared(hit.Object.Position, car.Position);
            if (distance >= best || hit.Object.IsWithin(car.Object) || (amongRivals && !IsFairGame(hit.Object))) continue;
            (nearest, best) = (hit.Object, distance);
        }

        return nearest is null ? null : CenterOf(nearest);
    }

    // A car in a bush can be seen only from the same bush. What the player cannot see is hidden here too.
    private bool IsFairGame(SceneObject candidate)
    {
        if (candidate.Tag == Tags.OBJ_CAN_ATTACK) return true;
        if (candidate.Get<Car>() is not { } rival) return false;
        var (own, theirs) = (car.carAttack, rival.carAttack);
        if (own.bushIndex == theirs.bushIndex)
        {
            if (car.IsMainCar() && own.bushIndex != 0) rival.HideOnBush(false);
            return true;
        }

        if (car.IsMainCar() && theirs.insideBush && rival.IsShow()) rival.HideOnBush(true);
        return own.insideBush && !theirs.insideBush;
    }
}
