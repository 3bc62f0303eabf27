/*
 * Builds the match in OnWake: it takes the energy, collects the tagged start points and spawns the
 * player before the rivals, so the player's car comes first in carList. Later steps lean on that
 * order: RefreshAlive looks for the winner at index 0, and PickFollower draws from index 1. Losses
 * come in through CarDestroyed, which drops the car from the list and lowers aliveNumber. The
 * match ends with the player's own loss or with the player as the last car; both ends set isOver,
 * store the place and open the result scene after a delay.
 */
namespace Rumblegear.Game;

/// <summary>
/// The survival match: it puts the player's car and seven rivals on the start points, keeps the list of cars still in
/// the match, sends one rival after the player whenever none hunts it, and ends the match with the player's place.
/// </summary>
public sealed class SurvivalGameControl : Singleton<SurvivalGameControl>
{
    public const int Cars = 8;
    public const int MatchEnergy = 10;

    private const float FollowerDelay = 1, ResultAfterDeath = 4, ResultAfterWin = 3.5f, DieFade = 0.5f;
    private const int FramesBetweenFollowerChecks = 200, OverviewSeconds = 10;

    public required Label aliveText;
    public required UiGroup dieCanvas;
    public required SceneObject mapInfoContainer;
    public required Label secondZoomOut;

    public int aliveNumber;
    public List<SceneObject> startPoss = [];
    public readonly List<(Vector3 Position, Quaternion Rotation)> spawnPosList = [];
    public readonly List<Car> carList = [];
    public bool isShowMapZoomOut;

    private bool isOver;
    private Routine overview;

    /// <summary>
    /// The player is counted among the living, so with three rivals left this gives 4.
    /// </summary>
    public int GetRank() => aliveNumber;

    public bool GetIsShowMapZoomout() => isShowMapZoomOut;

    public void HideAllCars()
    {
        foreach (var car in carList) car.HideCar();
    }

    public void ShowAllCars()
    {
        foreach (var car in carList) car.ShowCar();
    }

    /// <summary>Whatever the control setting, every rival sets off; the player's car starts as the setting says.</summary>
    public void AllowCarsMove()
    {
        foreach (var car in carList)
        {
            // A destroyed car must not be put back into MOVE.
            if (car.state == CarState.DIE) continue;
            if (car.IsMainCar() && !GameSetting.isDefaultInputControl) car.AutoRunWhenStart();
            else car.state = CarState.MOVE;
        }
    }

    public void RemoveACar(Car car) => carList.Remove(car);

    public void RefreshAlive()
    {
        aliveNumber--;
        aliveText.Text = aliveNumber.ToString();
        // A win needs one car left, the player's car at the head of the list and no result yet.
        // When the player's own loss leaves a single rival, isOver is already true and the head is
        // that rival, so no win follows.
        if (aliveNumber != 1 || carList is not [{ carAIState: CarAIState.MAIN } winner, ..] || isOver) return;
        isOver = true;
        GameManager.Instance.currentState = StateTypes.WIN;
        winner.WinEffect();
        RuntimeGameConfig.rankSurvival = 1;
        After(ResultAfterWin, OpenResult);
    }

    public void ShowDieCanvas()
    {
        if (UIGameplay.HasInstance) UIGameplay.Instance.HiddenUI();
        dieCanvas.ShowCanvas(DieFade);
    }

    /// <summary>A destroyed car leaves the match; the player's car takes its place with it.</summary>
    public void CarDestroyed(Car car)
    {
        // After the player's last rival, nothing can change the place.
        if (!carList.Contains(car) || (isOver && car.IsMainCar())) return;
        if (car.IsMainCar())
        {
            isOver = true;
            // Read before RefreshAlive lowers the count: with two rivals gone aliveNumber is still
            // 6, and the player places sixth.
            RuntimeGameConfig.rankSurvival = aliveNumber;
            ShowDieCanvas();
            After(ResultAfterDeath, OpenResult);
        }
        else car.Object.SetActive(false);

        car.FallItems();
        // Has to come before RefreshAlive, which reads the head of the list. It also makes a
        // second report of the same car stop at the Contains check.
        RemoveACar(car);
        RefreshAlive();
    }

    public void ShowMapZoomOut(bool show)
    {
        mapInfoContainer.SetActive(show);
        isShowMapZoomOut = show;
        // The running countdown is stopped first, or it would close a newly opened overview before
        // its ten seconds are up.
        overview.Stop();
        if (show) overview = Run(CountOverview());
    }

