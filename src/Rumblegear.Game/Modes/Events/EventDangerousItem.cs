/*
 * Runs one card of the event screen from two saved counters, wins since the last claim and claims
 * taken today, stored under keys that OnWake picks by road type. Check reads both counters and
 * shows one of three states: day finished, claim ready or play. A claim goes through CreateReward,
 * which pays, and then ReceiveRewardSuccess, which moves the counters and calls Check again. While
 * an unlocked card is enabled, a countdown ticks each second and calls ResetEvent once the day
 * window has closed.
 */
namespace Rumblegear.Game;

/// <summary>
/// One road-run card: a daily window in which every three wins earn a claim, three claims a day. Its play button spends
/// energy and starts the road of its reward kind.
/// </summary>
public sealed class EventDangerousItem : Component
{
    public const int WinsPerPrize = 3, PrizesPerDay = 3;
    private const string GoldTodayKey = "dangerous_gold_today";
    private const int GemsPerClaim = 3, MaterialsPerClaim = 5, MaterialKinds = 3;

    /// <summary>
    /// Must be set before OnWake, which derives the keys and the reward label from it.
    /// </summary>
    public DangerousRoadType type = DangerousRoadType.Gold;
    public string keyTurn = "", keyTime = "", keyCount = "", keyGoldToday = "";
    public int totalTurnRewardPerDay = PrizesPerDay;
    public int turnNeedTurnGetReward = WinsPerPrize;
    public required Label turnTxt, textProcess, rewardQuantity, timeCountDown;
    public required Button BTNPlay;
    public required Image process;
    public required SceneObject RewardObj, lockNode, notice;
    public required int energyNeed;
    /// <summary>
    /// Gold for one claim before any doubling. ReadGoldOfToday fills it, and only on the gold card.
    /// </summary>
    public int goldRewardToday;
    public required int chapterUnLock;

    private Routine countdown;

    private SceneObject ProgressRow => process.Object.Parent!;

    /// <summary>
    /// Chapters count from 1, so chapter 1 is element 0. A number outside the list finds null and
    /// leaves the card locked.
    /// </summary>
    private bool IsUnlocked => RuntimeStorage.chapterData.Chapters.ElementAtOrDefault(chapterUnLock - 1)?.IsUnlocked == true;

    /// <summary>Whole-number steps, so that level 1 gives 3000 and level 45 gives 5700.</summary>
    public static int GoldOfOneClaim(int levelUnlocked) => (levelUnlocked * 20 + 1000) / 100 * 300;

    /// <summary>Three different kinds, each at least one, that together make <paramref name="total"/>.</summary>
    public static List<(MaterialType Kind, int Count)> DealMaterials(int total)
    {
        // Draws until three different kinds are found, so MaterialType needs at least three values
        // for the loop to end.
        var kinds = new List<MaterialType>();
        while (kinds.Count < MaterialKinds)
        {
            var kind = EnumUtil.RandomInsideEnum<MaterialType>();
            if (!kinds.Contains(kind)) kinds.Add(kind);
        }

        // One of each kind is set aside first, and only the remainder is dealt at random. A total
        // of 5 leaves 2: extras of 1, 0 and then the leftover 1 give 2, 1 and 2.
        var rest = total - MaterialKinds;
        var deal = new List<(MaterialType, int)>();
        foreach (var (index, kind) in kinds.Index())
        {
            // The upper bound is exclusive, so an early kind never takes the whole remainder while
            // there is one.
            var extra = rest > 0 ? Dice.Range(0, rest) : 0;
            rest -= extra;
            // The last kind takes whatever is left, which makes the counts add up to the total.
            if (index == kinds.Count - 1) (extra, rest) = (extra + rest, 0);
            deal.Add((kind, 1 + extra));
        }

        return deal;
    }

    public static string FirstPlayKey(DangerousRoadType road) => "first_time_play_dangeroad_" + road;

    /// <summary>
    /// These strings name saved values, uneven spelling included. Changing one would make the card
    /// start from empty counters.
    /// </summary>
    public static (string Turn, string Time, string Count) KeysOf(DangerousRoadType road) => road switch
    {
        DangerousRoadType.Gem => ("dangerous_crystal_turn", "last_time_dangerous_crystal", "dangerous_crystal_turn_count"),
        DangerousRoadType.Material => ("dangerous_material_turn", "last_time_dangerous_material", "dangerous_crystal_material_count"),
        _ => ("dangerous_gold_turn", "last_time_dangerous_gold", "dangerous_gold_turn_count"),
    };

