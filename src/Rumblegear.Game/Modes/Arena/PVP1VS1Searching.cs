/*
 * Stages the search for a rival, then pays for the match and launches it. OnStart fills the
 * player's card and runs Search, which flips through roster entries and hands over to
 * SearchingUser. That picks the rival and asks for his picture, with a timer as the fallback; the
 * first of the two to reach SetOpponentInfor fixes the rival and starts StartMatch. What later
 * screens need, such as the rival, his win rate and both car pictures, is left on PVP1VS1Manager.
 */
namespace Rumblegear.Game;

/// <summary>
/// The arena's search: ten roster players flash past on the rival's card, then one is picked, its picture is fetched,
/// and the match starts. Nothing is spent or counted before that.
/// </summary>
public sealed class PVP1VS1Searching : Component
{
    private const int ShownUsers = 10, PointSpread = 30, LowestShownPoints = 10, PictureSide = 130;
    private const float CycleSeconds = 0.2f, OfflineSeconds = 1, LoadDelay = 1;
    private const float LowestRivalRate = 30, HighestRivalRate = 90;

    public required UserSearchingInfor playerInfor;
    public required UserSearchingInfor opponentInfor;
    /// <summary>
    /// Set once the rival is fixed. It keeps the later of the picture and the timer from starting,
    /// and charging for, a second match.
    /// </summary>
    public bool isLoadingPlayerSuccess;
    public required List<CarSprite> listCarSprite;
    public List<FakeUserData> listFakeUserData = [];
    public int countSearch;
    public required Sprite baseAvatar;
    public required SceneObject NoInterNetConnecting;

    /// <summary>The controls that leave; they go once the match is paid for.</summary>
    public SceneObject[] exits = [];

    private static int PlayerPoints => RuntimeStorage.userData.GetPVPPoint();

    public static string Getpicture(string id, int? width = null, int? height = null, string? type = null, bool onlyURL = false) =>
        NUntils.Getpicture(id, width, height, type, onlyURL);

    public void LoadHome() => SceneFlow.ActiveScene(SceneName.HOME_SCENE);

    public void SetPlayerInfor()
    {
        var name = RuntimeStorage.userData.GetName();
        var car = CarPicture(RuntimeStorage.carDataPersistent.GetCarNameCurrent());
        playerInfor.SetUpInfor(string.IsNullOrEmpty(name) ? "Anonymous" : name, Preferences.GetString(GeoCountry.CountryKey), PlayerPoints, NCacheData.playerAvatar, car);
        // Kept for the player's card on the result screen, which is filled from the manager.
        PVP1VS1Manager.Instance.playerCar = car;
    }

    public void SearchingUser()
    {
        if (NUntils.GetFakeUser() is not { } rival) return;
        PVP1VS1Manager.Instance.opponent = rival;
        // The answer and the timer below race, and either may come first.
        NUntils.GetFBPicture(rival.id, picture => SetOpponentInfor(rival, picture), PictureSide, PictureSide);

        // The picture may never come; the rival is shown without one then.
        After(OfflineSeconds, () => SetOpponentInfor(rival, null));
    }

    public void SetOpponentInfor(FakeUserData rival, Sprite? picture)
    {
        // The loser of the race stops here, and so does an answer that arrives after the player
        // has left the screen.
        if (isLoadingPlayerSuccess || IsDestroyed) return;
        var arena = PVP1VS1Manager.Instance;
        // Feeds the manager's points formula: a rival at 80 against a player at 50 adds (80 - 50)
        // * 0.1 = 3 to a win and takes 3 off a loss. Rematches keep the same rate.
        arena.opponentWinRate = Dice.Range(LowestRivalRate, HighestRivalRate);
        // Stored even when null, so that the result screen does not show an earlier rival's face.
        // The base avatar is used for this card alone.
        NCacheData.opponentAvatar = picture;
        var car = Dice.Rules.Pick(Enum.GetValues<CarName>());
        arena.opponentCar = CarPicture(car);
        opponentInfor.SetUpInfor(rival.name ?? "Anonymos", rival.cc, ShownPoints(), picture ?? baseAvatar, arena.opponentCar);
        isLoadingPlayerSuccess = true;
        LoadGame();
    }

    /// <summary>Pays for the match and counts it as lost, until a win takes that back.</summary>
    public void LoadGame() => Run(StartMatch());

    protected override void OnStart()
    {
        // A missing roster becomes an empty one, which Search tests for.
        listFakeUserData = NUntils.GetListFakeUser(ShownUsers) ?? [];
        SetPlayerInfor();
        opponentInfor.Hide();
        Run(Search());
    }

    /// <summary>
    /// Drawn anew on each call and not stored. A player with 100 points sees rivals from 70 to 129;
    /// with 5 points the draw may be negative and is raised to 10, which also keeps PointText from
    /// showing a question mark.
    /// </summary>
    private static int ShownPoints() => Math.Max(LowestShownPoints, Dice.Range(PlayerPoints - PointSpread, PlayerPoints + PointSpread));

    private Sprite? CarPicture(CarName model) => CarSprite.Find(listCarSprite, model);

    private IEnumerator<Wait> Search()
    {
        // An empty roster ends the search here, before the remainder below could divide by zero.
        if (listFakeUserData.Count == 0) yield break;
        while (countSearch < ShownUsers)
        {
            if (!NUntils.CheckInternet())
            {
                NoInterNetConnecting.SetActive(true);
                yield return Wait.Seconds(OfflineSeconds);
                // An offline pass does not advance countSearch, so the search resumes where it
                // stopped.
                continue;
            }

            NoInterNetConnecting.SetActive(false);
            yield return Wait.Seconds(CycleSeconds);
            // Wraps round when the roster is shorter than ten: with four entries, count 5 shows
            // entry 1.
            var shown = listFakeUserData[countSearch % listFakeUserData.Count];
            opponentInfor.SetUpInfor(shown.name, shown.cc, ShownPoints(), baseAvatar, listCarSprite[Dice.Range(0, listCarSprite.Count - 1)].sprite);
            // Revealed on the first pass only, once the card has something on it.
            if (countSearch == 0) opponentInfor.ShowInfo();
            countSearch++;
        }

        SearchingUser();
    }

    private IEnumerator<Wait> StartMatch()
    {
        // Without the energy the match waits on the offer, rather than starting for free; declined, it leaves.
        if (!BuyEnergyController.TrySpend(PVP1VS1Manager.MatchEnergy))
        {
            yield return Wait.Until(() => !BuyEnergyController.Instance.popupBuyEnergy.ActiveSelf);
            // The popup closing does not say whether energy was bought, so the balance is read
            // again.
            if (CurrencySystem.GetCurrency(CurrencyType.ENERGY) < PVP1VS1Manager.MatchEnergy)
            {
                LoadHome();
                yield break;
            }

            CurrencySystem.ChangeEnergy(-PVP1VS1Manager.MatchEnergy);
        }

        foreach (var exit in exits) exit.SetActive(false);
        BackEventControl.Instance.canBackEvent = false;
        // From here an abandoned match stays a loss; only PVP1VS1Manager.Win takes it back.
        RuntimeStorage.userData.IncreasePVP1VS1Lose(1);
        // Clears the series score and picks the level pool from campaign progress, so it belongs
        // to a new rival and not to a rematch.
        PVP1VS1Manager.Instance.StartPVP();
        yield return Wait.Seconds(LoadDelay);
        GameManager.Instance.currentGameMode = GameMode.PVP;
        SceneFlow.ActiveScene(SceneName.PRE_PLAY_SCENE, isAddToStack: false);
    }
}
