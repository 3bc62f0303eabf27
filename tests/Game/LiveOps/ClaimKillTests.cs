using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tests;

/// <summary>
/// A claim killed at any frame between its tap and the end of its show comes back, on the next start, paid exactly once
/// and used up: the tap's save holds both.
/// </summary>
public sealed class ClaimKillTests : GameTest
{
    private const string Gift = "save fresh\nopen NHome\nbalance gold 0\nopen DailyGift";
    private const string Chest = "save fresh\nopen NHome\nbalance gem 23\nopen NShop\nclick \"Let's go\"\nclick \"Rare chest\"\nclick Buy\nclick \"Bought/OK\"";
    private const string Quest = "save fresh\nopen NHome\nclick Quests\nexpect \"Tune-Up\"\nclick Close\ngive cards 1\ngive gold 600\nopen Garage\nclick \"Upgrade car\"\nclick \"Buy upgrade\"\nexpect \"Lv.1/10\"\nopen NHome\nbalance gold 0\nclick Quests\nexpect Claim";
    private const string Wheel = "save fresh\nlevel 10\nopen NHome\nexpect \"Get it\"\npress Escape\nclick Events\nclick \"Open wheel\"\nexpect \"Spin x1\"";
    private const string Season = "save fresh\nlevel 10\nopen NHome\nexpect \"Get it\"\npress Escape\nclick Season\nexpect \"Season 1\"";
    private const string Mail = "save fresh\nopen NHome\nclick Mail\nexpect \"A GIFT FROM THE PIT CREW\"";

    /// <summary>Everything that a claim can pay, so that a claim paid twice or not at all shows here.</summary>
    private static string Wealth() => string.Join(' ',
        CurrencySystem.GetCurrency(CurrencyType.GOLD), CurrencySystem.GetCurrency(CurrencyType.GEM),
        currencyData.GetChestQuantity(ChestType.Chest1), currencyData.GetChestQuantity(ChestType.Chest2), currencyData.GetChestQuantity(ChestType.Chest3),
        inventoryData.GetItems().Count, inventoryData.GetAllMaterial().Values.Sum(),
        Enum.GetValues<EnhanceStoneLevel>().Sum(inventoryData.GetEnhanceStoneByLevel),
        Enum.GetValues<CarName>().Sum(carDataPersistent.GetCardNumberByCarName), spinData.GetTicketNumber(),
        battleSeasonData.GetPoint(), questData.stagePoint, questData.rewardIndex);

    private const string Arena = "save fresh\nlevel 5\nopen NHome\nstored today_pvp_point 60\nclick More\nclick \"Arena prizes\"\nexpect-scene TodayPVPReward\nexpect-enabled Claim\nwait 0.6";
    private const string SkyPrizes = "save fresh\nlevel 6\nopen NHome\nstored skyland_max_stage_complete 3\nclick Events\nexpect-scene NEvent\nclick \"Sky prizes\"\nexpect-enabled \"Claim stage 3\"";
    private const string RoadPrize = "save fresh\nlevel 6\nopen NHome\npreference dangerous_gold_turn_count 3\nclick Events\nexpect-scene NEvent\nexpect-enabled \"Claim prize Gold\"";
    private const string ChapterMilestone = "save fresh\ncleared 6\nopen NHome\nopen NLevel\nclick Milestones\nwait 1";
    private const string Vip = "save fresh\nopen NHome\nbalance gem 3\nopen NShop\nclick \"Let's go\"\nclick \"Gems tab\"\nclick \"Gem pack 2\"\nclick Take\nclick \"Thanks/OK\"\nclick \"Chests tab\"\nclick \"VIP bar\"\nexpect-scene Vip\nexpect-enabled \"Claim VIP 2\"";
    private const string Wanted = "save fresh\nlevel 16\nopen NHome\nclick Close\nstored wanted_0 3\nstored wanted_1 3\nstored wanted_2 3\nstored wanted_3 3\nstored wanted_4 3\nstored wanted_5 3\nclick Wanted\nexpect WANTED";
    private const string LevelMilestone = "save fresh\nlevel 6\nopen NHome\nopen NLevel\nclick Levels\nexpect \"Pass Lv.5\"\nwait 0.5";
    private const string WantedChest = Wanted + "\nclick CLAIM\nclick Collect\nclick CLAIM#2\nclick Collect\nclick CLAIM#3\nclick Collect\nexpect-enabled \"Claim wanted chest\"";
    private const string ToVideoDeals = "open NShop\nclick \"Deals tab\"\nwheel 540 900 -5\nwait 1\nwheel 540 900 -5\nwait 1";
    private const string VideoDeals = "save fresh\npreference first_open_shop 1\nopen NHome\nwait 1\n" + ToVideoDeals;
    private const string FreeRewards = "save fresh\nlevel 10\nopen NHome\nexpect \"Get it\"\npress Escape\nclick Free\nexpect \"FREE REWARDS\"";
    private const string Watched = "\nexpect-no \"Bonus Break\" 6";
    private const string FreeChest = Chest + "\nclick \"Rare chest\"\nclick Collect\nexpect \"Free in\"\nclock 241 minutes";
    private const string Member = "save fresh\npreference first_open_shop 1\nopen NShop\nwheel 540 900 -60\nwait 1.5\nwheel 540 900 3\nwait 1\nclick \"Buy Gold Member\"\nclick Take\nclick Collect\nopen NHome\nwait 1\nclock 1 days";

