/*
 * Fills one card of the result screen from what PVP1VS1Manager kept of the match. isPlayer chooses
 * the side: the player's card reads the saved profile and runs Count from the total before the
 * match to the present one, while the rival's card takes opposite colours and hides its points.
 * Both count methods share Count, which finds its direction from the numbers.
 */
namespace Rumblegear.Game;

/// <summary>One side's card on the arena result screen: name, flag, avatar, kills, car, and the point total counting to its new value.</summary>
public sealed class UserUIEndGame : Component
{
    private const float CountSeconds = 2, CountDelay = 0.5f;

    public required Label playerNameTxt;
    public Label? playerWinScoreTxt;
    public required Image border;
    public required Sprite borderWin, borderLose;
    public required Image flagImg;
    public bool isPlayer;
    public required Image playerAvatar;
    public required Label enemyKilledTxt;
    public required Image car;
    public required Label playerPVPPointAdd, playerPVPPoint;
    public required Image light;
    public required Sprite lightRed, lightBlue;

    public void SetUpInfor()
    {
        var arena = PVP1VS1Manager.Instance;
        if (isPlayer) SetUpPlayer(arena);
        else SetUpOpponent(arena);
    }

    /// <summary>The step comes from the target, not the distance, so a short way from a large total takes little time.</summary>
    public IEnumerator<Wait> CountUpToTarget(Label label, int from, int target, float duration, float delay, string prefix = "") =>
        Count(label, from, target, duration, delay, prefix);

    public IEnumerator<Wait> CountDownToTarget(Label label, int from, int target, float duration, float delay, string prefix = "") =>
        Count(label, from, target, duration, delay, prefix);

    protected override void OnStart() => SetUpInfor();

    private static IEnumerator<Wait> Count(Label label, int from, int target, float duration, float delay, string prefix)
    {
        // The label keeps its earlier text during the delay.
        if (delay > 0) yield return Wait.Seconds(delay);
        var value = from;
        label.Text = prefix + value;
        while (value != target)
        {
            // With a Clock.Step of 0.02, 2 seconds make 100 steps, so a target of 1200 moves 12 a
            // frame and 1175 arrives in three: 1187, 1199, 1200. The minimum of 1 keeps a target
            // below 100, or 0, from never being reached.
            var step = Math.Max(1, (int)(target / (duration / Clock.Step)));
            // Stops at the target instead of stepping over it, which is what lets the loop end.
            value = value < target ? Math.Min(target, value + step) : Math.Max(target, value - step);
            label.Text = prefix + value;
            yield return Wait.Frame;
        }
    }

    private void SetUpPlayer(PVP1VS1Manager arena)
    {
        car.ShowSprite(arena.playerCar);
        var name = RuntimeStorage.userData.GetName();
        playerNameTxt.Text = string.IsNullOrEmpty(name) ? "Anonymous" : name;
        // Without a cached picture the image already on the card stays.
        if (NCacheData.playerAvatar is { } picture) playerAvatar.Sprite = picture;
        enemyKilledTxt.Text = $"{arena.playerKillEnemy}";
        border.Sprite = arena.isWin ? borderWin : borderLose;
        ShowFlag(Preferences.GetString(GeoCountry.CountryKey));
        light.Sprite = arena.isWin ? lightBlue : lightRed;
        playerPVPPointAdd.Text = arena.PointChangeText;
        var total = RuntimeStorage.userData.GetPVPPoint();
        // The manager took lastPlayerPVPPoint before changing the total. If a loss at 0 took
        // nothing, both ends are equal and the number is simply shown.
        Run(arena.isWin
            ? CountUpToTarget(playerPVPPoint, arena.lastPlayerPVPPoint, total, CountSeconds, CountDelay)
            : CountDownToTarget(playerPVPPoint, arena.lastPlayerPVPPoint, total, CountSeconds, CountDelay));
    }

    private void SetUpOpponent(PVP1VS1Manager arena)
    {
        car.ShowSprite(arena.opponentCar);
        // One pattern covers a missing rival, a missing name and an empty one.
        playerNameTxt.Text = arena.opponent is { name.Length: > 0 } rival ? rival.name : "Anonymous";
        if (NCacheData.opponentAvatar is { } picture) playerAvatar.Sprite = picture;
        enemyKilledTxt.Text = $"{arena.opponentKillEnemy}";
        // isWin speaks for the player, so the rival's colours are the reverse.
        light.Sprite = arena.isWin ? lightRed : lightBlue;
        border.Sprite = arena.isWin ? borderLose : borderWin;
        ShowFlag(arena.opponent?.cc ?? "");
        // The points shown during the search were drawn for display and not kept, so there is no
        // total to count.
        playerPVPPointAdd.Object.SetActive(false);
        playerPVPPoint.Object.SetActive(false);
    }

    // Flags are named in lower case, whatever case the country code was stored in.
    private void ShowFlag(string countryCode)
    {
        if (NUntils.GetFlagSprite(countryCode.ToLowerInvariant()) is { } flag) flagImg.ShowSprite(flag);
    }
}
