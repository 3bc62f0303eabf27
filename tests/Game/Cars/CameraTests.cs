namespace Rumblegear.Tests;

/// <summary>The level's camera: which start a stage gets, its shakes, its zooms and how it trails the car.</summary>
public sealed class CameraTests : CarTest
{
    private static CameraControl Camera => CameraControl.Instance;

    /// <summary>How far the view is from where it would rest over the car.</summary>
    private static float Drift => Vector3.Distance(Camera.Position - Camera.offset, Car.Position);

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void OnlyTheFirstStageOfARunDropsTheCarFromTheSky(int stage, bool dropsIn)
    {
        PreparedSave.Apply(Gear.Fresh);
        Campaign.OpenStage(Session, stage);
        Assert.Equal(CarState.MOVE, Car.state);
        Assert.Equal(dropsIn, CameraControl.startLogicGameplay);
        Assert.Equal(60, Camera.GetCamera().FieldOfView, 0.01f);
    }

    [Fact]
    public void OnlyWhatHappensNearTheCarShakesTheViewAndANewShakeTakesOver()
    {
        Begin();
        var blast = new SceneObject("Blast") { Position = Car.Position + new Vector3(50, 0, 0) };
        CameraControl.ShakeCamera(blast);
        Assert.False(Camera.isShake);

        blast.Position = Car.Position + new Vector3(30, 0, 0);
        CameraControl.ShakeCamera(blast);
        Assert.True(Camera.isShake);

        // A longer, stronger shake cuts the light one short and runs its own full time.
        Camera.ShakeCamera(1, 0.5f);
        Session.Run(0.5f);
        Assert.InRange(Drift, 0.001f, 0.51f);
        Session.Run(0.45f);
        Assert.True(Camera.isShake);
        Session.Run(0.1f);
        Assert.False(Camera.isShake);
        Assert.True(Drift < 0.05f, $"the view rests {Drift} away");
    }

    [Fact]
    public void AZoomIsRefusedWhileAnotherRunsOrOutOfPlayAndGivesTheViewBack()
    {
        Begin();
        Assert.True(Camera.ZoomCamera(1, 1.3f));
        Assert.False(Camera.ZoomCamera(1, 2));
        Session.Run(0.6f);
        Assert.Equal(78, Camera.GetCamera().FieldOfView, 0.01f);
        Session.Run(1);
        Assert.Equal((60f, false), (Camera.GetCamera().FieldOfView, Camera.isZoom));

        GameManager.Instance.currentState = StateTypes.PAUSE;
        Assert.False(Camera.ZoomCamera(1, 1.3f));
    }

    [Fact]
    public void ACarThatLeapsAwayLeavesTheViewTrailingByItsRadius()
    {
        Begin();
        Car.StandAt(Home + new Vector3(20, 0, 0));
        Session.Tick();

        // Pulled to 7.5 behind, then one step of centering.
        var expected = Camera.focusRadius * MathF.Pow(1 - Camera.focusCentering, Clock.Step);
        Assert.Equal(expected, Drift, 0.05f);
        Session.Run(3);
        Assert.True(Drift < 0.1f, $"the view trails {Drift} behind");
    }
}