    protected override void OnWake()
    {
        base.OnWake();
        CurrencySystem.ChangeEnergy(-MatchEnergy);
        GameManager.Instance.currentState = StateTypes.GAMEPLAY;
        aliveNumber = Cars;
        aliveText.Text = aliveNumber.ToString();
        startPoss = Scenes.FindAllByTag(Tags.START_POS);
        foreach (var start in startPoss) spawnPosList.Add((start.Position, start.Rotation));
        SpawnPlayer();
        SpawnRivals();
        Run(PickFollower());
    }

    protected override void OnFrame()
    {
        if (Clock.Frame % FramesBetweenFollowerChecks != 0 || isOver) return;
        // Replaces a follower that has left the list. A car with isShowTextDamage set is not
        // counted, so a second follower may be sent while the first has it set.
        if (!carList.Exists(car => !car.isShowTextDamage && car.Object.Get<CarBehaviourAI>() is { isFollowMainCar: true })) Run(PickFollower());
    }

    private (Vector3 Position, Quaternion Rotation) TakeStart()
    {
        // Taking the drawn point out of the list keeps two cars off the same start. The list must
        // not be empty, which Spawn checks.
        var index = Dice.Range(0, spawnPosList.Count);
        var start = spawnPosList[index];
        spawnPosList.RemoveAt(index);
        return start;
    }

    private Car Spawn(CarName model)
    {
        // A model without a drivable template yet races in the first car's body.
        var template = ResourceLoading.GetCarPrefab(model) ?? ResourceLoading.GetCarPrefab(CarName.DAVIVO69)!;
        // Once the start points run out, the remaining cars appear at one fixed spot, four units
        // up.
        var (position, rotation) = spawnPosList.Count > 0 ? TakeStart() : (Vector3.Up * 4, Quaternion.Identity);
        var car = template.Spawn(position, rotation).Require<Car>();
        carList.Add(car);
        return car;
    }

    private void SpawnPlayer()
    {
        var car = Spawn(RuntimeStorage.carDataPersistent.GetCarNameCurrent());
        var name = RuntimeStorage.userData.GetName() is { Length: > 0 } stored ? stored : SurvivalRuntimeData.NoName;
        car.healthBar.SetName(name, isMainCar: true);
        (car.userName, car.carAIState, car.savingMeCounter) = (name, CarAIState.MAIN, 0);
        RuntimeGameConfig.carCurrent = car;
    }

    private void SpawnRivals()
    {
        // Without stored rivals, the fresh data gives seven cars of the default model, and their
        // empty names are shown as Anonymous.
        var rivals = RuntimeGameConfig.survivalRuntimeData ??= new SurvivalRuntimeData();
        for (var seat = 0; seat < SurvivalRuntimeData.Seats; seat++)
        {
            var rival = rivals.GetUserData(seat);
            var car = Spawn(rival.carName);
            car.BecomeCarAI();
            var name = string.IsNullOrEmpty(rival.name) ? SurvivalRuntimeData.NoName : rival.name;
            car.healthBar.SetName(name, isMainCar: false);
            car.userName = name;
        }
    }

    // With the player's car alone in the list there is nobody to send.
    private IEnumerator<Wait> PickFollower()
    {
        yield return Wait.Seconds(FollowerDelay);
        if (carList.Count < 2) yield break;
        // With three cars the draw gives index 1 or 2, which passes over the player at 0. The
        // count is taken after the delay, since cars may have left during it.
        if (carList[Dice.Range(1, carList.Count)].Object.Get<CarBehaviourAI>() is { } driver) driver.isFollowMainCar = true;
    }

    private IEnumerator<Wait> CountOverview()
    {
        for (var left = OverviewSeconds; left > 0; left--)
        {
            secondZoomOut.Text = left + "s";
            yield return Wait.Seconds(1);
        }

        // Closes the map directly, because ShowMapZoomOut would first stop the very routine that
        // is running here.
        mapInfoContainer.SetActive(false);
        isShowMapZoomOut = false;
    }

    private static void OpenResult()
    {
        // Raised before the scene opens, because SurvivalEndGame looks at it as it starts and pays
        // only when it is set.
        SurvivalEndGame.isPaymentDue = true;
        SceneFlow.ActiveScene(SceneName.SURVIVAL_END_GAME);
    }
}
