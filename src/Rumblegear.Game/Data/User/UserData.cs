namespace Rumblegear.Game;

/// <summary>The save record of the player's profile: account level, daily-gift calendar, match counts and VIP points.</summary>
public sealed class UserData : ICheckedRecord
{
    public const string SecondRoundKey = "no_first_month_daily_gift";

    /// <summary>The longest name that renaming allows.</summary>
    public const int MaxNameLength = 18;

    private const int GiftCycleDays = 28;
    private const int PassivePointsPerLevel = 2;

    private string name = "Anonymous";
    private int level = 1;
    private int experiencePoint;
    private DateTime dayStartGame = TimeFromToGoogle.Instance.Now();
    private int dayPlayed;
    private int dailyUnlock = 1;
    private int dailyUnlocked;
    private DateTime dailyGiftLast = Today;
    private DateTime dailyPlayLast = Today;
    private readonly List<ItemName> itemRandWeekList = [];
    private int winCounter;
    private int loseCounter;
    private int skillPassivePoint;
    private int vipPoint;
    private int vipLevel;
    private int pvp1vs1Win;
    private int pvp1vs1Lose;
    private int pvp1vs1WinStreak;
    private int pvp1vs1LoseStreak;
    private int pvpPoint;

    // Days follow the device's calendar, not the game clock.
    private static DateTime Today => Clock.Now.Date;

    public string GetName() => name;

    /// <summary>A name that is empty once made plain keeps the old one.</summary>
    public void SetName(string newName)
    {
        if (PlainName(newName) is not { Length: > 0 } plain) return;
        name = plain;
        Saving();
    }

    /// <summary>A name as it is drawn: on one line, in one direction, without spaces at its ends, and no longer than renaming allows.</summary>
    public static string PlainName(string typed) => RecordBounds.Shortened(Unprintable.Removed(typed).Trim(), MaxNameLength);

    public int GetLevel() => level;

    public int GetExpPoint() => experiencePoint;

    /// <summary>Gives one level at most; the excess waits for the next gain. Returns the new fill of the bar.</summary>
    public float IncreaseExpPoint(int val)
    {
        var need = ExpForNextLevel();
        experiencePoint += val;
        if (experiencePoint >= need)
        {
            experiencePoint -= need;
            IncreaseLevel(isSaving: false, 1);
        }

        Saving();
        return GetFillAmountEXP();
    }

    public float GetFillAmountEXP() => experiencePoint / (float)ExpForNextLevel();

    public void IncreaseLevel(bool isSaving, int number)
    {
        level += number;
        skillPassivePoint += PassivePointsPerLevel * number;
        if (isSaving) Saving();
    }

    public void InCreaseVipPoint(int point)
    {
        Count(ref vipPoint, point);
        EventManager.CallEvent(GameEvent.CHANGE_VIP_POINT);
    }

    public int GetVipPoint() => vipPoint;

    /// <summary>A stored counter only. The level that gives perks is <see cref="Vip.GetCurrentVip"/>.</summary>
    public int GetVipLevel() => vipLevel;

    public void IncreaseVipLevel(int levels) => vipLevel += levels;

    public void IncreasePVPPoint(int point) => Count(ref pvpPoint, Math.Max(point, -pvpPoint));

    public int GetPVPPoint() => pvpPoint;

    public void IncreasePVP1VS1Win(int win) => Count(ref pvp1vs1Win, win);

    public void IncreasePVP1VS1Lose(int lose) => Count(ref pvp1vs1Lose, lose);

    public void IncreaseWinStreakPVP1VS1()
    {
        pvp1vs1LoseStreak = 0;
        Count(ref pvp1vs1WinStreak, 1);
    }

    public void IncreaseLoseStreakPVP1VS1()
    {
        pvp1vs1WinStreak = 0;
        Count(ref pvp1vs1LoseStreak, 1);
    }

    public int GetPVP1VS1WinStreak() => pvp1vs1WinStreak;

    public int GetPVP1VS1LoseStreak() => pvp1vs1LoseStreak;

    /// <summary>In percent.</summary>
    public float GetPVP1vs1WinRate() => pvp1vs1Win + pvp1vs1Lose == 0 ? 100 : 100f * pvp1vs1Win / (pvp1vs1Win + pvp1vs1Lose);

    public void IncreaseWinCounter() => Count(ref winCounter, 1);

    public void IncreaseLoseCounter() => Count(ref loseCounter, 1);

    /// <summary>From 0 to 1.</summary>
    public float GetWinRate() => winCounter + loseCounter == 0 ? 1 : winCounter / (float)(winCounter + loseCounter);

    public int GetDayPlayed() => dayPlayed;

    /// <summary>
    /// The midnight from which <see cref="RefreshNewDay"/> renews the quests and the wheel: the one after the later of
    /// today and the day last renewed, which a clock set back leaves ahead of today.
    /// </summary>
    public DateTime NextNewDay()
    {
        var last = TimerStart.Kept(dailyPlayLast, Today);
        return (last > Today ? last : Today).AddDays(1);
    }