    /// <summary>
    /// Each kind of claim: how to reach it, the tap, how long its show lasts, and how to reach it again after a restart
    /// and tap it once more, where it must be found used up.
    /// </summary>
    public static TheoryData<string, string, string, float, string> Claims => new()
    {
        { "daily gift", Gift, "click \"Day 1\"", 2, "open DailyGift\nexpect-disabled \"Day 1\"\nclick \"Day 1\"" },
        { "chest", Chest, "click \"Rare chest\"", 5, "open NShop\nclick \"Rare chest\"" },
        { "daily quest", Quest, "click Claim", 3, "click Quests\nexpect-no Claim\nexpect-disabled Go#5\nclick Go#5" },
        { "wheel", Wheel, "click \"Spin with ticket\"", 8, "click Events\nclick \"Open wheel\"\nexpect-disabled \"Spin with ticket\"\nclick \"Spin with ticket\"" },
        { "season row", Season, "click \"Free 1\"", 1, "click Season\nexpect \"Season 1\"\nclick Rewards\nexpect-disabled \"Free 1\"\nclick \"Free 1\"" },
        { "mail", Mail, "click Claim", 1, "click Mail\nexpect RECEIVED\nexpect-hidden Claim" },
        { "arena prize", Arena, "click Claim", 2, "click More\nclick \"Arena prizes\"\nexpect-scene TodayPVPReward\nwait 1\nexpect-disabled Claim\nclick Claim" },
        { "sky prize", SkyPrizes, "click \"Claim stage 3\"", 2, "click Events\nclick \"Sky prizes\"\nexpect \"SKY PRIZES\"\nexpect-hidden \"Claim stage 3\"" },
        { "road prize", RoadPrize, "click \"Claim prize Gold\"", 2, "click Events\nexpect \"LIMIT 1/3\"\nexpect-hidden \"Claim prize Gold\"" },
        { "chapter milestone", ChapterMilestone, "click Claim", 2, "open NLevel\nclick Milestones\nexpect \"Complete Stage 1-10 to get reward\"\nexpect-hidden Claim" },
        { "VIP page", Vip, "click \"Claim VIP 2\"", 2, "open NShop\nclick \"VIP bar\"\nexpect-scene Vip\nexpect-disabled \"Claim VIP 2\"\nclick \"Claim VIP 2\"" },
        { "wanted target", Wanted, "click CLAIM", 2, "click Wanted\nexpect WANTED\nexpect \"1/3\"" },
        { "level milestone", LevelMilestone, "click Claim", 2, "open NLevel\nclick Levels\nexpect \"Pass Lv.10\"\nexpect-disabled Claim\nclick Claim" },
        { "wanted chest", WantedChest, "click \"Claim wanted chest\"", 2, "click Wanted\nexpect WANTED\nexpect-disabled \"Claim wanted chest\"\nclick \"Claim wanted chest\"" },
        { "gem video deal", VideoDeals, "click \"Free gems video\"" + Watched, 2, ToVideoDeals + "\nexpect FREE(3/4)\nexpect-hidden \"Free gems video\"" },
        { "gold video deal", VideoDeals, "click \"Free gold video\"" + Watched, 2, ToVideoDeals + "\nexpect FREE(3/4)\nexpect-hidden \"Free gold video\"" },
        { "free item deal", VideoDeals, "click \"Free gift video\"" + Watched, 2, ToVideoDeals + "\nexpect Tomorrow\nexpect-hidden \"Free gift video\"" },
        { "daily video reward", FreeRewards + "\nclick \"Watch Rare Chest\"" + Watched + "\nclick \"Watch Rare Chest\"" + Watched, "click \"Watch Rare Chest\"" + Watched, 2, "click Free\nexpect \"Limit: 1/3\"\nexpect \"0/3\"" },
        { "wheel video spin", Wheel, "click \"Spin with video\"" + Watched, 8, "click Events\nclick \"Open wheel\"\nexpect \"Limit: 1/5\"" },
        { "play-time reward", FreeRewards + "\nclock 3 hours\nexpect-enabled Claim", "click Claim", 2, "click Free\nexpect-disabled Claim\nclick Claim" },
        { "shop free chest", FreeChest, "expect-shown Open", 2, "open NShop\nwait 2" },
        { "membership day", Member, "open NHome\nexpect \"YOU GOT\"", 2, "wait 2\nexpect-no \"YOU GOT\"" },
    };

