namespace Rumblegear.Game;

/// <summary>The radar: an arrow that turns with the car, and a blip for each monster near it.</summary>
public sealed class FakeMinimap : Component
{
    private const int FirstIcons = 10;

    /// <summary>Blips that are not needed wait here, outside the radar's mask.</summary>
    private static readonly Vector2 ORIGIN_ANCHOR_POS = new(1000, 1000);

    public required SceneObject container, carTransform;
    public required Template enemyPrefab;

    /// <summary>The radar's reach in the world, and its radius on the screen.</summary>
    public required float distanceBound, radiusMinimap;

    private readonly List<UiRect> enemyList = [];

    private float DELTA => radiusMinimap / distanceBound;

    protected override void OnWake()
    {
        for (var i = 0; i < FirstIcons; i++) AddIcon();
    }

    protected override void OnLateFrame()
    {
        if (RuntimeGameConfig.carCurrent?.Object is not { } car) return;
        carTransform.LocalAngles = new Vector3(0, 0, -Vector3.SignedAngle(Vector3.Forward, car.Forward, car.Up));
        if (Clock.Frame % 2 == 0 && EnemySpawner.HasInstance) RefreshEnemies(car.Position);
    }

    private void RefreshEnemies(Vector3 centre)
    {
        var used = 0;
        foreach (var enemy in EnemySpawner.enemyList)
        {
            var offset = (enemy.Position - centre).XZ;
            if (!enemy.Exists() || offset.Length() >= distanceBound) continue;
            if (used == enemyList.Count) AddIcon();
            enemyList[used++].AnchoredPosition = offset * DELTA;
        }

        while (used < enemyList.Count) enemyList[used++].AnchoredPosition = ORIGIN_ANCHOR_POS;
    }

    private void AddIcon()
    {
        var icon = enemyPrefab.Spawn(container).Require<UiRect>();
        icon.AnchoredPosition = ORIGIN_ANCHOR_POS;
        enemyList.Add(icon);
    }
}