    public void ClickPlay()
    {
        if (CurrencySystem.GetCurrency(CurrencyType.ENERGY) < energyNeed)
        {
            BuyEnergyController.Instance.OpenPopupBuyEnergy();
            return;
        }

        // The first-play mark, which keeps SetNotice from lighting the dot again, is written
        // together with the energy payment.
        RuntimeStorage.Together(() =>
        {
            DecodeData.Set(FirstPlayKey(type), 1);
            CurrencySystem.ChangeEnergy(-energyNeed);
        });
        // Road type and game mode are set before the scene changes, so they are in place when the
        // next scene starts.
        var game = GameManager.Instance;
        game.dangerousRoadType = type;
        game.currentGameMode = GameMode.DangerousRoad;
        if (AnalystManager.HasInstance) AnalystManager.Instance.PlayEventDangerousRoad();
        SceneFlow.ActiveScene(SceneName.PRE_PLAY_SCENE, isAddToStack: false);
    }

    public void ClickReceiveReward()
    {
        // Paying and using up the wins belong to one Together call, so the claim is not recorded
        // apart from its reward.
        RuntimeStorage.Together(() =>
        {
            CreateReward(1);
            ReceiveRewardSuccess();
        });
    }

    public void ClickDoubleReward()
    {
        if (!IronsourceManager.HasInstance) return;
        AnalystManager.Instance.VideoClick(VideoLocation.DoubleRewardEventMode);
        // Nothing is paid here. The doubled reward comes only from the success callback, and a
        // failed video leaves the counters as they were.
        IronsourceManager.Instance.ShowRewardVideoAds(CallBackDoubleReward, CallBackVideoFaild);
    }

    public void CallBackDoubleReward()
    {
        AnalystManager.Instance.VideoWatched(VideoLocation.DoubleRewardEventMode);
        RuntimeStorage.Together(() =>
        {
            CreateReward(2);
            ReceiveRewardSuccess();
        });
        Check();
    }

    /// <summary>The claim stays for another try.</summary>
    public void CallBackVideoFaild()
    {
    }

