/*
 * Setup reads the season's record and fills the header, the reward rows, the quest rows and the
 * pass panel, then opens the reward tab if something waits there and the quest tab otherwise.
 * Points go in through PayPoint, which changes the record, and ShowPoint, which brings the screen
 * up to it; SetPoint does both. Buying the pass runs UnlockBattleSeasonEvent, which redraws the
 * rewards and removes the offers. The unlock hint and the pass panel each keep a flag for whether
 * they are shown, and their show and hide methods must keep it in step with the canvas.
 */
namespace Rumblegear.Game;

/// <summary>
/// The season screen: the 25 levels of the track with their free and pass rewards, and the season quests that earn the points.
/// Opening it is what ends a season that is over and starts the next.
/// </summary>
public sealed class BattleSeasonUI : Singleton<BattleSeasonUI>
{
    private const float Fade = 0.2f, HintSeconds = 2, HintMargin = 24;

    /// <summary>
    /// These texts end in a space because the car's name is put straight after them.
    /// </summary>
    public const string KILL_ENEMY_STR = "Kill 1000 monsters with ", KILL_BOSS_STR = "Kill 10 Boss Monster with ", KILL_BIG_ENEMY_STR = "Kill 30 Big Monster with ";
    public const string WIN_GAME_STR = "Win 5 games in Dangerous Road with ", CLEAR_STAGE_STR = "Clear 30 Stages in Skyland Challenge with ";
    public const string EARN_PVP_POINT_STR = "Earn 500 PvP point in Multiplayer with ";
    public const string RAPTOR_STR = "Davivo69", DIZODOVUR_STR = "Dizodovur", ROCKET_MASTER_STR = "Rocket Master", CYBER_FLASH_STR = "Cyber Flash", X_FIGHTER_STR = "X-Fighter";

    public required PopupCommon bsPopup;
    public required Label seasonText, pointText, pointTargetText, endTimeText, targetLevelText;
    public required Image levelFill;
    public required SceneObject battleSeasonTicket, rewardTabNoti, questTabNoti, pointTarget;
    public required UiGroup rewardCanvas, questCanvas, unlockBSCanvas;
    public required Toggle rewardBtn, questBtn;
    public required ScrollView scroll;
    public required BattleSeasonData battleSeasonSO;
    public required BattleSeasonQuestData battleSeasonQuestSO;
    public required RewardBattleSeasonUI[] rows;
    public required QuestBattleSeasonElementUI[] questRows;
    public required OwedRewards owedRewards;

    /// <summary>The button that shows what the pass pays, the panel that shows it, and that panel's cells.</summary>
    public required SceneObject rewardSpecialObj;
    public required UiGroup rewardSpecialCanvas;
    public required UIRewardItem[] specialRewardCells;

    /// <summary>
    /// The hint starts hidden and the panel closed, which matches OnStart hiding both canvases.
    /// </summary>
    public bool isQuestTab, isHideUnlockText = true, isShowRewardSpecialCanvas;
    public SceneObject? oldParent;

    /// <summary>
    /// Handles of the hint's timer and of the running count, kept so that a new one can stop the
    /// one before it.
    /// </summary>
    private Routine pendingHide, countUp;

    private static BattleSeasonDataPersistent Season => RuntimeStorage.battleSeasonData;

    public static int FromQuestTypeToTarget(BattleQuestType kind) => BattleSeasonDataPersistent.TargetOf(kind);

    /// <summary>
    /// An unknown quest kind gives an empty text, even for a known car; an unknown car gives the
    /// sentence without a name.
    /// </summary>
    public static string FromQuestTypeToString(BattleQuestType kind, CarName car)
    {
        var text = kind switch
        {
            BattleQuestType.KILL_1000_ENEMY => KILL_ENEMY_STR,
            BattleQuestType.KILL_10_BOSS => KILL_BOSS_STR,
            BattleQuestType.KILL_30_BIG_MONSTER => KILL_BIG_ENEMY_STR,
            BattleQuestType.WIN_5_DANGEROUS_ROAD => WIN_GAME_STR,
            BattleQuestType.CLEAR_30_STAGE_SKYLAND => CLEAR_STAGE_STR,
            BattleQuestType.EARN_500_PVP_POINT => EARN_PVP_POINT_STR,
            _ => "",
        };
        return text == "" ? "" : text + car switch
        {
            CarName.DAVIVO69 => RAPTOR_STR,
            CarName.DIZODOVUR => DIZODOVUR_STR,
            CarName.ROCKET_MASTER => ROCKET_MASTER_STR,
            CarName.X_FIGHTER => X_FIGHTER_STR,
            CarName.CYBERT_FLASH => CYBER_FLASH_STR,
            _ => "",
        };
    }

