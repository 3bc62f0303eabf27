/*
 * Fills card 0 with the player at once and hides the others until their answers come. For each of
 * those, SetOtherUserData waits a second, SetOpponentInfor asks for a picture, and SetDataCallback
 * shows the card, stores the rival in RuntimeGameConfig.survivalRuntimeData and raises counter.
 * The seventh answer starts GO, which leads to the scene where SurvivalGameControl builds its cars
 * from that data. The position in users ties it together: card n is seat n - 1 and entry n - 1 of
 * listFakeUserData.
 */
namespace Rumblegear.Game;

/// <summary>
/// The survival search: the player's card and seven rival cards that fill in as their pictures arrive, each rival given a
/// car by its win rate. When all seven are in, it counts down and opens the match. Nothing is spent here.
/// </summary>
public sealed class SurvivalSearching : Component
{
    private const float FirstAnswerDelay = 1, CountdownStep = 1, LoadingFontSize = 200;
    private const int PictureSide = 128, PointSpread = 100, LowestPoints = 10;

    public required Label loadingText;
    public required UserSearchingInfor[] users;
    public required List<CarSprite> listCarSprite;
    public SceneObject? NoInterNetConnecting;

    public List<FakeUserData> listFakeUserData = [];
    public int counter;

    private static UserData User => RuntimeStorage.userData;

    /// <summary>Weaker rivals drive the early models.</summary>
    public static CarName RandomCarByWinRate(float winRate) => (CarName)(winRate switch
    {
        < 40 => Dice.Range(0, 2),
        < 70 => Dice.Range(1, 4),
        _ => Dice.Range(2, 5),
    });

    /// <summary>Near the player's own total, and never shown below ten.</summary>
    public static int RivalPoints(int playerPoints) => Math.Max(LowestPoints, Dice.Range(playerPoints - PointSpread, playerPoints + PointSpread));

    public void SetUserData()
    {
        SetPlayerData();
        for (var card = 1; card < users.Length; card++) SetOtherUserData(users[card]);
    }

    public void SetPlayerData()
    {
        var name = User.GetName() is { Length: > 0 } stored ? stored : SurvivalRuntimeData.NoName;
        var model = RuntimeStorage.carDataPersistent.GetCarNameCurrent();
        users[0].SetUpInfor(name, Preferences.GetString(GeoCountry.CountryKey), User.GetPVPPoint(), NCacheData.playerAvatar, CarSprite.Find(listCarSprite, model));
        users[0].ShowInfo();
    }

    public void SetOtherUserData(UserSearchingInfor card)
    {
        card.Hide();
        After(FirstAnswerDelay, () => SearchingUser(card));
    }

    public void SearchingUser(UserSearchingInfor card) => SetOpponentInfor(card);

    public void SetOpponentInfor(UserSearchingInfor card)
    {
        var rival = RivalOf(card);
        OutsideServices.Current.Social.GetPicture(NUntils.Getpicture(rival.id, PictureSide, PictureSide), PictureSide, picture =>
        {
            // The answer may come after the player has left.
            if (!IsDestroyed && Object.ActiveSelf) SetDataCallback(card, picture);
        });
    }

    public void SetDataCallback(UserSearchingInfor card, Sprite? picture)
    {
        var rival = RivalOf(card);
        // The win rate only picks the model: a draw of 55 falls in the middle band and gives the
        // value 1, 2 or 3. One result serves both the card and the stored seat, so the match
        // brings the car that the card showed.
        var model = RandomCarByWinRate(Dice.Range(30f, 90f));
        // For a player with 30 points the rival's draw starts at -70, and any result under 10
        // becomes 10.
        card.SetUpInfor(rival.name, rival.cc, RivalPoints(User.GetPVPPoint()), picture, CarSprite.Find(listCarSprite, model));
        card.ShowInfo();
        // Answers may come in any order, so this count, not the seat number, tells when all are
        // in.
        counter++;
        (RuntimeGameConfig.survivalRuntimeData ??= new SurvivalRuntimeData()).SetUserData(Array.IndexOf(users, card) - 1, rival.name, model);
        if (counter > SurvivalRuntimeData.Seats - 1) Run(GO());
    }

    protected override void OnWake()
    {
        listFakeUserData = NUntils.GetListFakeUser(SurvivalRuntimeData.Seats) ?? [];
        loadingText.Object.SetActive(false);
    }

    protected override void OnStart()
    {
        SetUserData();
        AnalystManager.Instance.SurvivalSearching();
    }

    private FakeUserData RivalOf(UserSearchingInfor card)
    {
        // Takes rival cards only, since the player's card would give -1.
        var index = Array.IndexOf(users, card) - 1;
        // A list that is too short yields a blank rival, so the card still gets its answer and the
        // count can reach seven.
        return index < listFakeUserData.Count ? listFakeUserData[index] : new FakeUserData();
    }

    private IEnumerator<Wait> GO()
    {
        loadingText.Object.SetActive(true);
        foreach (var count in (string[])["3", "2", "1"])
        {
            loadingText.Text = count;
            yield return Wait.Seconds(CountdownStep);
        }

        (loadingText.Text, loadingText.FontSize) = ("Loading...", LoadingFontSize);
        // Set before the scene change, because components such as WantedSpawner read the mode as
        // they start.
        GameManager.Instance.currentGameMode = GameMode.Survival;
        SceneFlow.ActiveScene(SceneName.SURVIVAL);
    }
}
