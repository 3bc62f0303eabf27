/*
 * Covers the screens of a player's progress: the level strip, the passive skill roulette, the
 * chapter milestones and the way from the profile to the showroom. The tests seed a save, click
 * through to the screen and compare the scene reached, the balances and the stored progress. Two
 * of them measure allocations instead, and let the screen settle first so that the cost of opening
 * it is not counted.
 */
namespace Rumblegear.Tests;

public sealed class ProgressScreenTests : MenuTest
{
    [Fact]
    public void GoStartsAFreshRunOfTheChosenLevel()
    {
        StandIn(SceneFlow.PRE_PLAY_SCENE);
        // Level 16 is unlocked, but the expected result is level 1 in Hard mode. The choice is
        // therefore kept as a map number with a mode, not as a running level number.
        PreparedSave.UnlockLevel(16);
        RuntimeStorage.skillRuntimeData.AddSkill(SkillSelectRuntime.RAGE);
        Session.Open(SceneFlow.SELECT_LEVEL_SCENE);
        (ChapterManager.Instance.chapter, ChapterManager.Instance.stage) = (3, 9);
        Click("Levels");
        Click("Map 1");
        Click("Go");
        Session.Run(0.2f);
        Assert.Equal(SceneFlow.PRE_PLAY_SCENE, Scenes.Active.Name);
        Assert.Equal((1, 1, GameMode.Campaign), (ChapterManager.Instance.chapter, ChapterManager.Instance.stage, GameManager.Instance.currentGameMode));
        Assert.Equal((1, LevelModeType.Hard), (MapManager.Instance.currentLevel, MapManager.Instance.levelMode));
        // One run costs 5 energy: 100 - 5 = 95.
        Assert.Equal((95, 2), (CurrencySystem.GetCurrency(CurrencyType.ENERGY), Preferences.GetInt("_SaveMeCounter")));
        Assert.Empty(RuntimeStorage.skillRuntimeData.GetSkillSelectedDict());
    }

    [Fact]
    public void GoWithoutEnergyOffersEnergyAndStartsNothing()
    {
        // One short of the 5 that a run costs. The balance must still be 4 afterwards, so nothing
        // is charged for a refused start.
        PreparedSave.SetBalance(CurrencyType.ENERGY, 4);
        Session.Open(SceneFlow.SELECT_LEVEL_SCENE);
        Click("Levels");
        Click("Go");
        Session.Run(0.5f);
        Assert.Equal((SceneFlow.SELECT_LEVEL_SCENE, 4), (Scenes.Active.Name, CurrencySystem.GetCurrency(CurrencyType.ENERGY)));
    }

    [Fact]
    [Trait(Measures.Category, Measures.Garbage)]
    public void ScrollingTheLevelStripCostsNothingWhileTheMiddleStays()
    {
        PreparedSave.UnlockLevel(20);
        Session.Open(SceneFlow.SELECT_LEVEL_SCENE);
        Click("Levels");
        Session.Run(1);
        var strip = Scenes.FindFirst<SelectLevelController>()!;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++)
        {
            // Called by hand on each frame although the strip has not moved, which repeats the
            // scroll event while the middle card stays the same.
            strip.OnValueChange();
            Session.Tick();
        }

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 300, 0, 256);
        Assert.Equal(20, strip.GetCurrentLevelSelected());
    }

    [Fact]
    public void TheBackKeyWaitsForTheRouletteAndTheSkillRises()
    {
        PreparedSave.SetBalance(CurrencyType.GOLD, 1000);
        Session.Open(SceneFlow.HOME_SCENE);
        Click("Skills");
        Session.Run(0.5f);
        Click("Upgrade");
        // Pressed while the roulette is turning. The scene must not change and the Home button
        // must be out of reach, or the player could leave between paying and receiving the skill.
        Hands.Press(Key.Escape);
        Session.Run(0.5f);
        Assert.Null(Eyes.Find("Home"));
        Assert.Equal(SceneFlow.PASSIVE_SKILL_SCENE, Scenes.Active.Name);
        // Long enough for the roulette to end; after that the same key has to work again.
        Session.Run(3);
        Assert.Equal((0, 1), (CurrencySystem.GetCurrency(CurrencyType.GOLD), RuntimeStorage.passiveSkillData.GetSkillLevel(PassiveSkill.POWER_BOOST)));
        Hands.Press(Key.Escape);
        Session.Run(0.5f);
        Assert.Equal(SceneFlow.HOME_SCENE, Scenes.Active.Name);
    }

    /// <summary>
    /// The claim is for stage 5, so 4 cleared stages are one too few. That row must also leave the
    /// milestone unclaimed, so that it can still be paid later.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void AChapterMilestonePaysOnlyOnceAndOnlyWhenReached(int cleared, bool pays)
    {
        RuntimeStorage.chapterData.CompleteStage(1, cleared);
        ChapterRewardController? panel = null;
        Session.Open(SceneFlow.SELECT_LEVEL_SCENE);
        Session.Run(0.5f);
        panel = ChapterRewardController.Instance;
        (panel.chapter, panel.stage) = (1, 5);
        var gold = CurrencySystem.GetCurrency(CurrencyType.GOLD);
        panel.ClickClaim();
        // The second click must add nothing: the gold rises by 1500 and not by 3000.
        panel.ClickClaim();
        Assert.Equal(gold + (pays ? 1500 : 0), CurrencySystem.GetCurrency(CurrencyType.GOLD));
        Assert.Equal(pays, ChapterMilestone.IsClaimed(1, 5));
    }

    [Fact]
    [Trait(Measures.Category, Measures.Garbage)]
    public void TheMilestoneListSettlesAndThenCostsNothing()
    {
        RuntimeStorage.chapterData.CompleteStage(1, 12);
        Session.Open(SceneFlow.SELECT_LEVEL_SCENE);
        Click("Milestones");
        Hands.Drag(new Vector2(700, 1100), new Vector2(300, 1100), 0.5f);
        // The drag ends between resting places, so the list gets time to come to rest before the
        // bytes are counted.
        Session.Run(5);
        var list = Scenes.FindFirst<ChapterRewardSelect>()!;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Session.Tick(600);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 600, 0, 256);
        // At rest the offset is an exact multiple of the card distance: element 2 at a distance of
        // 300, for example, would stand at -600.
        Assert.Equal(-list.distanceBetweenElement * list.minElementNum, list.content.AnchoredPosition.X);
    }

    /// <summary>
    /// The click goes by the enum name and the check by the name on screen, and the two differ:
    /// X_FIGHTER is shown as Z-Idor.
    /// </summary>
    [Theory]
    [InlineData(CarName.X_FIGHTER, "Z-Idor")]
    [InlineData(CarName.CYBERT_FLASH, "VerudoVuviv")]
    public void TheProfileOpensTheShowroomOnThatCar(CarName car, string shown)
    {
        Session.Open(SceneFlow.HOME_SCENE);
        Click("Profile");
        Click($"Car {car}");
        Session.RunUntil(() => Scenes.Active.Name == SceneFlow.SELECT_SCENE, 2);
        Session.Run(1);
        Assert.True(Eyes.Sees(shown), Eyes.Describe());
    }
}
