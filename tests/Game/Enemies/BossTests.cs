/*
 * Covers what is special to bosses: an intro that takes over the car and the camera, their radar
 * blip, bodies made of several enemies, and the queen's burrowing. Each test opens the fenced
 * field from MonsterTest, spawns a boss ahead of the car and moves the session's clock to the
 * moment of interest. The theories run for each of the three bosses, as an intro must hand back
 * control whichever boss plays it.
 */
namespace Rumblegear.Tests;

public sealed class BossTests : MonsterTest
{
    public static TheoryData<EnemyName> Bosses => [EnemyName.ToonQueenWorm, EnemyName.PolygonalDragon, EnemyName.PolygonalAlienHorror];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void ABossKilledDuringItsIntroGivesBackTheCarAndTheCamera(EnemyName kind)
    {
        OpenField();
        var boss = Spawn(kind, distance: 30);
        Session.Run(0.5f);
        // Proves that the intro is under way, with the car held and another camera in use. Without
        // this the deaths below might come too late to test anything.
        Assert.Equal((CarState.IDLE, false), (Car.state, Camera.Main == GamePlayState.Instance.mainCamera));

        // A boss can consist of several enemies, so each one found is killed, in reverse order,
        // and then again. The counters must still show a single kill.
        for (var twice = 0; twice < 2; twice++)
            foreach (var part in Enumerable.Reverse(Scenes.FindAll<Enemy>())) part.Die();
        Session.Run(2);
        Assert.Equal((CarState.MOVE, GamePlayState.Instance.mainCamera), (Car.state, Camera.Main));
        Assert.Equal((true, 1, 1), (boss.IsDead, Level.enemyDie, Level.enemyBossDie));
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void AnIntroShowsAloneAndTheBannerAndTipThatItCoveredFollowIt(EnemyName kind)
    {
        OpenField();
        var (hud, camera) = (UIGameplay.Instance, GamePlayState.Instance.mainCamera);
        hud.ShowWarningWave();
        Session.Run(1);
        Spawn(kind, distance: 30);
        Session.Run(0.5f);
        Assert.NotEqual(camera, Camera.Main);
        // The tip is asked for in mid-intro, the banner was up before it. Both must stay hidden
        // until the camera is back.
        hud.tips.ShowTipJump();
        Session.Run(0.5f);
        Assert.Equal((false, false), (hud.warningWave.ActiveSelf, hud.tips.tipJump.ActiveSelf));

        WaitFor(() => Camera.Main == camera, 10);
        Session.Tick();
        Assert.Equal((true, true), (hud.warningWave.ActiveSelf, hud.tips.tipJump.ActiveSelf));
        // The banner is still up 1.9 seconds after the intro and gone at 2.1, so the time it spent
        // covered does not use up its showing.
        Session.Run(1.9f);
        Assert.True(hud.warningWave.ActiveSelf);
        Session.Run(0.2f);
        Assert.Equal((false, true), (hud.warningWave.ActiveSelf, hud.tips.tipJump.ActiveSelf));
    }

    [Fact]
    public void TheRadarMarksABossWithItsOwnBlip()
    {
        OpenField();
        Spawn(EnemyName.PolygonalDragon, distance: 30);
        Spawn(EnemyName.ToonDealthKnight, distance: 15);
        Session.Run(0.5f);
        // A blip 1000 units or more from its anchor does not count as shown.
        var shown = Scenes.FindAll<UiRect>().Where(blip => blip.Object.Name is "Blip" or "Boss blip" && blip.AnchoredPosition.Length() < 1000).ToList();
        Assert.Equal(["Blip", "Boss blip"], shown.Select(blip => blip.Object.Name).Order());
        // The boss stands at 30 and the knight at 15, so the boss's blip must lie farther out.
        Assert.True(shown.Single(blip => blip.Object.Name == "Boss blip").AnchoredPosition.Length() > shown.Single(blip => blip.Object.Name == "Blip").AnchoredPosition.Length());
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void AnIntroLeavesADeadCarDeadButSteerableOnceRevived(EnemyName kind)
    {
        OpenField();
        Car.state = CarState.DIE;
        Spawn(kind, distance: 30);
        Session.Run(6.5f);
        Assert.Equal(CarState.DIE, Car.state);
        // The car is still dead here. What counts is that its input takes the key again, since a
        // lock left by the intro would outlast a revival.
        Keyboard.Report(Key.W, true);
        Session.Tick(2);
        Assert.True(Car.input.IsPress());
    }

    [Fact]
    public void AScorpionThatDiesTwiceDoesNotTakeTheKingWithIt()
    {
        OpenField();
        var king = (PolygonalAlienHorror)Spawn(EnemyName.PolygonalAlienHorror, distance: 30);
        // Four deaths, but only two different scorpions. A king that counted deaths instead of
        // scorpions would fall here, before the third is killed.
        foreach (var part in new[] { king.Alien1, king.Alien1, king.Alien2, king.Alien2 }) part.Die();
        Assert.False(king.IsDead);
        king.Alien3.AttackDamage(EndlessHp);
        Assert.True(king.IsDead);
    }

    [Fact]
    public void TheQueenTravelsUnderTheGroundOutOfReachAndHerBroodIsNoKill()
    {
        OpenField();
        var queen = (ToonQueenWorm)Spawn(EnemyName.ToonQueenWorm, distance: 30);
        WaitFor(() => !queen.body.ActiveSelf, 60);
        // With the collider off, nothing can hit her while her body is hidden.
        Assert.False(queen.Object.Require<Collider>().Enabled);
        WaitFor(() => Scenes.FindAll<ToonWorm>().Count == 5);
        Assert.InRange(queen.Position.Y, 1.9f, 2.6f);
        Scenes.FindAll<ToonWorm>().ForEach(worm => worm.AttackDamage(EndlessHp));
        // The five worms die by the car's side of the fight, yet the level's kill count must not
        // move.
        Assert.Equal(0, Level.enemyDie);
    }
}
