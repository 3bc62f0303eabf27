/*
 * Spawns the player's car on waking and stores it in RuntimeGameConfig.carCurrent, where other
 * level code finds it. The model and the follow-up depend on whether this is a test drive: that
 * car has its stars reset after a second, any other may get its saved health back after 0.1
 * seconds. The skill pool is refreshed for the current stage on start.
 */
namespace Rumblegear.Game;

/// <summary>Puts the player's car at the level's start, publishes it, and gives it the health that it left the last stage with.</summary>
public sealed class SelectGameplay : Component
{
    private const float CarriedHealthDelay = 0.1f;
    private const float StarResetDelay = 1;

    protected override void OnWake()
    {
        var game = GameManager.Instance;
        var isTryNow = game.currentState == StateTypes.TRY_NOW;
        var model = isTryNow ? game.carTryNow : RuntimeStorage.carDataPersistent.GetCarNameCurrent();
        var start = game.currentGameMode == GameMode.DangerousRoad ? LevelManager.Instance.startPos : Scenes.FindByTag(Tags.START_POS);
        var car = ResourceLoading.GetCarPrefab(model)!.Spawn(start!.Position, start.Rotation).Require<Car>();
        RuntimeGameConfig.carCurrent = car;
        if (isTryNow) After(StarResetDelay, car.ResetStar);
        else After(CarriedHealthDelay, () => CarryHealthOver(car));
    }

    protected override void OnStart() => SkillSelectManager.Instance.RefeshRandomList(LevelManager.Instance.currentStage);

    private static void CarryHealthOver(Car car)
    {
        // Zero means that nothing is carried and the car keeps the health it spawned with. In
        // Campaign at stage 3 a saved 450 is put back; at stage 1, in other modes or with nothing
        // saved, the result is 0.
        var health = GameManager.Instance.currentGameMode switch
        {
            GameMode.SkylandChallenge when DecodeData.Get("skyland_current_stage", 1) != 1 => DecodeData.Get("skyland_current_car_hp", 0),
            GameMode.Campaign when ChapterManager.Instance.stage != 1 => DecodeData.Get("chapter_current_car_hp", 0),
            _ => 0,
        };
        if (health > 0) car.carHealth.SetHealthCurrent(health);
    }
}
