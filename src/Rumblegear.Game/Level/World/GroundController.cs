/*
 * Runs two cycles that drop meteors near the car. OnStart begins the normal one if the level
 * config asks for it, and DeathTime, called by LevelManager's clock, puts a steady one in its
 * place. Both share listGroundDestroy, the tiles open to a hit, and both go through
 * MarkNearestTile, a warning pause and DropMeteor, whose landing calls Scorch. Scorch takes the
 * tile off that list for a while and leaves a burning area on it.
 */
namespace Rumblegear.Game;

/// <summary>Knows the ground's tiles, and drops meteors on the one nearest the car: now and then in some levels, without end in death time.</summary>
public sealed class GroundController : Singleton<GroundController>
{
    private const float MarkerLift = 2.2f, FireLift = 0.3f, MeteorHeight = 100;
    private const float WarningTime = 1, FallTime = 1, MeteorLinger = 0.3f, TileRestTime = 20, DeathTimePause = 5;

    public required SceneObject GroundParent;
    public required Template meteorPrefab;
    public required Template noticeDanger;
    public required Template explosionFx;
    public required Template fireArea;

    private readonly List<Enviroment> listGroundDestroy = [];
    private List<Enviroment>? tiles;
    private float minTimeDestroy;
    private float maxTimeDestroy;
    private bool isDeathTime;

    // Taken on first use, since a monster may ask before this component has started.
    private List<Enviroment> listGround => tiles ??= GroundParent.GetAllInChildren<Enviroment>();

    private static bool IsCarAlive => RuntimeGameConfig.carCurrent is { IsDestroyed: false, state: not CarState.DIE };

    /// <summary>Never the last tile, unless it is the only one.</summary>
    public Vector3 GetRandomListGroundPos() => listGround[Dice.Range(0, listGround.Count - 1)].Position;

    public void DeathTime()
    {
        // Tiles still resting after a hit become targets again at once, so the cycle started below
        // can choose from the whole ground.
        listGroundDestroy.AddRange(listGround);
        minTimeDestroy = maxTimeDestroy = DeathTimePause;
        // The normal cycle reads this flag only at the head of its loop: a meteor already
        // announced still falls, and one more pause passes before the loop ends.
        isDeathTime = true;
        Run(IEDeathTimeCycle());
    }

    protected override void OnStart()
    {
        var levelConfig = LevelManager.Instance.levelConfig;
        listGroundDestroy.AddRange(listGround);
        (minTimeDestroy, maxTimeDestroy) = (levelConfig.minTimeBetweenDestroyGround, levelConfig.maxTimeBetweenDestroyGround);
        if (levelConfig.isDestroyGround) Run(IENormalCycle(levelConfig.startTimeDestroyGround));
    }

    private static SceneObject Take(Template template, Vector3 position) =>
        NPoolController.Instance.GetGameObject(template, position, template.Sample.Rotation)!;

    private IEnumerator<Wait> IENormalCycle(float firstDelay)
    {
        yield return Wait.Seconds(firstDelay);
        while (listGroundDestroy.Count > 0 && !isDeathTime)
        {
            if (IsCarAlive && MarkNearestTile() is { } tile)
            {
                yield return Wait.Seconds(WarningTime);
                DropMeteor(tile, shakesCamera: true);
            }

            // Stands outside the condition, so a round without a living car still waits instead of
            // spinning.
            yield return Wait.Seconds(Dice.Range(minTimeDestroy, maxTimeDestroy));
        }
    }

    private IEnumerator<Wait> IEDeathTimeCycle()
    {
        while (listGroundDestroy.Count > 0)
        {
            yield return Wait.Seconds(DeathTimePause);
            if (!IsCarAlive || MarkNearestTile() is not { } tile) continue;
            yield return Wait.Seconds(WarningTime);
            DropMeteor(tile, shakesCamera: false);
            // DropMeteor returns while the meteor is still in the air, so this covers the fall: a
            // full round takes 5 + 1 + 1 = 7 seconds.
            yield return Wait.Seconds(FallTime);
        }
    }

    /// <summary>
    /// Callers must test IsCarAlive first, because the car is used here without a null check. The
    /// result is null when no listed tile exists any more.
    /// </summary>
    private Enviroment? MarkNearestTile()
    {
        var car = RuntimeGameConfig.carCurrent!.Position;
        var nearest = listGroundDestroy.Where(tile => tile.Exists()).MinBy(tile => Vector3.Distance(tile.Position, car));
        if (nearest is not null) Take(noticeDanger, nearest.Position + Vector3.Up * MarkerLift);
        return nearest;
    }

    private void DropMeteor(Enviroment tile, bool shakesCamera)
    {
        var meteor = Take(meteorPrefab, tile.Position + Vector3.Up * MeteorHeight);
        meteor.TweenPosition(tile.Position, FallTime).Then(() =>
        {
            Take(explosionFx, tile.Position);
            if (shakesCamera) CameraControl.Instance.ShakeCamera(0.5f, 0.5f);
            Scorch(tile);
            After(MeteorLinger, () => NPoolController.Instance.ReleaseGameObject(meteor));
        });
    }

    private void Scorch(Enviroment tile)
    {
        listGroundDestroy.Remove(tile);
        After(TileRestTime, () =>
        {
            // DeathTime may have put the tile back in the meantime, so it is added only if absent.
            if (!listGroundDestroy.Contains(tile)) listGroundDestroy.Add(tile);
        });
        // Half the tile's height plus 0.3: a tile 2 high gets its fire 1.3 above its position.
        var top = tile.Object.Require<MeshRenderer>().Bounds.Size.Y / 2 + FireLift;
        NPoolController.Instance.GetGameObject(fireArea, tile.Position + Vector3.Up * top, tile.Rotation);
    }
}
