namespace Rumblegear.Game;

/// <summary>What follows a car's death in each mode: an extra life, the revive offer, or the end of the run.</summary>
public sealed class CarDeath(Car car)
{
    public const string RevivesKey = "_SaveMeCounter";

    private const int RevivesPerRun = 2;
    private const float OfferDelay = 1.5f, GameOverDelay = 2, ExtraLifeDelay = 2, TryNowExitDelay = 1;

    private static GameMode Mode => GameManager.Instance.currentGameMode;

    /// <summary>A campaign run keeps its count from stage to stage.</summary>
    public static int RevivesAtStart(int otherwise)
    {
        var revives = Mode switch
        {
            GameMode.Campaign => Preferences.GetInt(RevivesKey, RevivesPerRun),
            <= GameMode.AttackTheMonsterBase => RevivesPerRun,
            _ => otherwise,
        };
        return revives + Vip.GetCurrentVip() switch { > 9 => 2, > 4 => 1, _ => 0 };
    }

    public bool CheckCanSaveMe() => car.IsMainCar() && (Mode != GameMode.SkylandChallenge || DecodeData.Get("skyland_can_save_me", 0) != 1);

    /// <summary>Spends the extra life, if there is one, and says so.</summary>
    public bool UsesExtraLife()
    {
        if (!car.IsMainCar() || Mode != GameMode.Campaign || RuntimeGameConfig.extraLife <= 0) return false;
        RuntimeGameConfig.extraLife--;
        RuntimeStorage.skillRuntimeData.SetLevelSkillByName(SkillSelectRuntime.EXTRA_LIFE, 0);
        Raise(GameEvent.REVIVAL_CAR, ExtraLifeDelay);
        return true;
    }

    public void Decide()
    {
        if (GameManager.Instance.currentState == StateTypes.TRY_NOW)
        {
            car.Later(TryNowExitDelay, TryNowController.ExitTryNow);
            return;
        }

        if (Mode == GameMode.Campaign) DecodeData.Set("is_continue_chapter", 0);
        var canRevive = car.savingMeCounter > 0 && CheckCanSaveMe();
        if (Mode == GameMode.PVP && car.IsMainCar()) EndArenaRun(isLastLife: !canRevive);
        else if (canRevive) ShowSaveMe();
        else CantSaveMeAction();
    }

    /// <summary>A car that falls after the stage is won could neither be revived nor lose, so it is put back unhurt.</summary>
    public void ReturnWinner()
    {
        car.isDieByDeadZone = false;
        var isAtStation = SkylandStation.HasInstance && SkylandStation.Instance.HasCar;
        car.StandAt(isAtStation ? SkylandStation.Instance.initCar.Position : car.safePosition.GetSafePosition());
    }

    private void ShowSaveMe()
    {
        if (Mode is <= GameMode.AttackTheMonsterBase or GameMode.Survival)
        {
            car.savingMeCounter--;
            Raise(GameEvent.SAVING_ME, OfferDelay);
        }

        Preferences.SetInt(RevivesKey, car.savingMeCounter);
        Preferences.Save();
    }

    /// <summary>The arena has no revive: a car that is not behind on kills waits for the rival to overtake.</summary>
    private void EndArenaRun(bool isLastLife)
    {
        var match = PVP1VS1Controller.Instance;
        match.playerDie = true;
        if (LevelManager.Instance.enemyDie >= OpponentControl.Instance.enemyKilled)
        {
            match.ShowWaingtingResult();
            return;
        }

        // A lost match, which is ordinary play: no error.
        if (isLastLife) Log.Info("LevelManager.Instance.enemyDie: " + LevelManager.Instance.enemyDie);
        Raise(GameEvent.GAME_OVER, GameOverDelay);
    }

    private void CantSaveMeAction()
    {
        if (Mode <= GameMode.AttackTheMonsterBase) Raise(GameEvent.GAME_OVER, GameOverDelay);
        else if (Mode == GameMode.Survival && SurvivalGameControl.HasInstance) SurvivalGameControl.Instance.CarDestroyed(car);
    }

    private void Raise(GameEvent news, float delay) => car.Later(delay, () => EventManager.CallEvent(news));
}