    public void Setup()
    {
        // A clock set back would show more than a season has.
        var left = TimeSpan.FromTicks(Math.Min(Season.GetTimeRemain().Ticks, TimeSpan.FromDays(BattleSeasonDataPersistent.SeasonDays).Ticks));
        // Days and Hours are the parts of the span, so 49 hours read as 2D 1H, and less than an
        // hour reads as 0D 0H. A season already over would give negative parts, which show as
        // zero.
        endTimeText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}D {1}H", Math.Max(0, left.Days), Math.Max(0, left.Hours));
        seasonText.Text = $"Season {Season.GetSeason()}";
        RefreshRewardData();
        InitQuestData();
        ShowPoints(Season.GetPoint());
        battleSeasonTicket.SetActive(!Season.HaveBattleSeasonTicket());
        rewardSpecialObj.SetActive(!Season.HaveBattleSeasonTicket());
        ShowSpecialRewards();
        SetNoti();
        if (Season.IsHaveRewardNotClaimed()) ShowRewardTab(); else ShowQuestTab();

        // Once the rows have their places, bring the level reached into view.
        var reached = Season.GetLevel();
        // Progress runs from 0 at the first row to 1 at the last: with 25 rows, level 12 gives 12
        // / 24 = 0.5. Level 0 needs no scrolling.
        if (reached > 0) After(0.1f, () => scroll.Progress = reached / (float)(rows.Length - 1));
    }

    public void RefreshRewardData()
    {
        // Stops at the shorter of the two arrays. Levels count from 0 here, both for the rows and
        // for the state lookups.
        for (var level = 0; level < rows.Length && level < battleSeasonSO.rewardList.Length; level++)
        {
            rows[level].Setup(level, battleSeasonSO.rewardList[level], Season.GetStateReward(level, false), Season.GetStateReward(level, true));
            rows[level].Show();
        }
    }

    public void InitQuestData()
    {
        // Runs on across the cars instead of starting again for each, so the quests of the second
        // car follow those of the first. Quests beyond the last row are not shown.
        var i = 0;
        foreach (var car in battleSeasonQuestSO.GetQuests())
        {
            foreach (var quest in car.quests)
            {
                if (i >= questRows.Length) return;
                questRows[i].Setup(quest.questType, car.carName, FromQuestTypeToString(quest.questType, car.carName), Season.GetProcessQuest(car.carName, quest.questType),
                    FromQuestTypeToTarget(quest.questType), quest.xp, Season.QuestClaimed(car.carName, quest.questType));
                questRows[i++].Show();
            }
        }
    }

    /// <summary>Adds the points of a claimed quest, opening every level that they reach.</summary>
    public void SetPoint(int pointIncrease)
    {
        // Read before paying, since afterwards the record holds only the new total and the count
        // would have no start.
        var from = Season.GetPoint();
        PayPoint(pointIncrease);
        ShowPoint(from);
    }

    /// <summary>
    /// Changes only the record; the screen stays as it was until ShowPoint is called.
    /// </summary>
    public void PayPoint(int pointIncrease) => Season.IncreasePoint(pointIncrease);

    /// <summary>Counts the bar up from <paramref name="from"/> to the points held, and shows the levels they opened.</summary>
    public void ShowPoint(int from)
    {
        if (!IsRunning) return;
        RefreshRewardData();
        // Two counts running together would both write the points label and make it jump back and
        // forth.
        countUp.Stop();
        countUp = Run(CountUp(from, Season.GetPoint()));
    }

    /// <summary>
    /// BuyPass hands this to the store as the purchase's callback. The ticket must be unlocked
    /// before the rows and markers are refreshed, because both read their states from the season's
    /// record.
    /// </summary>
    public void UnlockBattleSeasonEvent()
    {
        Vip.IncreaseVipPoint(100);
        Season.UnlockBattleSeasonTicket();
        RefreshRewardData();
        battleSeasonTicket.SetActive(false);
        rewardSpecialObj.SetActive(false);
        HideRewardSpecialCanvas();
        if (bsPopup.Object.ActiveSelf) bsPopup.CloseEvent();
        SetNoti();
    }

    public void ShowBSPopup() => bsPopup.OpenEvent();

    /// <summary>
    /// The 100 VIP points promised in this text are granted in UnlockBattleSeasonEvent, so the two
    /// numbers have to change together.
    /// </summary>
    public void BuyPass() => Store.Purchase("Season pass", "Opens the pass rewards of every level of this season, and gives 100 VIP points.", UnlockBattleSeasonEvent);

    public void ShowRewardTab() => SelectTab(isQuest: false);

    public void ShowQuestTab() => SelectTab(isQuest: true);

    /// <summary>The pass rewards' button: shows the panel, or puts it away again.</summary>
    public void ShowRewardSpecialCanvas()
    {
        if (isShowRewardSpecialCanvas)
        {
            HideRewardSpecialCanvas();
            return;
        }

        isShowRewardSpecialCanvas = true;
        rewardSpecialCanvas.ShowCanvas(Fade);
    }

    public void HideRewardSpecialCanvas()
    {
        // The hide event can arrive while the panel is closed, and then there is nothing to fade.
        if (!isShowRewardSpecialCanvas) return;
        isShowRewardSpecialCanvas = false;
        rewardSpecialCanvas.HideCanvas(Fade);
    }

    public void ExitEvent() => SceneFlow.ActiveScene(SceneName.HOME_SCENE, true);

    public void SetNoti()
    {
        rewardTabNoti.SetActive(Season.IsHaveRewardNotClaimed());
        questTabNoti.SetActive(Season.IsHaveQuestDoneNotClaimed());
    }

    /// <summary>A second tap on the same locked reward hides the hint again.</summary>
    public void ShowUnlockText(SceneObject parent)
    {
        // Only the same cell closes the hint; a tap on another locked reward moves it there and
        // starts its time anew.
        if (!isHideUnlockText && oldParent == parent)
        {
            HideUnlockText();
            return;
        }

        // Without this, the timer of an earlier tap would hide the hint before its two seconds at
        // the new cell are over.
        pendingHide.Stop();
        oldParent = parent;
        // Kept on the screen, whichever cell it points at.
        var half = unlockBSCanvas.Object.Rect!.Size.X / 2 + HintMargin;
        // On a screen 1080 wide with a hint 400 wide, half is 224, so a cell at x 100 gets its
        // hint at 224 and none goes past 856. The clamp needs a screen at least twice half wide.
        unlockBSCanvas.Object.Position = new Vector3(Math.Clamp(parent.Position.X, half, Screen.Width - half), parent.Position.Y + 150, 0);
        unlockBSCanvas.ShowCanvas(Fade);
        isHideUnlockText = false;
        pendingHide = After(HintSeconds, HideUnlockText);
    }

    public void HideUnlockText()
    {
        // SelectTab calls this at each change of tab, mostly with no hint showing. The timer is
        // stopped too, since a hint closed early must not leave it running.
        if (isHideUnlockText) return;
        pendingHide.Stop();
        unlockBSCanvas.HideCanvas(Fade);
        unlockBSCanvas.BlocksPointer = false;
        isHideUnlockText = true;
    }

    /// <summary>
    /// Each listener added here is removed in OnDisable, so a disabled screen no longer answers
    /// these events.
    /// </summary>
    protected override void OnEnable()
    {
        EventManager.AddListener(GameEvent.BATTLE_SEASON_NOTI, SetNoti);
        EventManager.AddListener(GameEvent.HIDE_REWARD_SPECIAL_BS, HideRewardSpecialCanvas);
    }

    protected override void OnDisable()
    {
        EventManager.RemoveListener(GameEvent.BATTLE_SEASON_NOTI, SetNoti);
        EventManager.RemoveListener(GameEvent.HIDE_REWARD_SPECIAL_BS, HideRewardSpecialCanvas);
    }

    protected override void OnStart()
    {
        // Both canvases are hidden at once, without a fade, before Setup puts anything on the
        // screen.
        unlockBSCanvas.HideImmedialyCanvas();
        rewardSpecialCanvas.HideImmedialyCanvas();
        Setup();
    }

    /// <summary>The panel shows the pass's best rewards: its items, then its legendary chests, highest levels first.</summary>
    private void ShowSpecialRewards()
    {
        // Reversing puts the highest levels first, and the sort is stable, so it lifts the items
        // to the front without disturbing that order. A chest at level 10, a drone at 15 and a
        // chest at 20 come out as drone, chest 20, chest 10. The comparisons rely on the numeric
        // order of BattleSeasonRewardType.
        var best = battleSeasonSO.rewardList.Select(row => row.battleReward)
            .Where(reward => reward.rewardType >= BattleSeasonRewardType.LEGENDATY_CHEST && reward.rewardType != BattleSeasonRewardType.ENHANCE_STONE_1
                && reward.rewardType != BattleSeasonRewardType.ENHANCE_STONE_2)
            .Reverse().OrderByDescending(reward => reward.rewardType >= BattleSeasonRewardType.RANDOM_EPIC_DRONE).ToList();
        for (var i = 0; i < specialRewardCells.Length; i++)
        {
            // Cells left over when there are fewer rewards than cells are switched off.
            specialRewardCells[i].Object.SetActive(i < best.Count);
            if (i < best.Count) specialRewardCells[i].Show(BattleSeasonData.Preview(best[i].rewardType, best[i].number));
        }
    }

    // The last level has no next one, so its target stays on it.
    private void ShowPoints(int points)
    {
        var last = Formulas.pointBSNeedForLevel.Count - 1;
        var next = Math.Min(Season.GetLevel() + 1, last);
        pointText.Text = $"{points}";
        pointTargetText.Text = $"{Formulas.pointBSNeedForLevel[next]}";
        // Levels are stored from 0 and shown from 1.
        targetLevelText.Text = $"{next + 1}";
        var from = Formulas.pointBSNeedForLevel[Math.Min(Season.GetLevel(), last)];
        // The fill covers only the stretch between two levels: with 100 needed for this level and
        // 300 for the next, 150 points give 50 / 200 = 0.25. On the last level both ends are the
        // same, so the bar is set full instead of dividing by zero.
        levelFill.Fill = next == Season.GetLevel() ? 1 : (points - from) / (float)(Formulas.pointBSNeedForLevel[next] - from);
    }

    private IEnumerator<Wait> CountUp(int from, int to)
    {
        const int steps = 20;
        // The bar, target and level jump to their final state first; only the number then climbs,
        // over about one second.
        ShowPoints(to);
        for (var step = 1; step <= steps; step++)
        {
            // Multiplying before dividing keeps the steps even and ends exactly on the total: from
            // 100 to 150, step 1 shows 102 and step 20 shows 150.
            pointText.Text = $"{from + (to - from) * step / steps}";
            yield return Wait.Seconds(0.05f);
        }
    }

    private void SelectTab(bool isQuest)
    {
        isQuestTab = isQuest;
        rewardBtn.SetSilently(!isQuest);
        questBtn.SetSilently(isQuest);
        var (shown, hidden) = isQuest ? (questCanvas, rewardCanvas) : (rewardCanvas, questCanvas);
        // The old tab goes without a fade and is switched off, so the two never overlap; the new
        // one must be active before its fade starts.
        hidden.HideImmedialyCanvas();
        hidden.Object.SetActive(false);
        shown.Object.SetActive(true);
        shown.ShowCanvas(Fade);
        // The hint points at a reward cell, so it must not outlive a change of tab.
        HideUnlockText();
    }
}
