/*
 * Builds two ranked boards, one worldwide and one for the player's country, from the fake roster
 * plus the player. Showing a tab fills it on first use: Fill ranks the entries, takes pooled rows
 * for the best hundred and writes the player's own row apart from them. The two load flags keep a
 * tab from being filled twice.
 */
namespace Rumblegear.Game;

/// <summary>The player ranked among the roster by arena points, worldwide or in the player's country.</summary>
public sealed class LeaderBoard : Singleton<LeaderBoard>
{
    private const int ShownRows = 100;

    public List<LeaderBoardItem> listLeaderBoardItemGlobal = [];
    public List<LeaderBoardItem> listLeaderBoardItemLocal = [];
    /// <summary>Tabs of one group, so that the open one shows as chosen.</summary>
    public required Toggle globalButton, localButton;
    public required SceneObject globalTab, localTab;
    public bool isLoadGlobal, isLoadLocal;
    public required LeaderBoardItem playerLeaderBoardGlobal, playerLeaderBoardLocal;
    public required Template rowTemplate;
    public required SceneObject globalContent, localContent;
    public required Image countryFlag;

    private static string CountryCode => Preferences.GetString(GeoCountry.CountryKey).ToLowerInvariant();

    /// <summary>Most points first; the order among equals is not kept.</summary>
    public static int CompareTo(FakeUserData a, FakeUserData b) => b.pvpPoint.CompareTo(a.pvpPoint);

    /// <summary>The player as an entry of the board. Points below zero count as zero.</summary>
    public static FakeUserData PlayerEntry() => new()
    {
        cc = CountryCode,
        name = RuntimeStorage.userData.GetName() is { Length: > 0 } name ? name : "Anonymous",
        levelCampaign = RuntimeStorage.levelData.currentLevelUnlocked,
        id = Preferences.GetString("player_fb_id"),
        pvpPoint = Math.Max(0, RuntimeStorage.userData.GetPVPPoint()),
    };

    /// <summary>The roster and the player, best first.</summary>
    public static List<FakeUserData> Ranked(IEnumerable<FakeUserData>? roster, FakeUserData player)
    {
        // A missing roster counts as empty, so the list holds at least the player.
        List<FakeUserData> entries = [.. roster ?? [], player];
        // CompareTo puts b before a, which makes the order descending: 30, 50, 40 becomes 50, 40,
        // 30.
        entries.Sort(CompareTo);
        return entries;
    }

    public void ClickGlobal() => ShowTab(isGlobal: true);

    public void ClickLocal() => ShowTab(isGlobal: false);

    public void LoadHome() => SceneFlow.ActiveScene(SceneName.HOME_SCENE);

    public void GetLeaderBoardGlobal()
    {
        // Without this check, each return to the tab would add another set of rows below the
        // first. It also means that points changed later do not show on a board already filled.
        if (isLoadGlobal) return;
        isLoadGlobal = true;
        Fill(NUntils.GetAllFakeUser(), globalContent, listLeaderBoardItemGlobal, playerLeaderBoardGlobal);
    }

    public void GetLeaderBoardLocal()
    {
        if (isLoadLocal) return;
        isLoadLocal = true;
        Fill(NUntils.GetAllFakeUserLocal(), localContent, listLeaderBoardItemLocal, playerLeaderBoardLocal);
    }

    protected override void OnStart()
    {
        ClickGlobal();
        if (NUntils.GetFlagSprite(CountryCode) is { } flag) countryFlag.ShowSprite(flag);
    }

    private void ShowTab(bool isGlobal)
    {
        globalButton.SetSilently(isGlobal);
        localButton.SetSilently(!isGlobal);
        globalTab.SetActive(isGlobal);
        localTab.SetActive(!isGlobal);
        playerLeaderBoardGlobal.Object.SetActive(isGlobal);
        playerLeaderBoardLocal.Object.SetActive(!isGlobal);
        // The country board is not built until its tab is first opened.
        if (isGlobal) GetLeaderBoardGlobal();
        else GetLeaderBoardLocal();
    }

    private void Fill(List<FakeUserData>? roster, SceneObject content, List<LeaderBoardItem> rows, LeaderBoardItem own)
    {
        // The same object goes into the ranking and into the IndexOf below, which is how the
        // player's place is found.
        var player = PlayerEntry();
        var entries = Ranked(roster, player);
        var pool = NPoolController.Instance;
        foreach (var (index, entry) in entries.Take(ShownRows).Index())
        {
            var row = pool.GetGameObject(rowTemplate, Vector3.Zero, rowTemplate.Sample.Rotation);
            // The parent comes first, since the scale and position set next are relative to it.
            row.SetParent(content);
            (row.LocalScale, row.LocalPosition) = (Vector3.One, Vector3.Zero);
            var item = row.Require<LeaderBoardItem>();
            item.SetInfor(entry, index + 1);
            rows.Add(item);
        }

        // Ranked over the whole list, not just the shown rows: a player at index 249 reads place
        // 250 though only 100 rows exist. The + 1 turns the index into a place.
        own.SetInfor(player, entries.IndexOf(player) + 1);
    }
}
