/*
 * Sets up the home screen and sends the player on to the other scenes and popups. OnEnable
 * subscribes to gold and car changes, and OnStart then runs the one-time setup: profile, car,
 * daily refreshes, quest credit, notice dots and tutorial. The dots take their answers from
 * HomeNotices and the quest data, the car summary from HomeCarCard and the model from ShowCar.
 * Popups reach the turntable and its effect through the static methods, which check that a home
 * screen exists. The order inside OnStart matters, because several steps read what earlier ones
 * write.
 */
namespace Rumblegear.Game;

/// <summary>The hub of the menus: the player, the car, the notice dots, and the way to every other screen.</summary>
public sealed class HomeUIController : Singleton<HomeUIController>
{
    private const float CarScale = 1.85f, DroneScale = 0.9f, TourDelay = 0.5f;
    private static readonly Vector3 DroneOffset = new(2, 1.25f, 0);

    /// <summary>What <see cref="SetShowUI"/> hides: the first one's children but its first, and the second as a whole.</summary>
    public required SceneObject[] containers;
    public required SceneObject carSpawnPos, carFX;
    public required RotationCar rotateCar;
    public required HomeCarCard carCard;
    public required PopupNoAvaiableAds popupNoAvaiableAds;
    public required SceneObject dailyGiftNoti, passiveSkillNoti, eventNoti, garageNoti, battleSeasonNoti;
    public required Sprite avatarDefault;
    public required List<Image> playerAvatar;

    // Each feature's recipe adds its own.
    public List<TextField> playerName = [];
    public SceneObject? questDoneNoti, btnChangeName, btnLogout, btnLogin;
    public PopupCommon? questPopup, settingUI, profilePopup;
    public TutorialHomeUI? tutotialHomeUI;

    /// <summary>For a popup: stops or allows taps on the car. It does nothing in another scene.</summary>
    public static void AllowCarTaps(bool isAllowed)
    {
        // The instance exists only where a home screen is loaded, so popups shared with other
        // scenes can call this without a check of their own.
        if (HasInstance) Instance.rotateCar.setCanClick(isAllowed);
    }

    /// <summary>Like <see cref="AllowCarTaps"/>, and the car's effect goes and comes with it.</summary>
    public static void CoverCar(bool isCovered)
    {
        AllowCarTaps(!isCovered);
        if (HasInstance) Instance.SetCarFX(!isCovered);
    }

    public void SetCarFX(bool isShow) => carFX.SetActive(isShow);

    public void SetQuestNoti() => questDoneNoti?.SetActive(RuntimeStorage.questData.CheckQuestDone());

    public void SetShowUI(bool isShow)
    {
        // The first child is skipped and keeps its state, whichever way the rest are switched.
        foreach (var widget in containers[0].Children.Skip(1)) widget.SetActive(isShow);
        containers[1].SetActive(isShow);
    }

    public void SetPlayerInfor()
    {
        // Without the social controller the login buttons and avatar are left alone, and the name
        // stays the stored one that OnEnable showed.
        if (!FBController.HasInstance) return;
        var isLoggedIn = FBController.IsLoggedIn;
        btnLogout?.SetActive(isLoggedIn);
        btnLogin?.SetActive(!isLoggedIn);
        // Renaming is offered only while logged out, when the shown name comes from the stored
        // user data and not from the social profile.
        btnChangeName?.SetActive(!isLoggedIn);
        if (isLoggedIn) ShowSocialProfile(FBController.Instance);
        else
        {
            ShowAvatar(avatarDefault);
            ShowName(RuntimeStorage.userData.GetName());
        }
    }

    public void ShowName(string name) => playerName.ForEach(field => field.Text = name);

    public void OpenPopupNoAds()
    {
        popupNoAvaiableAds.Object.SetActive(true);
        popupNoAvaiableAds.OpenPopupNoAvaiableAds();
    }

    public void ShowSetting()
    {
        // Nothing in this method turns taps on again; that takes a later AllowCarTaps(true) or
        // setCanClick(true).
        rotateCar.isCanClick = false;
        settingUI?.OpenEvent();
    }

    public void ShowProfile()
    {
        // The effect stays hidden until SetCarFX(true) or CoverCar(false) is called; opening the
        // popup does not arrange that.
        SetCarFX(false);
        profilePopup?.OpenEvent();
    }

    public void LoadDailyQuest()
    {
        SetCarFX(false);
        questPopup?.OpenEvent();
    }

    public void GotoUpgradeCar()
    {
        // Raised before the scene changes, and the only difference from calling LoadGarage
        // directly, which leaves the flag as it is.
        GameManager.Instance.boolBuffer = true;
        LoadGarage();
    }

    public void LoadLevel() => SceneFlow.ActiveScene(SceneName.SELECT_LEVEL_SCENE);

    public void LoadEvent() => SceneFlow.ActiveScene(SceneName.EVENT_SCENE);

    public void LoadHome() => SceneFlow.ActiveScene(SceneName.HOME_SCENE);

    public void LoadVip() => SceneFlow.ActiveScene(SceneName.VIP_SCENE);

    public void LoadPVPLobby() => SceneFlow.ActiveScene(SceneName.PVP_LOBBY_SCENE);

    public void LoadPVP1vs1Searching() => SceneFlow.ActiveScene(SceneName.PVP_1VS1_SEARCHING);

    public void LoadShop() => SceneFlow.ActiveScene(SceneName.SHOP_SCENE);

    public void LoadGamePlay() => SceneFlow.ActiveScene(SceneName.GAMEPLAY_SCENE);

    public void LoadGarage() => SceneFlow.ActiveScene(SceneName.GARAGE_SCENE);