    /// <summary>
    /// Pays one claim and lists it for the popup: multiplier 1 for a plain claim, 2 after a video.
    /// The card's label keeps the single amount either way, since it advertises the next claim too.
    /// </summary>
    public void CreateReward(int multiplier)
    {
        var rewards = new List<Reward>();
        switch (type)
        {
            case DangerousRoadType.Material:
                // The doubled total is dealt as one lot, so 10 materials still come in three kinds
                // rather than two separate deals of 5.
                foreach (var (kind, count) in DealMaterials(MaterialsPerClaim * multiplier))
                {
                    RuntimeStorage.inventoryData.AddMaterial(kind, count);
                    rewards.Add(new Reward { rewardType = RewardType.Material, rewardName = kind.ToString(), quatity = count });
                }

                rewardQuantity.Text = "x" + MaterialsPerClaim;
                break;
            case DangerousRoadType.Gem:
                rewards.Add(new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GEM), quatity = GemsPerClaim * multiplier });
                CurrencySystem.ChangeGem(GemsPerClaim * multiplier, GemLocation.DangerousRoad);
                rewardQuantity.Text = "x" + GemsPerClaim;
                break;
            default:
                rewards.Add(new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GOLD), quatity = goldRewardToday * multiplier });
                CurrencySystem.ChangeGold(goldRewardToday * multiplier, GoldLocation.DangerousRoad);
                rewardQuantity.Text = goldRewardToday.ToString();
                break;
        }

        if (AnalystManager.HasInstance) AnalystManager.Instance.ClaimDanger1();
        rewards.Add(new Reward { rewardType = RewardType.SpinTicket, rewardName = nameof(RewardType.SpinTicket), quatity = multiplier });
        RuntimeStorage.spinData.IncreaseTicket(multiplier);
        PopupReceiveItemController.Instance.ShowRewardPopup(rewards);
        // Comes after the tickets are added, because the wheel's dot is worked out from the
        // tickets held now.
        EventUIController.Instance.SetSpinNoti();
    }

    public void ReceiveRewardSuccess()
    {
        // Wins go back to zero rather than down by three, so any above the threshold are not
        // carried over. Claims stop at the daily total.
        Preferences.SetInt(keyCount, 0);
        Preferences.SetInt(keyTurn, Math.Min(Preferences.GetInt(keyTurn) + 1, totalTurnRewardPerDay));
        Check();
    }

    public void Check()
    {
        // Both counters live in the preferences, where an edited file may hold anything.
        var (claims, wins) = (RecordBounds.Preference(keyTurn, 0, totalTurnRewardPerDay), RecordBounds.Preference(keyCount, 0, RecordBounds.MostHeld));
        // The daily limit is tested before the wins, so wins made after the last claim offer no
        // further reward. The play button stays visible but disabled.
        if (claims >= totalTurnRewardPerDay)
        {
            RewardObj.SetActive(false);
            ProgressRow.SetActive(true);
            BTNPlay.Object.SetActive(true);
            BTNPlay.Interactable = false;
            process.Fill = 1;
            textProcess.Text = "Completed";
            turnTxt.Text = $"LIMIT {totalTurnRewardPerDay}/{totalTurnRewardPerDay}";
            return;
        }

        turnTxt.Text = $"LIMIT {claims}/{totalTurnRewardPerDay}";
        // The cast keeps the fraction: 2 wins of 3 fill about 0.67, where whole-number division
        // would give 0. Wins above the threshold still fill only 1.
        process.Fill = Math.Min(1, (float)wins / turnNeedTurnGetReward);
        textProcess.Text = $"{wins}/{turnNeedTurnGetReward} Completed";
        if (wins >= turnNeedTurnGetReward)
        {
            ShowReward();
            ProgressRow.SetActive(false);
            return;
        }

        ProgressRow.SetActive(true);
        RewardObj.SetActive(false);
        BTNPlay.Object.SetActive(true);
        BTNPlay.Interactable = IsUnlocked;
    }

    public void ShowReward()
    {
        if (AnalystManager.HasInstance) AnalystManager.Instance.VideoShow(VideoLocation.DoubleRewardEventMode);
        RewardObj.SetActive(true);
        // Hiding play means a ready claim has to be taken, or lost at the reset, before the next
        // run.
        BTNPlay.Object.SetActive(false);
    }

    /// <summary>A claim still pending is lost. Play opens again here, and not only when the screen is next opened.</summary>
    public void ResetEvent()
    {
        // The countdown asks for the time left again right after this method. Without a new stamp
        // it would find the window still closed and reset every second.
        DayWindow.Restart(keyTime);
        Preferences.SetInt(keyTurn, 0);
        Preferences.SetInt(keyCount, 0);
        // Gold is priced again from the level reached by now, then stays fixed until the next
        // reset. At level 10 that is 1200 / 100 * 300 = 3600.
        if (type == DangerousRoadType.Gold) StoreGoldOfToday();
        BTNPlay.Interactable = true;
        Check();
    }

    public void SetNotice()
    {
        if (IsUnlocked && DecodeData.Get(FirstPlayKey(type)) == 0) notice.SetActive(true);
    }

    protected override void OnWake()
    {
        (keyTurn, keyTime, keyCount) = KeysOf(type);
        keyGoldToday = type == DangerousRoadType.Gold ? GoldTodayKey : "";
        rewardQuantity.Text = type switch
        {
            DangerousRoadType.Gem => "x" + GemsPerClaim,
            DangerousRoadType.Material => "x" + MaterialsPerClaim,
            _ => ReadGoldOfToday(),
        };
        SetNotice();
    }

    protected override void OnEnable()
    {
        // A locked card returns before any stamp is written or countdown started, so its first
        // window opens only once the chapter is unlocked.
        if (!IsUnlocked)
        {
            timeCountDown.Object.SetActive(false);
            BTNPlay.Interactable = false;
            lockNode.SetActive(true);
            return;
        }

        BTNPlay.Interactable = true;
        lockNode.SetActive(false);
        timeCountDown.Object.SetActive(true);
        // An old stamp is kept even when its day has passed. The countdown then finds it closed
        // and resets the counters.
        if (!DayWindow.Has(keyTime)) DayWindow.Restart(keyTime);
        if (!Preferences.Has(keyTurn)) Preferences.SetInt(keyTurn, 0);
        if (!Preferences.Has(keyCount)) Preferences.SetInt(keyCount, 0);
        Check();
        countdown = RunRepeating(DayWindow.CountDown(keyTime, timeCountDown, "Reset in: ", ResetEvent));
    }

    /// <summary>
    /// OnEnable starts a new countdown each time, so the old one is stopped to keep two from
    /// driving the same label.
    /// </summary>
    protected override void OnDisable() => countdown.Stop();

    /// <summary>
    /// Also sets goldRewardToday, which CreateReward pays from, so the gold card needs this call
    /// before a claim. A price is worked out only when none is stored.
    /// </summary>
    private string ReadGoldOfToday()
    {
        if (!Preferences.Has(GoldTodayKey)) DecodeData.Set(GoldTodayKey, GoldOfOneClaim(RuntimeStorage.levelData.currentLevelUnlocked));
        goldRewardToday = DecodeData.Get(GoldTodayKey);
        return goldRewardToday.ToString();
    }

    private void StoreGoldOfToday()
    {
        DecodeData.Set(GoldTodayKey, GoldOfOneClaim(RuntimeStorage.levelData.currentLevelUnlocked));
        rewardQuantity.Text = ReadGoldOfToday();
    }
}
