namespace Rumblegear.Game;

/// <summary>
/// A row of the free rewards: every few videos pay its reward, a few times a game-clock day. The counts are stored
/// at once, so a claim is paid once whatever happens to the clock or the window.
/// </summary>
public abstract class DailyAdsReward : Component
{
    public int totalTurnPerday = 3;
    public int adsNeed = 3;

    public required Button btnWatch;
    public required Label turnTxt, adsTxt;
    public required Image process;
    public int rewardID;

    protected abstract string TurnKey { get; }

    protected abstract string CountKey { get; }

    protected abstract VideoLocation Location { get; }

    public int GetTurn() => Preferences.GetInt(TurnKey);

    public int GetAds() => Preferences.GetInt(CountKey);

    public void UpdateTurn() => turnTxt.Text = $"Limit: {GetTurn()}/{totalTurnPerday}";

    public void UpdateProcess()
    {
        var (turns, videos) = (GetTurn(), GetAds());
        var isOpen = turns < totalTurnPerday;
        btnWatch.Interactable = isOpen;
        adsTxt.Text = isOpen ? $"{videos}/{adsNeed}" : $"{adsNeed}/{adsNeed}";
        process.Fill = isOpen ? videos / (float)adsNeed : 1;
    }

    public void ClickWatchVideo()
    {
        if (GetTurn() >= totalTurnPerday) return;
        AnalystManager.Instance.VideoClick(Location);
        IronsourceManager.Instance.ShowRewardVideoAds(WatchVideoSuccess, WatchVideoFaild);
    }

    public void WatchVideoSuccess()
    {
        RuntimeStorage.Together(() =>
        {
            AnalystManager.Instance.VideoWatched(Location);
            var (turns, videos) = (GetTurn(), GetAds());
            if (turns >= totalTurnPerday) return;
            if (videos + 1 >= adsNeed)
            {
                (videos, turns) = (0, turns + 1);
                Preferences.SetInt(CountKey, videos);
                Preferences.SetInt(TurnKey, turns);
                ShowReward();
            }
            else Preferences.SetInt(CountKey, videos + 1);

            FreeRewardController.IncreaseDailyReward();
            Redraw();
        });
    }

    public void WatchVideoFaild()
    {
        if (HomeUIController.HasInstance) HomeUIController.Instance.OpenPopupNoAds();
    }

    /// <summary>Grants the row's reward and shows it.</summary>
    public abstract void ShowReward();

    /// <summary>A whole number from 1 to 99 against running sums of weights: the first position that reaches it.</summary>
    protected static int Draw(params int[] weights)
    {
        var roll = Dice.Range(1, 100);
        var sum = 0;
        for (var i = 0; i < weights.Length; i++)
        {
            sum += weights[i];
            if (sum >= roll) return i;
        }

        return weights.Length - 1;
    }

    protected override void OnEnable() => Redraw();

    public void Redraw()
    {
        UpdateTurn();
        UpdateProcess();
    }
}