    /// <summary>
    /// Plays up to the claim and taps it, then keeps the disk as it is at every frame of the show, and lets the show
    /// end. The game starts again on each disk kept, which must hold all that the whole show paid, and a second tap
    /// there must find the claim used.
    /// </summary>
    [Theory]
    [MemberData(nameof(Claims))]
    public void AClaimKilledAtAnyFrameOfItsShowIsPaidOnce(string claim, string setUp, string tap, float showSeconds, string again)
    {
        var (before, shown, disks) = KeepEveryFrame(setUp, tap, showSeconds, Wealth);
        Assert.NotEqual(before, shown);

        foreach (var (frames, files) in disks)
        {
            var when = $"{claim}, killed {string.Join(',', frames)} frames after the tap";
            var killed = StartFrom(files, Wealth);
            Assert.True(shown == killed, $"{when}: {killed} instead of {shown}");

            Session.Open("NHome");
            Session.Run(1);
            try
            {
                new ScriptRunner(Session).Play(again);
            }
            catch (ScriptException exception)
            {
                Assert.Fail($"{when}, then tapped again: {exception.Message}");
            }

            Session.Run(showSeconds + 1);
            Assert.True(Wealth() == killed, $"{when}, then tapped again: {Wealth()} instead of {killed}");
        }
    }

    /// <summary>What a purchase changes: all that a claim pays, the VIP level, and whether the rare chest's wait is over.</summary>
    private static string Holdings() => string.Join(' ', Wealth(), Rumblegear.Game.Vip.GetCurrentVip(),
        TimeFromToGoogle.Instance.Now() - currencyData.GetTimeOpenChest(ChestType.Chest1) >= RareChestWait);

    private static readonly TimeSpan RareChestWait = TimeSpan.FromMinutes(15);

    private const string GoldPack = "save fresh\nopen NHome\nbalance gem 12\npreference first_open_shop 1\nopen NShop\nclick \"Gold tab\"\nclick \"Gold pack 2\"";
    private const string RareChest = "save fresh\nopen NHome\nbalance gem 23\nopen NShop\nclick \"Let's go\"\nclick \"Rare chest\"";
    private const string Waiting = RareChest + "\nclick Buy\nclick \"Bought/OK\"\nclick \"Rare chest\"\nclick Collect\nclick \"Rare chest\"\nexpect \"SKIP THE WAIT\"";
    private const string GemPack = "save fresh\nopen NHome\nbalance gem 3\nopen NShop\nclick \"Let's go\"\nclick \"Gems tab\"\nclick \"Gem pack 2\"";

