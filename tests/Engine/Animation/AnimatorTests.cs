/*
 * Drives an Animator through four small clips and reads the result from one child object, the arm.
 * Move shifts it along Z, Attack along X, and Die shrinks it, so its position and scale tell which
 * clip plays and how strongly. Session advances the time, and the "Hit" event is counted in hits.
 */
namespace Rumblegear.Tests;

public class AnimatorTests : GameTest
{
    /// <summary>
    /// Idle turns a part that the model lacks, so playing it must do no harm and leaves the arm at
    /// rest.
    /// </summary>
    private static readonly AnimationSet Clips = new(
        AnimationClip.Loop("Idle", 1, static (pose, t) => pose.Turn("Missing", t, 0, 0)).When(static a => a.GetFloat("Speed") == 0),
        AnimationClip.Loop("Move", 1, static (pose, t) => pose.Move("Arm", 0, 0, t)).When(static a => a.GetFloat("Speed") > 0),
        AnimationClip.Once("Attack", 0.5f, static (pose, _) => pose.Move("Arm", 4, 0, 0)).On("Skill").WithEvent(0.5f, "Hit"),
        AnimationClip.Hold("Die", 0.5f, static (pose, t) => pose.Grow("Arm", -t / 2)));

    private readonly SceneObject arm = new SceneObject("Model").AddChild("Arm", Vector3.Up);
    private readonly Animator animator;
    private int hits;

    public AnimatorTests()
    {
        animator = arm.Parent!.Add(new Animator { Set = Clips });
        animator.OnEvent("Hit", () => hits++);
    }

    [Fact]
    public void ARepeatedTriggerDoesNotRestartAndAnUnknownOneDoesNothing()
    {
        // Thirty ticks make half a second, which brings the one-second loop to Z = 0.5; restarting
        // at each trigger would hold Z near 0.
        for (var i = 0; i < 30; i++)
        {
            animator.Trigger("Move");
            animator.Trigger("Unknown");
            Session.Tick();
        }

        Assert.InRange(Vector3.Distance(new Vector3(0, 1, 0.5f), arm.LocalPosition), 0, 1e-3f);
    }

    [Fact]
    public void AOneShotFadesInRaisesItsEventAndHandsOverToTheLoopAskedForMeanwhile()
    {
        animator.Trigger("Skill");
        Session.Tick(2);
        // Two ticks in, X is still well short of the clip's 4, which shows the blend.
        Assert.InRange(arm.LocalPosition.X, 0.5f, 2);
        animator.SetFloat("Speed", 1);
        Session.Tick(20);
        // After 22 ticks, about 0.37 s, the attack still plays at full strength and its event at
        // half of 0.5 s has been raised.
        Assert.Equal((4, 1), (arm.LocalPosition.X, hits));
        Session.Run(1);
        Assert.Equal(("Move", 0, 1), (animator.Clip.Name, arm.LocalPosition.X, hits));
    }

    [Fact]
    public void AHeldPoseLastsUntilTheObjectIsReused()
    {
        animator.Trigger("Die");
        Session.Run(2);
        // The clip's t runs from 0 to 1 whatever its length, so the scale ends at 1 - 1/2.
        Assert.Equal(new Vector3(0.5f), arm.LocalScale);
        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        Assert.Equal(("Idle", Vector3.One), (animator.Clip.Name, arm.LocalScale));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void OffScreenOnlyEventsRunAndInStoppedTimeOnlyARealTimeAnimator(bool realTime, int expectedHits)
    {
        (Clock.Scale, animator.UsesRealTime, animator.IsOnScreen) = (0, realTime, false);
        // Twenty ticks are about 0.33 s, past the event at 0.25 s, yet the arm stays at its rest
        // position in both cases.
        animator.Trigger("Attack");
        Session.Tick(20);
        Assert.Equal((expectedHits, Vector3.Up), (hits, arm.LocalPosition));
    }
}
