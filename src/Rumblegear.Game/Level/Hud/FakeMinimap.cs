namespace Rumblegear.Game;

/// <summary>
/// The radar: an arrow that turns with the car, and a blip for each monster near it. A boss has a blip of its own. A radar
/// over a map of the whole level stays on the map's middle, and the car's arrow moves over it.
/// </summary>
public sealed class FakeMinimap : Component
{
    private const int FirstIcons = 10;

    /// <summary>Blips that are not needed wait here, outside the radar's mask.</summary>
    private static readonly Vector2 ORIGIN_ANCHOR_POS = new(1000, 1000);

    public required SceneObject container, carTransform;
    public required Template enemyPrefab;
    public Template? bossPrefab;

    /// <summary>The radar's reach in the world, and its radius on the screen.</summary>
    public required float distanceBound, radiusMinimap;

    /// <summary>The world's x and z at the radar's middle, for a map; without it the radar follows the car.</summary>
    public Vector2? middle;

    private readonly List<UiRect> enemyList = [], bossList = [];

    private float DELTA => radiusMinimap / distanceBound;

    protected override void OnWake()
    {
        for (var i = 0; i < FirstIcons; i++) AddIcon(enemyList, enemyPrefab);
    }

    protected override void OnLateFrame()
    {
        if (RuntimeGameConfig.carCurrent?.Object is not { } car) return;
        carTransform.LocalAngles = new Vector3(0, 0, -Vector3.SignedAngle(Vector3.Forward, car.Forward, car.Up));
        if (middle is not null && carTransform.Rect is { } arrow) arrow.AnchoredPosition = ToRadar(car.Position);
        if (Clock.Frame % 2 == 0 && EnemySpawner.HasInstance) RefreshEnemies(middle ?? car.Position.XZ);
    }

    private static void Park(List<UiRect> icons, int used)
    {
        while (used < icons.Count) icons[used++].AnchoredPosition = ORIGIN_ANCHOR_POS;
    }

    /// <summary>Where a point of the world lies on the radar, kept inside its edge.</summary>
    public Vector2 ToRadar(Vector3 point)
    {
        var offset = (point.XZ - (middle ?? RuntimeGameConfig.carCurrent?.Position.XZ ?? Vector2.Zero)) * DELTA;
        var length = offset.Length();
        return length > radiusMinimap ? offset * (radiusMinimap / length) : offset;
    }

    private void RefreshEnemies(Vector2 centre)
    {
        var (used, bosses) = (0, 0);
        foreach (var enemy in EnemySpawner.enemyList)
        {
            var offset = enemy.Position.XZ - centre;
            if (!enemy.Exists() || offset.Length() >= distanceBound) continue;
            if (enemy.enemyData.isBoss && bossPrefab is { } boss) Place(bossList, boss, bosses++, offset);
            else Place(enemyList, enemyPrefab, used++, offset);
        }

        Park(enemyList, used);
        Park(bossList, bosses);
    }

    private void Place(List<UiRect> icons, Template template, int index, Vector2 offset)
    {
        if (index == icons.Count) AddIcon(icons, template);
        icons[index].AnchoredPosition = offset * DELTA;
    }

    private void AddIcon(List<UiRect> icons, Template template)
    {
        var icon = template.Spawn(container).Require<UiRect>();
        icon.AnchoredPosition = ORIGIN_ANCHOR_POS;
        icons.Add(icon);
    }
}
