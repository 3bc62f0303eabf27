/*
 * Points a map camera at the road by its type and switches it on only for short spells: once after
 * gameplay starts, and again on each RefreshMinimap call. Each frame the arrow is set on the line
 * from the car to the current person, and later in the frame the distance label follows the car.
 * The label waits for updateInfo, which TakeFirstPicture sets at its end, while the arrow does not
 * wait for it. The car's show and hide events switch the label object on and off between OnWake
 * and OnDestroy.
 */
namespace Rumblegear.Game;

/// <summary>
/// The road's map from above, redrawn only when the goal changes; a guide arrow beside the car that points at the goal;
/// and the distance to the goal under the car.
/// </summary>
public sealed class MinimapDangerousRoad : Singleton<MinimapDangerousRoad>
{
    private const float ArrowReach = 6, LabelBehind = 3.75f, PictureSeconds = 0.1f, FirstPictureSeconds = 0.5f;
    public const string M = "m", NULL = "";

    /// <summary>The person's and the finish's icons, as sprite tags of the label.</summary>
    public required string VICTIM, TARGET;

    public required MinimapData[] minimapDatas;
    public required Camera cam;
    public required SceneObject distanceInfo, arrow;
    public required Label distanceText;
    public bool updateInfo;

    /// <summary>On the same object.</summary>
    public HelpingHumanManager helpingHuman => field ??= Object.Require<HelpingHumanManager>();

    public readonly record struct MinimapData(Vector3 pos, int camSize);

    public void SetupMinimap()
    {
        // Road types count from 1 and the array from 0, so type 1 takes entry 0. A type beyond the
        // array takes the last entry: with three entries, type 5 gives index 4, clamped to 2. The
        // array needs at least one entry, since Math.Clamp throws when its upper bound is -1.
        var data = minimapDatas[Math.Clamp((int)GameManager.Instance.dangerousRoadType - 1, 0, minimapDatas.Length - 1)];
        Position = data.pos;
        cam.IsOrthographic = true;
        cam.OrthographicSize = data.camSize;
    }

    public void RefreshMinimap()
    {
        cam.Enabled = true;
        ShowArrow();
        CoroutineUtils.PlayCoroutine(() => cam.Enabled = false, PictureSeconds);
    }

    public void ShowArrow() => arrow.SetActive(true);

    public void HideArrow() => arrow.SetActive(false);

    public void ShowDistanceText() => distanceInfo.SetActive(true);

    public void HideDistanceText() => distanceInfo.SetActive(false);

    protected override void OnWake()
    {
        base.OnWake();
        EventManager.AddListener(GameEvent.SHOW_CAR, ShowDistanceText);
        EventManager.AddListener(GameEvent.HIDE_CAR, HideDistanceText);
    }

    protected override void OnStart() => Run(TakeFirstPicture());

    protected override void OnFrame()
    {
        if (RuntimeGameConfig.carCurrent is not { } car || helpingHuman.humanHelpingCurrent is not { } goal) return;
        // Height is dropped so that the arrow stays level with the car when the goal is higher or
        // lower.
        var way = (goal.Position - car.Position) with { Y = 0 };
        // The squared length 0.01 means 0.1 units: closer than that there is no useful direction,
        // and the arrow keeps its last place.
        if (way.LengthSquared() < 0.01f) return;
        arrow.Position = car.Position + way.Normalized * ArrowReach;
        arrow.Rotation = Quaternion.Facing(way);
    }

    protected override void OnLateFrame()
    {
        if (!updateInfo || RuntimeGameConfig.carCurrent is not { } car) return;
        distanceInfo.Position = car.Position + Vector3.Back * LabelBehind;
        distanceText.Text = helpingHuman.IsEveryoneSafe
            ? TARGET + DistanceTo(car, LevelManager.Instance.endPos) + M
            : helpingHuman.humanHelpingCurrent is { } person ? VICTIM + DistanceTo(car, person) + M : NULL;
    }

    protected override void OnDestroy()
    {
        EventManager.RemoveListener(GameEvent.SHOW_CAR, ShowDistanceText);
        EventManager.RemoveListener(GameEvent.HIDE_CAR, HideDistanceText);
        base.OnDestroy();
    }

    /// <summary>
    /// Cuts the distance to whole units, so 12.9 reads 12. Height counts here, unlike for the
    /// arrow.
    /// </summary>
    private static int DistanceTo(Car car, SceneObject? goal) => goal is null ? 0 : (int)Vector3.Distance(car.Position, goal.Position);

    private IEnumerator<Wait> TakeFirstPicture()
    {
        SetupMinimap();
        cam.Enabled = false;
        yield return Wait.Until(() => CameraControl.startLogicGameplay);
        cam.Enabled = true;
        yield return Wait.Seconds(FirstPictureSeconds);
        cam.Enabled = false;
        updateInfo = true;
    }
}
