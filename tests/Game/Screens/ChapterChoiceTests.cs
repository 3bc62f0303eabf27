/*
 * Drives the chapter selection scene with simulated clicks, drags and clock steps, and reads the
 * outcome from the singletons, the currency balance and the stored keys. Two tests press Play,
 * once on a chapter that may start and once on one that may not. The third drags the carousel and
 * then measures what idle frames allocate.
 */
namespace Rumblegear.Tests;

public sealed class ChapterChoiceTests : MenuTest
{
    [Fact]
    public void PlayStartsAFreshRunWhateverWasPlayedBefore()
    {
        StandIn(SceneFlow.PRE_PLAY_SCENE);
        PreparedSave.UnlockLevel(7);
        PreparedSave.SetBalance(CurrencyType.ENERGY, 5);
        RuntimeStorage.skillRuntimeData.AddSkill(SkillSelectRuntime.RAGE);
        Session.Open(SceneFlow.SELECT_LEVEL_SCENE);
        // Level 2, stage 9 and PVP all differ from the 7, 1 and Campaign expected after Play, so a
        // value left over from the last run makes the test fail.
        var map = MapManager.Instance;
        (map.currentLevel, map.levelMode, ChapterManager.Instance.stage, GameManager.Instance.currentGameMode) = (2, LevelModeType.Crazy, 9, GameMode.PVP);

        Click("Play");
        Session.Run(0.2f);
        Assert.Equal((SceneFlow.PRE_PLAY_SCENE, GameMode.Campaign, 1), (Scenes.Active.Name, GameManager.Instance.currentGameMode, ChapterManager.Instance.stage));
        Assert.Equal((7, 0), (map.currentLevel, (int)map.levelMode));
        // The balance was set to 5 and ends at 0, so one start costs 5 energy.
        Assert.Equal((0, 2), (CurrencySystem.GetCurrency(CurrencyType.ENERGY), Preferences.GetInt("_SaveMeCounter")));
        Assert.Empty(RuntimeStorage.skillRuntimeData.GetSkillSelectedDict());
    }

    [Fact]
    public void ALaterChapterIsRememberedButCannotBeStarted()
    {
        RuntimeStorage.chapterData.UnlockChapter(2);
        Session.Open(SceneFlow.SELECT_LEVEL_SCENE);
        Click("Next");
        Session.Run(3);
        Session.Open(SceneFlow.SELECT_LEVEL_SCENE);
        Click("Play");
        Session.Run(0.2f);
        Assert.True(Eyes.Sees("CHAPTER 2"));
        Assert.Equal(100, CurrencySystem.GetCurrency(CurrencyType.ENERGY));
    }

    [Fact]
    [Trait(Measures.Category, Measures.Garbage)]
    public void TheCarouselSnapsToACardAndThenCostsNothing()
    {
        Session.Open(SceneFlow.SELECT_LEVEL_SCENE);
        Hands.Drag(new Vector2(700, 1000), new Vector2(500, 1000), 1.5f);
        Session.Run(5);
        var carousel = Scenes.FindFirst<SelectChapterController>()!;
        Assert.Equal(0, carousel.content.AnchoredPosition.X);

        // Planted after the carousel has settled: an idle frame that stored the selection again
        // would overwrite the 9.
        DecodeData.Set(SelectChapterController.SelectedKey, 9);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Session.Tick(600);
        // Integer division gives the mean per tick, so 154,199 bytes over 600 ticks still count as
        // 256 and pass.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 600, 0, 256);
        Assert.Equal(9, DecodeData.Get(SelectChapterController.SelectedKey));
        Assert.DoesNotContain(carousel.chapterItem, card => Tweens.IsTweening(card.iconChapter));
    }
}
