/*
 * Keeps one running season and replaces it when its time is up. GetTimeRemain is the step that
 * notices the end, so code that needs the present season asks it first; the point, reward and
 * quest methods do not look at the clock. IncreasePoint turns points into levels and gives each
 * new level a claim entry, which the reward methods read and mark, while quest progress and claims
 * are kept per car. The methods that change the season in play save the whole record.
 */
namespace Rumblegear.Game;

/// <summary>The save record of the 30-day season: points, level, the pass, claimed rewards and each car's quests.</summary>
public sealed class BattleSeasonDataPersistent : ICheckedRecord
{
    public const int SeasonDays = 30;

    private int levelCurrent;
    private bool haveBattleSeason;
    /// <summary>
    /// Holds an entry for each level reached, level 0 included, so a missing key means that the
    /// level is not reached yet.
    /// </summary>
    private readonly OrderedDictionary<int, ClaimData> battleSeasonDict = [];
    private readonly OrderedDictionary<CarName, QuestClaimData> questBattleSeasonDict = [];
    private int point;
    private int season;
    private DateTime startBattleSeasonDay;
    /// <summary>
    /// Set when the season starts and left alone when GetTimeRemain moves the start back, so the
    /// season's own start can still be worked out from it.
    /// </summary>
    private DateTime endBattleSeasonDay;

    /// <summary>
    /// The season number goes from 0 to 1 here, and nothing is saved yet.
    /// </summary>
    public BattleSeasonDataPersistent() => StartNextSeason(TimeFromToGoogle.Instance.Now());

    public static int TargetOf(BattleQuestType questType) => questType switch
    {
        BattleQuestType.KILL_1000_ENEMY => 1000,
        BattleQuestType.KILL_10_BOSS => 10,
        BattleQuestType.KILL_30_BIG_MONSTER => 30,
        BattleQuestType.WIN_5_DANGEROUS_ROAD => 5,
        BattleQuestType.CLEAR_30_STAGE_SKYLAND => 30,
        BattleQuestType.EARN_500_PVP_POINT => 500,
        _ => 0,
    };

    public int GetSeason() => season;

    public int GetLevel() => levelCurrent;

    public int GetPoint() => point;

    /// <summary>
    /// Asking is what ends a season that is over and starts the next. While the clock lies more than the season's days
    /// behind its start, the season counts them from now (<see cref="TimerStart"/>) and its own end stays stored: a clock
    /// put right finds the season as it was, and a season that a clock once set far ahead began ends within its days
    /// of the clock's coming back.
    /// </summary>
    public TimeSpan GetTimeRemain()
    {
        var now = TimeFromToGoogle.Instance.Now();
        var ownStart = endBattleSeasonDay.AddDays(-SeasonDays);
        var changed = false;
        // Must come before the check below. Say the season's own days are 100 to 130 and a clock
        // at day 20 moved the start to 20: with the clock back at day 105, the start returns to
        // 100 and 25 days remain, whereas the counted end of 50 would have closed the season.
        if (startBattleSeasonDay < ownStart && now >= ownStart) (startBattleSeasonDay, changed) = (ownStart, true);
        if (CountedEnd <= now)
        {
            // However long the player was away, the number rises by one and the new season starts
            // now. An end equal to now counts as over.
            StartNextSeason(now);
            changed = true;
        }
        else
        {
            // The |= runs Keep in any case and holds on to a change noted above; a short-circuit
            // "or" would skip the call after such a change.
            changed |= TimerStart.Keep(ref startBattleSeasonDay, now, TimeSpan.FromDays(SeasonDays));
        }

        if (changed) Saving();
        return CountedEnd - now;
    }

    public void UnlockBattleSeasonTicket()
    {
        // Pass rewards of levels already reached open as well, since GetStateReward reads this
        // flag when asked. The next season clears it.
        haveBattleSeason = true;
        Saving();
    }

    public bool HaveBattleSeasonTicket() => haveBattleSeason;

    /// <summary>True when the level rose.</summary>
    public bool IncreasePoint(int points)
    {
        // One call may pass several levels: going from level 2 to 5 makes entries 3, 4 and 5, so
        // each can be claimed by itself.
        point += points;
        var levelBefore = levelCurrent;
        while (levelCurrent < Formulas.GetLevelBS(point)) battleSeasonDict[++levelCurrent] = new ClaimData();
        Saving();
        return levelCurrent > levelBefore;
    }

    public RewardState GetStateReward(int level, bool isBattle)
    {
        if (!battleSeasonDict.TryGetValue(level, out var claim) || isBattle && !haveBattleSeason) return RewardState.CANT_CLAIM;
        return (isBattle ? claim.battleClaimed : claim.freeClaimed) ? RewardState.CLAIMED : RewardState.CAN_CLAIM;
    }

    public void SetClaimedStateReward(int level, bool isBattle)
    {
        if (!battleSeasonDict.TryGetValue(level, out var claim))
        {
            Log.Error("Can't set state for reward by not found in the dictionary!");
            return;
        }

        if (isBattle) claim.battleClaimed = true;
        else claim.freeClaimed = true;
        Saving();
    }

    /// <summary>
    /// True right after a season starts, because level 0 then has an unclaimed free reward. Pass
    /// rewards count only while the pass is held.
    /// </summary>
    public bool IsHaveRewardNotClaimed() => battleSeasonDict.Values.Any(claim => !claim.freeClaimed || haveBattleSeason && !claim.battleClaimed);

    public bool IsHaveQuestDoneNotClaimed() => questBattleSeasonDict.Values.Any(quests => quests.IsHaveQuestDoneNotClaimed());

