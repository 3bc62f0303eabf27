/*
 * Starts from the place that SurvivalGameControl left in RuntimeGameConfig.rankSurvival, fills in
 * the player's card and the place art, then fades in the rank and after it the content. Payment
 * hangs on the static isPaymentDue, which SurvivalGameControl.OpenResult raises just before it
 * opens this scene and FromRankToResult lowers as it pays. The stored total changes at once, while
 * the label still shows the old one and counts up to the new one a second later.
 */
namespace Rumblegear.Game;

/// <summary>
/// The end of a survival match: the player's place with its art, and the arena points that it earns, paid once as the
/// screen opens. Survival only ever adds points.
/// </summary>
public sealed class SurvivalEndGame : Component
{
    public const string TodayPointsKey = "today_pvp_point";

    private const float CountDelay = 1, PointsPerSecond = 20, ShortestCount = 0.5f, LongestCount = 1.5f;
    private const float RankStartScale = 10, RankScale = 1.5f, RankScaleTime = 0.5f, RankFadeTime = 0.65f, ContentFadeTime = 0.7f;
    private static readonly int[] PointsByPlace = [100, 50, 35, 25, 20, 15, 10, 5];

    /// <summary>A match has ended and its points are not paid yet.</summary>
    public static bool isPaymentDue;

    public required Label topText, pvpPointText, pvpAddText;
    public required Image borderImg, coreImg, carImg;
    public required Sprite[] carSprites, borderSprites, coreSprites;
    public required UiGroup rankCanvas, contentCanvas;
    public required SoundClip winClip;
    public required Image avatarImg, countryFlag;
    public required Label nameText;

    /// <summary>Keeps the points won in view once their count has poured into the total.</summary>
    public required Label earnedNote;

    static SurvivalEndGame() => StaticState.OnReset(() => isPaymentDue = false);

    /// <summary>
    /// The bounds match the eight entries of the table, so a place of 0 or 9 earns nothing instead
    /// of indexing outside it; place 3 reads entry 2 and gives 35.
    /// </summary>
    public static int GetPvpPoint(int place) => place is >= 1 and <= 8 ? PointsByPlace[place - 1] : 0;

    /// <summary>The pictures are in their own order, in which the last two models change places.</summary>
    public static int GetCarSprite(CarName car) => car switch
    {
        CarName.DAVIVO69 => 0,
        CarName.DIZODOVUR => 1,
        CarName.ROCKET_MASTER => 2,
        CarName.CYBERT_FLASH => 3,
        CarName.X_FIGHTER => 4,
        _ => -1,
    };

    public static string EarnedLine(int points) => points > 0
        ? $"<color=#4CD964>+{points}</color> arena points won. Survival never takes any away."
        : "No arena points this time. Survival never takes any away.";

    /// <summary>
    /// At 20 points a second, 25 points take 1.25 s; 100 would take 5 s and are held to 1.5, and 5
    /// would take 0.25 s and are raised to 0.5.
    /// </summary>
    public static float CountSeconds(int from, int to) => Math.Clamp((to - from) / PointsPerSecond, ShortestCount, LongestCount);

    public void GotoHomeEvent() => SceneFlow.ActiveScene(SceneName.HOME_SCENE);

    public void ReplayEvent()
    {
        GameManager.Instance.isShowPvpPopup = true;
        SceneFlow.ActiveScene(SceneName.HOME_SCENE);
    }

    protected override void OnStart()
    {
        SoundManager.Instance.audioSourceMain.Stop();
        SoundManager.Instance.MainPOS(winClip);
        SetUserInfo();
        var place = RuntimeGameConfig.rankSurvival;
        FromRankToResult(place);
        ShowEffect();
        AnalystManager.Instance.SurvivalTop(place);
    }

    private void SetUserInfo()
    {
        nameText.Text = RuntimeStorage.userData.GetName() is { Length: > 0 } name ? name : SurvivalRuntimeData.NoName;
        if (NCacheData.playerAvatar is { } avatar) avatarImg.Sprite = avatar;

        // Flags are named in lower case, whatever case the country code was stored in.
        countryFlag.ShowSprite(NUntils.GetFlagSprite(Preferences.GetString(GeoCountry.CountryKey).ToLowerInvariant()));
        var picture = GetCarSprite(RuntimeStorage.carDataPersistent.GetCarNameCurrent());
        // An unknown model gives -1 and leaves the picture as it is, and so does an index past the
        // array.
        if (picture >= 0 && picture < carSprites.Length) carImg.Sprite = carSprites[picture];
    }

    private void FromRankToResult(int place)
    {
        var points = GetPvpPoint(place);
        if (place is >= 1 and <= 3)
        {
            borderImg.Sprite = borderSprites[place - 1];
            coreImg.Sprite = coreSprites[place - 1];
        }
        else
        {
            // Places from 4 down share the fourth core sprite and have no border, so coreSprites
            // needs at least four entries and borderSprites three.
            borderImg.Object.SetActive(false);
            coreImg.Sprite = coreSprites[3];
        }

        // Read before the payment below, because the label and the count both start from the old
        // total.
        var total = RuntimeStorage.userData.GetPVPPoint();
        topText.Text = "TOP " + place;
        pvpPointText.Text = total.ToString();
        pvpAddText.Text = string.Format("<color=green>+{0}</color>", points);
        earnedNote.Text = EarnedLine(points);
        if (!isPaymentDue) return;

        // Lowered before paying, so opening the screen again without a new match shows the points
        // but adds nothing.
        isPaymentDue = false;
        // The closure keeps the old total, so for third place the count still runs from, say, 120
        // to 155 although the store already holds 155.
        After(CountDelay, () => IncreasePvpPointEffect(total, total + points));
        RuntimeStorage.userData.IncreasePVPPoint(points);
        DecodeData.Set(TodayPointsKey, DecodeData.Get(TodayPointsKey) + points);
    }

    private void ShowEffect()
    {
        rankCanvas.Object.LocalScale = new Vector3(RankStartScale);
        rankCanvas.Alpha = 0;
        rankCanvas.ShowCanvas(RankFadeTime);
        rankCanvas.Object.TweenScale(RankScale, RankScaleTime).Then(() => contentCanvas.ShowCanvas(ContentFadeTime));
    }

    private void IncreasePvpPointEffect(int from, int to)
    {
        var seconds = CountSeconds(from, to);
        pvpPointText.LinearInt(from, to, seconds);
        // Both counts share one duration, so the added label reaches 0 just as the total arrives.
        pvpAddText.LinearInt(to - from, 0, seconds, () => pvpAddText.Object.SetActive(false));
    }
}
