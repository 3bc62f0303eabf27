/*
 * Plays the stop where a trader makes the car an offer between fights. Meet opens a quiet stage,
 * Arrive moves the car to the station and fixes which offer is drawn, and DriveUp holds the
 * throttle until the trader is met. Tests then answer through scripted clicks and check the skills
 * owned, the car's health or whether it can drive on. Those that need a special state, such as low
 * health or an early answer, call the steps separately.
 */
namespace Rumblegear.Tests;

public sealed class RestStopTests : StageTest
{
    private const string SkipVideo = "wait 0.5\npress Escape";

    private static NPC Trader => SkylandStation.Instance.island.GetInChildren<NPC>(includeInactive: true)!;

    /// <summary>
    /// Escape cuts the video short, which earns nothing: the card offer still gives its first card,
    /// but the skill for a video gives none. A watched video adds a second card.
    /// </summary>
    [Theory]
    [InlineData(OfferKind.Gift, "click \"Take gift\"", 1)]
    [InlineData(OfferKind.Cards, "click \"Mystery card\"\nclick-at 830 820\nclick \"No thanks\"", 1)]
    [InlineData(OfferKind.Cards, $"click \"Mystery card\"\nclick \"Card for a video\"\n{SkipVideo}\nclick \"No thanks\"", 1)]
    [InlineData(OfferKind.Cards, "click \"Mystery card\"\nclick \"Card for a video\"\nwait 3.5\nclick-at 830 820\nclick-at 540 820", 2)]
    [InlineData(OfferKind.ForVideo, "click \"Skill for a video\"", 1)]
    [InlineData(OfferKind.ForVideo, $"click \"Skill for a video\"\n{SkipVideo}\nclick \"No thanks\"", 0)]
    [InlineData(OfferKind.ForHealth, "click \"No thanks\"", 0)]
    public void AnOfferGrantsAndAnnouncesOnlyWhatWasEarned(OfferKind kind, string answer, int gained)
    {
        Meet(kind);
        Play(answer);
        // RunUntil tells whether the announcement appeared; when nothing was gained, the full nine
        // seconds must pass without it.
        var isAnnounced = Session.RunUntil(() => Scenes.FindFirst<SkillSelectDetailUI>()!.canvas.Alpha > 0, 9);
        Session.Run(2);

        Assert.Equal((gained, gained > 0), (SkillsOwned, isAnnounced));
        Assert.False(Trader.Object.ActiveSelf);
        var before = Car.Position;
        Play("hold W 0.5");
        Assert.True(Car.Position.Z > before.Z + 1);
    }

    [Theory]
    [InlineData("Skill for health", -0.2f, -0.2f, 1)]
    [InlineData("Repair car", 0.3f, 0, 0)]
    public void HealthIsPaidOrRepairedAsAShareOfTheMaximum(string button, float change, float maxChange, int gained)
    {
        OpenQuietStage(2);
        Car.carHealth.SetHealth(1000);
        Car.carHealth.SetHealthCurrent(500);
        Arrive(OfferKind.ForHealth);
        DriveUp();
        Play($"click \"{button}\"");
        // Shares are of the maximum, not of the current health: paying 0.2 of 1000 leaves 300 of
        // 800, and repairing 0.3 leaves 800 of 1000.
        Assert.Equal((500 + (int)(1000 * change), 1000 + (int)(1000 * maxChange), gained), (Car.carHealth.GetHealthCurrent(), Car.carHealth.GetMaxCurrentHP(), SkillsOwned));
    }

    [Fact]
    public void AWeakCarIsNeverAskedForHealth()
    {
        OpenQuietStage(2);
        Car.carHealth.SetHealth(1000);
        Car.carHealth.SetHealthCurrent(200);
        SkylandStation.Instance.MoveToStation();
        // The offer is drawn at random, so 200 draws are made: each of the three others must turn
        // up and the one for health must not.
        var kinds = Enumerable.Range(0, 200).Select(_ =>
        {
            Trader.ShowSpecialAnim();
            return Trader.indexNPC;
        });
        Assert.Equal([OfferKind.Gift, OfferKind.Cards, OfferKind.ForVideo], kinds.Distinct().Order());
    }

    [Theory]
    [InlineData(OfferKind.Cards)]
    [InlineData(OfferKind.ForVideo)]
    [InlineData(OfferKind.ForHealth)]
    public void AnOfferWithoutCandidatesBecomesTheGift(OfferKind kind)
    {
        OpenQuietStage(2);
        // Clearing the record leaves these offers nothing to give, so the gift's button must be
        // there to click.
        Record.Clear();
        NpcUI.Instance.ShowUI(kind);
        Play("click \"Take gift\"");
        Assert.Contains(Record.GetSkillSelectedDict().Keys.Single(), SkillSelectManager.MinorSkills);
    }

    [Fact]
    public void ACarOnAutoMoveWaitsWhileTheOfferIsOpen()
    {
        // Set before Meet opens the stage, so that the car is on auto move from its start.
        Preferences.SetInt(StaticVariables.CONTROL_TYPE, 1);
        Meet(OfferKind.Gift);
        var place = Car.Position;
        Session.Run(3);
        Assert.True(Vector3.Distance(place, Car.Position) < 1);
    }

    [Fact]
    public void AnOfferSettledBeforeTheTraderWavesStillFreesTheCar()
    {
        OpenQuietStage(2);
        SkylandStation.Instance.MoveToStation();
        Car.Position = Trader.Position;
        // Stops as soon as the trader is met, without the pause DriveUp adds, so the offer is
        // settled before his greeting ends. The stick must still come back within three seconds.
        Assert.True(Session.RunUntil(() => Trader.IsMet, 2));
        NpcUI.Instance.RegenHP();
        Play("expect-enabled Stick 3");
    }

    private void Meet(OfferKind kind)
    {
        OpenQuietStage(2);
        Arrive(kind);
        DriveUp();
    }

    private void Arrive(OfferKind kind)
    {
        SkylandStation.Instance.MoveToStation();
        // All the weight goes to one of the six entries, so the random draw can only pick the kind
        // asked for.
        Trader.ratios = [.. Enumerable.Range(0, 6).Select(entry => entry == (int)kind ? 100 : 0)];
        Session.Run(1.2f);
    }

    private void DriveUp()
    {
        Keyboard.Report(Key.W, true);
        Assert.True(Session.RunUntil(() => Trader.IsMet, 5));
        // The key is released once the trader is met, or the car would go on being driven by it;
        // the pause lets the offer open.
        Keyboard.Report(Key.W, false);
        Session.Run(0.6f);
    }
}