    /// <summary>
    /// Buys that may be made again, so that a second one pays again: after a kill at any frame, what was spent and what
    /// was bought agree, both there or neither.
    /// </summary>
    public static TheoryData<string, string, string, float> Purchases => new()
    {
        { "gold for gems", GoldPack, "click Buy", 2 },
        { "chest for gems", RareChest, "click Buy", 2 },
        { "wait skipped for gems", Waiting, "click \"Skip with gems\"", 2 },
        { "wait skipped by video", Waiting, "click \"Skip with video\"" + Watched, 2 },
        { "store pack", GemPack, "click Take", 2 },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void APurchaseKilledAtAnyFrameIsWholeOrUndone(string purchase, string setUp, string tap, float showSeconds)
    {
        var (before, shown, disks) = KeepEveryFrame(setUp, tap, showSeconds, Holdings);
        Assert.NotEqual(before, shown);
        foreach (var (frames, files) in disks)
        {
            var killed = StartFrom(files, Holdings);
            Assert.True(killed == before || killed == shown,
                $"{purchase}, killed {string.Join(',', frames)} frames after the tap: {killed}, neither {before} nor {shown}");
        }
    }

    /// <summary>
    /// The disk at every frame from the tap until <paramref name="showSeconds"/> later, with the frames it stood at,
    /// and <paramref name="state"/> before the tap and once the show is over. Disks alike byte for byte start alike, so
    /// each is kept once.
    /// </summary>
    private (string Before, string Shown, List<(List<int> Frames, Dictionary<string, byte[]> Files)> Disks) KeepEveryFrame(
        string setUp, string tap, float showSeconds, Func<string> state)
    {
        Session.StartAfresh();
        var runner = new ScriptRunner(Session);
        runner.Play(setUp);
        var before = state();
        runner.Play(tap);
        var disks = new List<(List<int> Frames, Dictionary<string, byte[]> Files)>();
        for (var frame = 0; frame <= showSeconds * Clock.FramesPerSecond; frame++)
        {
            var files = Directory.GetFiles(Session.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
            if (disks.Find(disk => Alike(disk.Files, files)) is { Frames: { } frames }) frames.Add(frame);
            else disks.Add(([frame], files));
            Session.Tick();
        }

        Session.Run(1);
        return (before, state(), disks);
    }

    /// <summary>Starts the game afresh on the disk given, as a kill leaves it, and reads <paramref name="state"/> there.</summary>
    private string StartFrom(Dictionary<string, byte[]> files, Func<string> state)
    {
        Session.StartOn(files);
        return state();
    }

    /// <summary>Claims whose use and payment go to different files: the gift's day and gold, the arena row's mark in the preferences and its gold.</summary>
    public static TheoryData<string, string, string, int> TwoFileClaims => new()
    {
        { "daily gift", Gift, "click \"Day 1\"", 1000 },
        { "arena prize", Arena + "\nbalance gold 0", "click Claim", 500 },
    };

    [Theory]
    [MemberData(nameof(TwoFileClaims))]
    public void AClaimWhoseDiskStopsAtAnyWriteLeavesItUnusedOrPaid(string claim, string setUp, string tap, int gold)
    {
        bool IsUsed() => claim == "daily gift" ? userData.IsClaimed(1) : DecodeData.Get(PVPPointCheckToday.ClaimKeyPrefix + 1) == 1;
        var stops = StopTheDiskAtEachOperation(setUp, tap, 0, failAt =>
        {
            var held = CurrencySystem.GetCurrency(CurrencyType.GOLD);
            Assert.True(IsUsed() ? held == gold : held == 0, $"{claim}, disk down at operation {failAt}: used {IsUsed()}, {held} gold");
        });
        Assert.True(stops > 4, "The claim used too few file operations to prove anything.");
    }

    /// <summary>A purchase whose disk stops at any of its writes, and stays down, is found whole or undone at the next start.</summary>
    [Theory]
    [MemberData(nameof(Purchases))]
    public void APurchaseWhoseDiskStopsAtAnyWriteIsWholeOrUndone(string purchase, string setUp, string tap, float showSeconds)
    {
        var (before, shown, _) = KeepEveryFrame(setUp, tap, 0, Holdings);
        StopTheDiskAtEachOperation(setUp, tap, showSeconds, failAt =>
        {
            var held = Holdings();
            Assert.True(held == before || held == shown, $"{purchase}, disk down at operation {failAt}: {held}, neither {before} nor {shown}");
        });
    }

    /// <summary>
    /// Plays up to the tap and taps, with the disk failing from its n-th operation on, as a crash would leave it; starts
    /// again and lets <paramref name="check"/> look, for each n until the tap no longer reaches it. The count of stops.
    /// </summary>
    private int StopTheDiskAtEachOperation(string setUp, string tap, float showSeconds, Action<int> check)
    {
        var failAt = 0;
        FailingDisk disk;
        do
        {
            Session.StartAfresh();
            new ScriptRunner(Session).Play(setUp);
            SaveFile.Disk = disk = new FailingDisk(failAt, staysDown: true);
            new ScriptRunner(Session).Play(tap);
            Session.Run(showSeconds);
            Session.Restart(kill: true);
            check(failAt++);
            Session.ForgetFaults();
        }
        while (disk.HasFailed);
        return failAt;
    }

    /// <summary>What the garage and a run's result change, on top of what a purchase does.</summary>
    private static string Progress() => string.Join(' ', Holdings(), DecodeData.Get(SkillRuntimeData.GoldKey), userData.GetLevel(),
        levelData.currentLevelUnlocked, CurrencySystem.GetCurrency(CurrencyType.ENERGY),
        carDataPersistent.GetCarList().Sum(car => car.star * 100 + car.carLevel), inventoryData.GetItems().Sum(item => item.GetLevel()),
        Enum.GetValues<PassiveSkill>().Sum(passiveSkillData.GetSkillLevel));

    private const string ResultSetUp = "save fresh\nstage 2\nstored goldInGame 500\nwait 1";

    /// <summary>
    /// Changes that spend one thing and give another, or pay in several records and the preferences: a run's result
    /// (its loot, quests, level and the run emptied), the garage's upgrades, a skill from the board, energy for gems.
    /// </summary>
    public static TheoryData<string, string, string, float> Changes => new()
    {
        { "a lost run's result", ResultSetUp, "add LoseScene", 2 },
        { "a won run's result", ResultSetUp, "add WinScene", 2 },
        { "car upgrade", "save fresh\nopen NHome\ngive cards 1\ngive gold 600\nopen Garage\nclick \"Upgrade car\"", "click \"Buy upgrade\"", 2 },
        { "item upgrade", "save fresh\ngive item LASER_GUN rare\ngive gold 900\ngive material weapon 7\nopen Garage\nclick \"Laser Gun\"", "click \"Item card/Upgrade\"", 1 },
        { "passive skill", "save fresh\nopen PassiveSkillScene\nbalance gold 1000\nclick Firepower\nwait 0.5", "click Upgrade", 4 },
        { "energy for gems", "save fresh\nopen NHome\nbalance energy 4\nbalance gem 17\nclick Energy", "click \"Buy with gems\"", 1 },
    };

    /// <summary>
    /// Killed at any frame, or between any two of its writes, such a change is found whole or undone at the next start:
    /// never paid for and not had, never had twice.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeKilledAtAnyMomentIsWholeOrUndone(string change, string setUp, string tap, float showSeconds)
    {
        var (before, shown, frames) = KeepEveryFrame(setUp, tap, showSeconds, Progress);
        Assert.NotEqual(before, shown);
        Session.StartAfresh();
        new ScriptRunner(Session).Play(setUp);
        var disk = new SnapshotDisk(Session.DataFolder);
        SaveFile.Disk = disk;
        new ScriptRunner(Session).Play(tap);
        Session.Run(showSeconds);
        foreach (var (moment, files) in disk.Snapshots.Concat(frames.Select(frame => frame.Files)).Index())
        {
            var held = StartFrom(files, Progress);
            Assert.True(held == before || held == shown, $"{change}, killed at moment {moment}: {held}, neither {before} nor {shown}");
        }
    }

    /// <summary>The stage that a run would go on from, the chapter's progress, a kill quest's and the season's kills.</summary>
    private static (int Continue, int Cleared, int Quest, int Season) StageRecord() => (DecodeData.Get("continue_chapter_stage"),
        chapterData.Chapters[0].CurrentStage, questData.GetQuestData().TryGetValue(QuestType.KILL_ENEMY_1, out var quest) ? quest.process : -1,
        battleSeasonData.GetProcessQuest(carDataPersistent.GetCarNameCurrent(), BattleQuestType.KILL_1000_ENEMY));

    /// <summary>
    /// A won stage saves its kills with the way on to the next stage: killed at any moment from its last kill until the
    /// next stage plays, the game comes back before the win, to play the stage again, or after it with its kills counted.
    /// </summary>
    [Fact]
    public void AStageWonAndKilledAtAnyMomentKeepsItsKillsWithTheWayOn()
    {
        Session.StartAfresh();
        var runner = new ScriptRunner(Session);
        runner.Play("save fresh\nopen NHome\nwait 1");
        StageKillTests.Progress();
        runner.Play("stage 3\nwait 1");
        var level = LevelManager.Instance;
        RuntimeGameConfig.carCurrent!.carHealth.SetHealth(1_000_000);
        RuntimeGameConfig.carCurrent.carAttack.Enabled = false;
        Enemy? Living() => EnemySpawner.enemyList.Find(monster => !monster.IsDead && monster.Object.ActiveSelf);
        Assert.True(Session.RunUntil(() =>
        {
            if (level.enemyDie == level.totalEnemy - 1) return Living() is not null;
            Living()?.AttackDamage(1_000_000_000);
            return false;
        }, 120), $"{level.enemyDie}/{level.totalEnemy} killed");
        var beforeWin = Directory.GetFiles(Session.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        var disk = new SnapshotDisk(Session.DataFolder);
        SaveFile.Disk = disk;
        Living()!.AttackDamage(1_000_000_000);
        var kills = level.enemyDie;
        Session.Run(6);
        Assert.Equal(4, ChapterManager.Instance.stage);

        var snapshots = disk.Snapshots.ToList();

        static string Record() => $"{StageRecord()}";
        var after = StartFrom(Directory.GetFiles(Session.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes), Record);
        var before = StartFrom(beforeWin, Record);
        var (_, _, quest, season) = StageRecord();
        Assert.Equal($"{(4, 3, quest + kills, season + kills)}", after);
        foreach (var (moment, files) in snapshots.Index())
        {
            var held = StartFrom(files, Record);
            Assert.True(held == before || held == after, $"Killed at moment {moment}: {held}, neither {before} nor {after}");
        }
    }

    /// <summary>
    /// Killed at any frame of its first second on the home screen, the game still knows when the energy clock started:
    /// 31 minutes later ten points have come back.
    /// </summary>
    [Fact]
    public void TheEnergyClockStartedAtHomeSurvivesAKillAtAnyFrame()
    {
        static string Energy() => CurrencySystem.GetCurrency(CurrencyType.ENERGY).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var (before, _, disks) = KeepEveryFrame("save fresh\nbalance energy 40", "open NHome", 1.5f, Energy);
        Assert.Equal("40", before);
        // The calendar runs on through the restarts: each start is set to the same moment, 31 minutes after home.
        var later = Clock.Now.AddMinutes(31);
        foreach (var (frames, files) in disks)
        {
            StartFrom(files, Energy);
            Session.Calendar.Move(later - Clock.Now);
            Session.Open("NHome");
            Session.Run(1);
            Assert.True(Energy() == "50", $"Killed {string.Join(',', frames)} frames after home: {Energy()} energy 31 minutes later instead of 50");
        }
    }

    private static bool Alike(Dictionary<string, byte[]> one, Dictionary<string, byte[]> other) =>
        one.Count == other.Count && one.All(file => other.TryGetValue(file.Key, out var content) && content.AsSpan().SequenceEqual(file.Value));
}
