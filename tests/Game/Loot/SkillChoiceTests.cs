/*
 * Tests the skills a run collects: how they are drawn, offered as cards, applied and kept. The
 * run's record holds both the skills taken and the stacks left in the random pool, and opening a
 * stage applies the taken ones again. Tests therefore add skills or edit the pool, open another
 * stage or restart, and compare the effects with the record. Clearing the record stands for the
 * start of a new run.
 */
using static Rumblegear.Game.EnumDefine.SkillSelectRuntime;

namespace Rumblegear.Tests;

public sealed class SkillChoiceTests : StageTest
{
    /// <summary>
    /// Read afresh from the cards at each use, so a copy taken earlier can be compared with a later
    /// offer.
    /// </summary>
    private static SkillSelectRuntime[] Offered => [.. Scenes.FindFirst<SkillSelectUI>()!.skillElements.Select(card => card.face.skillData.skillName)];

    [Fact]
    public void SkillsUseUpTheirStacksAndOutlastAKilledGame()
    {
        OpenQuietStage(1);
        var (health, stacks) = (Car.carHealth.GetMaxCurrentHP(), Skills.GetSkillData(MAX_HP_BOOST).maxStack);
        foreach (var skill in (SkillSelectRuntime[])[MAX_HP_BOOST, MAX_HP_BOOST, SPECIAL_SKILL, SLOW_ORB, SLOW_ORB]) Skills.AddSkillSelectLogic(skill);

        Session.Restart(kill: true);
        OpenQuietStage(2);

        // Both boosts add a fifth of the starting maximum, rounded down; the second does not build
        // on the first.
        Assert.Equal(health + 2 * (int)(health * 0.2f), Car.carHealth.GetMaxCurrentHP());
        Assert.Equal(0.5f, Enemy.ratioBulletSpeed);
        Assert.NotNull(Eyes.Find("Skill"));
        Assert.Equal((stacks - 2, 1), (Record.GetSkillRandomDict()[MAX_HP_BOOST], Record.GetSkillRandomDict()[SLOW_ORB]));
    }

    [Fact]
    public void NothingLeaksIntoTheNextRun()
    {
        OpenQuietStage(1);
        Skills.AddSkillSelectLogic(SLOW_ORB);
        Skills.AddSkillSelectLogic(EXTRA_LIFE);
        OpenQuietStage(2);
        // One SLOW_ORB gives 0.75. Opening stage 2 applies it again from the record, so 0.5 here
        // would mean it had counted twice.
        Assert.Equal((0.75f, 1), (Enemy.ratioBulletSpeed, RuntimeGameConfig.extraLife));
        RuntimeGameConfig.isFreezeWhenCrit = true;

        Record.Clear();
        OpenQuietStage(1);
        Assert.Equal((1, 0, false), (Enemy.ratioBulletSpeed, RuntimeGameConfig.extraLife, RuntimeGameConfig.isFreezeWhenCrit));
    }

    [Fact]
    public void EverySkillCanBeTakenAndAppliedAgain()
    {
        OpenQuietStage(3);
        foreach (var skill in Enum.GetValues<SkillSelectRuntime>()) Skills.AddSkillSelectLogic(skill);
        Assert.DoesNotContain(RICOCHET, Skills.GetSkillNameRandomList());
        Campaign.OpenStage(Session, 4);
        Session.Run(5);
        // Every star skill was taken, and the car must still end at 5.
        Assert.Equal(5, Car.starCurrent);
    }

    [Theory]
    [InlineData(0, STAR_UP_1)]
    [InlineData(2, STAR_UP_3)]
    [InlineData(3, STAR_UP_5)]
    [InlineData(5, STAR_UP_1)]
    public void ADrawnStarBecomesTheCarsNextOne(int star, SkillSelectRuntime expected)
    {
        OpenQuietStage(1);
        Car.starCurrent = star;
        Record.GetSkillRandomDict().Clear();
        // The pool holds exactly three skills, so all must be offered; STAR_UP_3 only stands for a
        // star, and the car's own count decides which. At 3 the next is STAR_UP_5, and at 5 it
        // falls back to STAR_UP_1.
        foreach (var skill in (SkillSelectRuntime[])[STAR_UP_3, RAGE, HEADSHOT]) Record.GetSkillRandomDict()[skill] = 1;
        Assert.Equal([expected, RAGE, HEADSHOT], Skills.RandomSkillSelect().Select(offer => offer.skillName).Order());
    }

    [Fact]
    public void ALostPoolStillGivesThreeCards()
    {
        OpenQuietStage(1);
        Record.Clear();
        Assert.Equal(3, Skills.RandomSkillSelect().Distinct().Count());
    }

    [Fact]
    public void OnlyAWatchedVideoRedrawsAndOnlyOneCardCanBeTaken()
    {
        OpenQuietStage(4);
        EventManager.CallEvent(GameEvent.SKILL_SELECT);
        Play("wait 0.3\nclick-at 540 1100\nexpect-enabled \"Skill card\"");
        var first = Offered;

        // Escape ends the video early, so the cards must stay; the second reroll waits long enough
        // for it to finish.
        Play("click Reroll\nwait 0.5\npress Escape\nwait 1.5");
        Assert.Equal(first, Offered);
        Play("click Reroll\nwait 4.5");
        Assert.NotEqual(first, Offered);
        Assert.Equal(0, SkillsOwned);

        // The second click lands where another card was, after the left one is taken, and must add
        // no skill.
        Play("click \"Left/Skill card\"\nclick-at 540 1100\nwait 1");
        Assert.Equal([Offered[0]], Record.GetSkillSelectedDict().Keys);
        Assert.True(Eyes.Sees(Skills.GetSkillData(Offered[0]).decs));
    }
}