    /// <summary>
    /// Renews the quests and the wheel once a day. An incomplete quest list is renewed at once, without counting a day.
    /// The day's stamp is saved with the ticket and the quests it gives, so that a kill never gives them twice.
    /// </summary>
    public void RefreshNewDay() => RuntimeStorage.Together(TurnTheDay);

    private void TurnTheDay()
    {
        if (!QuestManager.HasInstance) return;
        if (RuntimeStorage.questData.GetQuestNumber() >= QuestManager.FewestSlots)
        {
            if (TimerStart.Keep(ref dailyPlayLast, Today)) Saving();
            if (dailyPlayLast >= Today) return;
            dayPlayed++;
            dailyPlayLast = Today;
        }

        RuntimeStorage.questData.NewQuestForToday();
        RuntimeStorage.spinData.RandomRewardNewDay();
        Saving();
    }

    /// <summary>Moves to the next gift on a later date. An unclaimed gift waits, so missed days cost nothing.</summary>
    public void RefreshDailyGift()
    {
        Preferences.Delete("bonus_counter");
        if (TimerStart.Keep(ref dailyGiftLast, Today)) Saving();
        if (dailyGiftLast >= Today || dailyUnlock != dailyUnlocked) return;
        if (dailyUnlock >= GiftCycleDays)
        {
            Preferences.SetInt(SecondRoundKey, 1);
            (dailyUnlock, dailyUnlocked) = (1, 0);
            itemRandWeekList.Clear();
        }
        else dailyUnlock++;

        Saving();
    }

    public int GetDailyUnlock() => dailyUnlock;

    /// <summary>The day whose gift is waiting, or -1.</summary>
    public int HaveDailyGift() => dailyUnlocked < dailyUnlock ? dailyUnlock : -1;

    public void DailyGiftUnlocked()
    {
        dailyGiftLast = Today;
        Count(ref dailyUnlocked, 1);
    }

    public bool IsClaimed(int day) => dailyUnlocked >= day;

    public int GetWeekIndexCurrent() => Math.Min((dailyUnlock - 1) / 7, 3);

    public void AddItemRand(ItemName item)
    {
        itemRandWeekList.Add(item);
        Saving();
    }

    public ItemName GetItemRandByIndex(int index) => itemRandWeekList[index];

    /// <summary>The item rolled on a weekly day of this cycle, if that day was claimed.</summary>
    public ItemName? FindItemRand(int index) => index >= 0 && index < itemRandWeekList.Count ? itemRandWeekList[index] : null;

    public void Saving() => RuntimeStorage.SaveData(RuntimeStorage.DataPersistantType.USER_DATA, this);

    private int ExpForNextLevel() => ResourceLoading.expData.GetUserRequireExp(level + 1);

    void ICheckedRecord.KeepInRange(RecordBounds bounds)
    {
        name = bounds.Text(bounds.Printable(name, nameof(name)), MaxNameLength, nameof(name));
        level = bounds.Within(level, 1, RecordBounds.MostHeld, nameof(level));
        experiencePoint = bounds.Count(experiencePoint, nameof(experiencePoint));
        dayStartGame = bounds.Date(dayStartGame, nameof(dayStartGame));
        dayPlayed = bounds.Count(dayPlayed, nameof(dayPlayed));
        dailyUnlock = bounds.Within(dailyUnlock, 1, GiftCycleDays, nameof(dailyUnlock));
        dailyUnlocked = bounds.Within(dailyUnlocked, 0, dailyUnlock, nameof(dailyUnlocked));
        dailyGiftLast = bounds.Day(dailyGiftLast, nameof(dailyGiftLast));
        dailyPlayLast = bounds.Day(dailyPlayLast, nameof(dailyPlayLast));
        bounds.Keep(itemRandWeekList, item => Enum.IsDefined(item), nameof(itemRandWeekList));
        // One draw on each week's last day.
        bounds.Cut(itemRandWeekList, GiftCycleDays / DayGift.DaysPerWeek, nameof(itemRandWeekList));
        winCounter = bounds.Count(winCounter, nameof(winCounter));
        loseCounter = bounds.Count(loseCounter, nameof(loseCounter));
        skillPassivePoint = bounds.Count(skillPassivePoint, nameof(skillPassivePoint));
        vipPoint = bounds.Count(vipPoint, nameof(vipPoint));
        vipLevel = bounds.Count(vipLevel, nameof(vipLevel), Vip.Thresholds.Count);
        pvp1vs1Win = bounds.Count(pvp1vs1Win, nameof(pvp1vs1Win));
        pvp1vs1Lose = bounds.Count(pvp1vs1Lose, nameof(pvp1vs1Lose));
        pvp1vs1WinStreak = bounds.Count(pvp1vs1WinStreak, nameof(pvp1vs1WinStreak));
        pvp1vs1LoseStreak = bounds.Count(pvp1vs1LoseStreak, nameof(pvp1vs1LoseStreak));
        pvpPoint = bounds.Count(pvpPoint, nameof(pvpPoint));
    }

    private void Count(ref int counter, int amount)
    {
        counter += amount;
        Saving();
    }
}
