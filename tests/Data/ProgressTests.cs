using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tests;

public sealed class ProgressTests : GameTest
{
    private const int Medium = 1, Hard = 2, Crazy = 3;

    [Fact]
    public void WinningAWholeMapOpensItsNextDifficultyLevelByLevel()
    {
        Win(1, 14, Medium);
        levelData.CompleteLevel(3, Medium);
        levelData.CompleteLevel(20, Medium);
        levelData.CompleteLevel(1, Hard);
        Assert.Equal(15, levelData.currentLevelUnlocked);
        Assert.Empty(OpenAt(Hard));

        Win(15, 19, Medium);
        Assert.Equal([1], OpenAt(Hard));
        Assert.Equal((2, 15, 5), (levelData.GetCurrentMapUnlocked(), levelData.GetCurrentLevelUnlockInMap(1), levelData.GetCurrentLevelUnlockInMap(2)));

        Win(1, 6, Hard);
        Assert.Equal((7, 16), (levelData.GetMaxLevelSuccessInMap(1, Hard), levelData.GetMaxLevelSuccessInMap(2, Hard)));
        Win(7, 15, Hard);
        Assert.Equal(Enumerable.Range(1, 15), OpenAt(Hard));
        Assert.Equal([1], OpenAt(Crazy));

        Win(1, 15, Crazy);
        Assert.Equal(Enumerable.Range(1, 15), OpenAt(Crazy));
        Assert.Equal((true, false), (levelData.CheckAllLevelModeSuccess(4, Crazy), levelData.CheckAllLevelModeSuccess(16, Medium)));
    }

    [Fact]
    public void AChapterRemembersItsBestStage()
    {
        chapterData.CompleteStage(1, 6);
        chapterData.CompleteStage(1, 4);
        chapterData.UnlockChapter(2);
        Assert.Equal([6, 0, 1], chapterData.Chapters.Take(3).Select(chapter => chapter.CurrentStage));
        Assert.Equal(2, chapterData.GetMaxChapterUnlock());
    }

    [Fact]
    public void ExperienceGivesOneLevelAtATimeEvenBeyondTheTable()
    {
        userData.IncreaseExpPoint(90);
        userData.IncreaseExpPoint(250);
        Assert.Equal((2, 240), (userData.GetLevel(), userData.GetExpPoint()));
        userData.IncreaseLevel(isSaving: false, 500);
        Assert.InRange(userData.IncreaseExpPoint(1), 0.01f, 1);
    }

    [Fact]
    public void TheDailyGiftWaitsToBeClaimedAndStartsOverAfter28Days()
    {
        for (var day = 1; day <= 28; day++)
        {
            Assert.Equal(day, userData.HaveDailyGift());
            userData.DailyGiftUnlocked();
            userData.RefreshDailyGift();
            Assert.Equal(-1, userData.HaveDailyGift());
            Assert.False(Preferences.Has("no_first_month_daily_gift"));
            Session.Calendar.Move(TimeSpan.FromDays(day == 1 ? 3 : 1));
            Session.Restart();
        }

        Assert.Equal(1, userData.HaveDailyGift());
        Assert.True(Preferences.Has("no_first_month_daily_gift"));
    }

    [Fact]
    public void ASeasonOpensRewardsByLevelAndForgetsEverythingAfter30Days()
    {
        Assert.True(battleSeasonData.IncreasePoint(400));
        Assert.False(battleSeasonData.IncreasePoint(199));
        for (var level = 0; level <= 3; level++) battleSeasonData.SetClaimedStateReward(level, isBattle: false);
        Assert.False(battleSeasonData.IsHaveRewardNotClaimed());
        battleSeasonData.UnlockBattleSeasonTicket();
        Assert.Equal((RewardState.CAN_CLAIM, RewardState.CANT_CLAIM), (battleSeasonData.GetStateReward(3, true), battleSeasonData.GetStateReward(4, true)));
        battleSeasonData.SetProcessQuest(CarName.DAVIVO69, 30);
        Assert.True(battleSeasonData.IsHaveQuestDoneNotClaimed());

        Session.Calendar.Move(TimeSpan.FromDays(31));
        Session.Restart();
        Assert.Equal(TimeSpan.FromDays(30), battleSeasonData.GetTimeRemain());
        Assert.Equal((2, 0, 0), (battleSeasonData.GetSeason(), battleSeasonData.GetLevel(), battleSeasonData.GetPoint()));
        Assert.False(battleSeasonData.HaveBattleSeasonTicket() || battleSeasonData.IsHaveQuestDoneNotClaimed());
    }

    [Theory]
    [InlineData(15, CarName.ROCKET_MASTER, Rarity.RARE)]
    [InlineData(16, CarName.CYBERT_FLASH, Rarity.EPIC)]
    [InlineData(31, CarName.X_FIGHTER, Rarity.MYTHICAL)]
    [InlineData(46, CarName.ROCKET_MASTER, Rarity.MYTHICAL)]
    public void TheWheelsPrizesFollowTheCampaign(int progress, CarName car, Rarity rarity)
    {
        Win(1, progress - 1, Medium);
        spinData.ShowAds();
        spinData.RandomRewardNewDay();
        Assert.Equal((car, rarity, 5, 1), (spinData.pieceCarToday, spinData.itemToday.rarity, spinData.showAdsNumber, spinData.ticketNumber));
    }

    private static void Win(int first, int last, int mode)
    {
        for (var level = first; level <= last; level++) levelData.CompleteLevel(level, mode);
    }

    private static IEnumerable<int> OpenAt(int mode) =>
        levelData.levelData.Where(level => level.At((LevelModeType)mode)!.isUnlocked).Select(level => level.levelID);
}
