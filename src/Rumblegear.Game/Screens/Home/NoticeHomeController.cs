namespace Rumblegear.Game;

/// <summary>Keeps up the dots that depend on time, and the wanted board's. A scene sets those that it has.</summary>
public sealed class NoticeHomeController : Singleton<NoticeHomeController>
{
    private const string OfferKey = "last_time_special_offer_notice";
    private const int RefreshSeconds = 3, PlayTimeMinutes = 180, WantedTargets = 10, WantedKills = 3;

    public SceneObject? noticeShop, noticeTimePlay, noticeWanted, noticeSpecialOffer;

    /// <summary>By target id, the kills that each wanted target asks for; a target missing here asks for three.</summary>
    public int[] wantedKills = [];

    private static DateTime Now => TimeFromToGoogle.Instance.Now();

    public bool CheckShop() => CheckChest(15, ChestType.Chest1) || CheckChest(30, ChestType.Chest2) || CheckChest(60, ChestType.Chest3);

    public bool CheckChest(int timeOpenChest, ChestType chestType) =>
        RuntimeStorage.currencyData.GetChestQuantity(chestType) > 0 && RuntimeStorage.currencyData.GetTimeOpenChest(chestType).AddMinutes(timeOpenChest) < Now;

    public bool CheckNoticeTimePlay() => (Now - TimeFromToGoogle.ReadStart("play_time", Now)).TotalMinutes >= PlayTimeMinutes;

    public bool CheckTimePlay() => CheckNoticeTimePlay();

    // Each target is ready at its own count, as its row on the board says: a two-kill target shows "2/2 CLAIM".
    public bool CheckNoticeWanted() =>
        IsUnclaimed("wanted_today_count", "wanted_today_reward", WantedKills)
        || Enumerable.Range(0, WantedTargets).Any(i => IsUnclaimed($"wanted_{i}", $"wanted_{i}_received", KillsFor(i)));

    public void UpdateNoticeWanted() => noticeWanted?.SetActive(CheckNoticeWanted());

    public void CheckNoticeSpecialOffer() => noticeSpecialOffer?.SetActive((Now - TimeFromToGoogle.ReadStart(OfferKey, default)).TotalDays >= 1);

    public void HiddenNoticeSpecialOffer()
    {
        noticeSpecialOffer?.SetActive(false);
        TimeFromToGoogle.WriteTimestamp(OfferKey, Now.Date);
    }

    protected override void OnStart()
    {
        RunRepeating(Refresh());
        CheckNoticeSpecialOffer();
    }

    private static bool IsUnclaimed(string countKey, string claimedKey, int goal) => DecodeData.Get(countKey) >= goal && DecodeData.Get(claimedKey) == 0;

    private int KillsFor(int target) => target < wantedKills.Length ? wantedKills[target] : WantedKills;

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            noticeShop?.SetActive(CheckShop());
            noticeTimePlay?.SetActive(CheckNoticeTimePlay());
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