    public void LoadSkill() => SceneFlow.ActiveScene(SceneName.PASSIVE_SKILL_SCENE);

    public void LoadDailyGift() => SceneFlow.ActiveScene(SceneName.DAILY_GIFT_SCENE);

    public void LoadLeaderBoard() => SceneFlow.ActiveScene(SceneName.LEADERBOARD);

    public void LoadRewardTodayPvp() => SceneFlow.ActiveScene(SceneName.TODAY_PVP_REWARD);

    public void LoadBattleSeason() => SceneFlow.ActiveScene(SceneName.BATTLE_SEASON);

    protected override void OnEnable()
    {
        // Gold is one of the conditions of the passive skill dot, so that dot is tested again at
        // each change of the balance.
        EventManager.AddListener(GameEvent.CHANGE_GOLD, SetPassiveSkillNoti);
        EventManager.AddListener(GameEvent.CHANGE_CARS, ShowCars);
        ShowName(RuntimeStorage.userData.GetName());
    }

    protected override void OnDisable()
    {
        // Pairs with OnEnable: a missing removal would leave a disabled screen reacting, and
        // enabling it again would subscribe twice.
        EventManager.RemoveListener(GameEvent.CHANGE_GOLD, SetPassiveSkillNoti);
        EventManager.RemoveListener(GameEvent.CHANGE_CARS, ShowCars);
    }

    protected override void OnStart()
    {
        SetPlayerInfor();
        // Must be read before the next line overwrites the state with HOME_MENU; read later, it
        // would always be false and OfferRating would never run.
        var isBackFromWin = GameManager.Instance is { currentState: StateTypes.WIN, currentGameMode: GameMode.Campaign };
        GameManager.Instance.currentState = StateTypes.HOME_MENU;
        // The offer returns on each visit while the key reads 1; ContinueChapterUI.Decline sets it
        // to 0.
        if (DecodeData.Get("is_continue_chapter") == 1) NPopupController.Instance.ShowPopupContinuePlay();
        carCard.SetupCarInfo();
        SpawnCarModel();
        // The daily refreshes come before SetNotices, whose gift dot reads the same user data.
        RuntimeStorage.userData.RefreshDailyGift();
        RuntimeStorage.userData.RefreshNewDay();
        // Comes before CreditPlayTime, which credits nothing unless the play-time quest is among
        // the player's quests.
        QuestManager.Instance.UnlockMoreQuest();

        // Before the dots, since it may finish its quest.
        CreditPlayTime();
        SetNotices();
        // Where a Buffer exists, its flag decides whether the menu widgets start visible;
        // otherwise they stay as the scene has them.
        if (Buffer.HasInstance) SetShowUI(Buffer.Instance.showUI);
        if (MapManager.HasInstance) MapManager.Instance.Object.Destroy();
        BackEventControl.Instance.canBackEvent = true;
        // The check waits half a second, and is not scheduled at all if the tutorial manager is
        // disabled at this moment.
        if (TutorialUIManager.Instance.Enabled) After(TourDelay, TutorialUIManager.Instance.CheckPlayTut);
        if (isBackFromWin) OfferRating();
    }

    // A campaign win is the moment to ask, unless the player came home for the arena's popup.
    private static void OfferRating()
    {
        if (RateStarController.HasInstance && !GameManager.Instance.isShowPvpPopup) RateStarController.Instance.CheckRate();
    }

    private static void CreditPlayTime()
    {
        const QuestType quest = QuestType.PLAY_GAME_IN_TIME;
        var quests = RuntimeStorage.questData;
        // Leaving here keeps timePlaying untouched, so time gathered before the quest exists is
        // still there on a later visit.
        if (!quests.IsHaveQuest(quest) || quests.CheckQuestDone(quest) || RuntimeGameConfig.timePlaying <= 0) return;
        quests.UpdateQuestProcess(quest, RuntimeGameConfig.timePlaying);
        // Cleared once credited, or the next visit home would add the same time again.
        RuntimeGameConfig.timePlaying = 0;
    }

    /// <summary>
    /// If no model could be spawned, the whole assignment is skipped and the stand stays empty.
    /// </summary>
    private void SpawnCarModel() => ShowCar.Spawn(carSpawnPos, DroneOffset, DroneScale)?.LocalScale = new Vector3(CarScale);

    private void SetNotices()
    {
        // The passive skill and garage dots also follow events later, and SetQuestNoti can be
        // called from outside; the gift, event and season dots are set only here in this class.
        dailyGiftNoti.SetActive(HomeNotices.DailyGift);
        SetQuestNoti();
        SetPassiveSkillNoti();
        eventNoti.SetActive(HomeNotices.Events);
        garageNoti.SetActive(HomeNotices.Garage);
        battleSeasonNoti.SetActive(HomeNotices.Season);
    }

    // Cards from a pack or a free reward over home: the current car's count, and a car that they unlock.
    private void ShowCars()
    {
        carCard.SetupCarInfo();
        garageNoti.SetActive(HomeNotices.Garage);
    }

    private void SetPassiveSkillNoti() => passiveSkillNoti.SetActive(HomeNotices.PassiveSkill);

    private void ShowSocialProfile(FBController social)
    {
        Log.Info("Set player Infor");
        // Name and avatar are handled separately, since either may be ready before the other. For
        // a missing one this only starts the request, and the widgets keep what they show until
        // something sets them.
        if (social.isGetName) ShowName(social.playerName);
        else social.GetFBName();
        if (social.isGetAvatar) ShowAvatar(social.fbAvatar);
        else social.GetFBAvatar();
    }

    private void ShowAvatar(Sprite? avatar) => playerAvatar.ForEach(image => image.Sprite = avatar);
}