    public bool QuestClaimed(CarName car, BattleQuestType questType) =>
        questBattleSeasonDict.TryGetValue(car, out var quests) && quests.questDatas.GetValueOrDefault(questType);

    public void SetQuestClaimed(CarName car, BattleQuestType questType)
    {
        // A car without a record has no progress to claim, so none is created here.
        if (!questBattleSeasonDict.TryGetValue(car, out var quests)) return;
        quests.questDatas[questType] = true;
        Saving();
    }

    /// <summary>Adds to a quest's progress.</summary>
    public void SetProcessQuest(CarName car, BattleQuestType questType, int processNum)
    {
        var quests = QuestsOf(car);
        // TryAdd leaves a claim already made as it is, so progress after the claim does not reopen
        // the quest.
        quests.questDatas.TryAdd(questType, false);
        quests.questProcessDatas.Increase(questType, processNum);
        Saving();
    }

    /// <summary>Sets the sky-island stage reached.</summary>
    public void SetProcessQuest(CarName car, int process)
    {
        // Replaces the number instead of adding to it, so reporting stage 12 twice leaves 12.
        QuestsOf(car).questProcessDatas[BattleQuestType.CLEAR_30_STAGE_SKYLAND] = process;
        Saving();
    }

    public int GetProcessQuest(CarName car, BattleQuestType questType) =>
        questBattleSeasonDict.TryGetValue(car, out var quests) ? quests.questProcessDatas.GetValueOrDefault(questType) : 0;

    public void Saving() => RuntimeStorage.SaveData(RuntimeStorage.DataPersistantType.BATTLE_SEASON_DATA, this);

    void ICheckedRecord.KeepInRange(RecordBounds bounds)
    {
        point = bounds.Count(point, nameof(point));
        levelCurrent = bounds.Count(levelCurrent, nameof(levelCurrent), Formulas.pointBSNeedForLevel.Count - 1);
        // Relies on the level bounded just above: at level 4, the keys 0 to 4 pass.
        bounds.Keep(battleSeasonDict, level => level >= 0 && level <= levelCurrent, nameof(battleSeasonDict));
        bounds.DefinedKeys(questBattleSeasonDict, nameof(questBattleSeasonDict));
        foreach (var quests in questBattleSeasonDict.Values)
        {
            bounds.DefinedKeys(quests.questDatas, nameof(quests.questDatas));
            bounds.Counts(quests.questProcessDatas, nameof(quests.questProcessDatas));
        }

        season = bounds.Within(season, 1, RecordBounds.MostHeld, nameof(season));
        // Neither end of the window counts from the clock, which may have been set back or reset at the start.
        startBattleSeasonDay = bounds.Moment(startBattleSeasonDay, nameof(startBattleSeasonDay));
        // Needs the start settled first. An end later than the counted one is in order, since the
        // start may have been moved back, but an earlier one is replaced.
        if (endBattleSeasonDay < CountedEnd || endBattleSeasonDay > RecordBounds.LatestMoment)
            endBattleSeasonDay = bounds.Kept(endBattleSeasonDay, CountedEnd, nameof(endBattleSeasonDay));
    }

    // The season's own end, or an earlier one counted from a clock that lay far behind its start.
    private DateTime CountedEnd => startBattleSeasonDay.AddDays(SeasonDays);

    /// <summary>
    /// Leaves saving to the caller: GetTimeRemain saves afterwards, the constructor does not.
    /// </summary>
    private void StartNextSeason(DateTime now)
    {
        season++;
        startBattleSeasonDay = now;
        endBattleSeasonDay = startBattleSeasonDay.AddDays(SeasonDays);
        (levelCurrent, point, haveBattleSeason) = (0, 0, false);
        questBattleSeasonDict.Clear();
        battleSeasonDict.Clear();
        battleSeasonDict[0] = new ClaimData();
    }

    /// <summary>
    /// Stores a new record when the car has none, so only the methods that write progress use it;
    /// readers look in the dictionary themselves.
    /// </summary>
    private QuestClaimData QuestsOf(CarName car) =>
        questBattleSeasonDict.TryGetValue(car, out var quests) ? quests : questBattleSeasonDict[car] = new QuestClaimData();

    private sealed class ClaimData
    {
        public bool freeClaimed;
        public bool battleClaimed;
    }

    private sealed class QuestClaimData
    {
        public readonly OrderedDictionary<BattleQuestType, bool> questDatas = new()
        {
            [BattleQuestType.CLEAR_30_STAGE_SKYLAND] = false,
            [BattleQuestType.KILL_1000_ENEMY] = false,
            [BattleQuestType.KILL_10_BOSS] = false,
            [BattleQuestType.KILL_30_BIG_MONSTER] = false,
            [BattleQuestType.WIN_5_DANGEROUS_ROAD] = false,
            [BattleQuestType.EARN_500_PVP_POINT] = false,
        };

        public readonly OrderedDictionary<BattleQuestType, int> questProcessDatas = new()
        {
            [BattleQuestType.WIN_5_DANGEROUS_ROAD] = 0,
            [BattleQuestType.KILL_30_BIG_MONSTER] = 0,
            [BattleQuestType.KILL_10_BOSS] = 0,
            [BattleQuestType.KILL_1000_ENEMY] = 0,
            [BattleQuestType.CLEAR_30_STAGE_SKYLAND] = 0,
            [BattleQuestType.EARN_500_PVP_POINT] = 0,
        };

        /// <summary>
        /// Reaching the target is enough: 10 bosses out of 10 count as done. A quest without a
        /// progress entry is passed over.
        /// </summary>
        public bool IsHaveQuestDoneNotClaimed() =>
            questDatas.Any(quest => !quest.Value && questProcessDatas.TryGetValue(quest.Key, out var done) && done >= TargetOf(quest.Key));
    }
}
