/*
 * Play resets the age and draws a new starting angle, then each frame works out the whole pose
 * from the age alone, so no error builds up. Once the duration is over, the object hides itself
 * until the next Play.
 */
namespace Rumblegear.Game;

/// <summary>A flash, a ring and flying sparks in the interface, where particles cannot go. Its object is hidden between bursts.</summary>
public sealed class UiBurst : Component
{
    private const float Duration = 0.75f;

    public required Image flash;
    public required Image ring;
    public required Image[] sparks;
    public required float reach;

    private float age;
    private float firstAngle;

    public void Play()
    {
        (age, firstAngle) = (0, Dice.Effects.Range(0, MathF.Tau));
        Object.SetActive(true);
        // Posed at once, so the last burst's final pose is not seen first.
        Pose(0);
    }

    public void Stop() => Object.SetActive(false);

    protected override void OnFrame()
    {
        age += Clock.Step;
        if (age < Duration) Pose(age / Duration);
        else Stop();
    }

    private void Pose(float t)
    {
        var spread = Ease.OutCubic.At(t);
        (flash.Alpha, ring.Alpha) = (Scalar.Progress(0.6f, 0, t), Scalar.Progress(0.6f, 0.1f, t));
        ring.Object.LocalScale = new Vector3(0.3f + 0.7f * spread);
        for (var i = 0; i < sparks.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(firstAngle + MathF.Tau * i / sparks.Length);
            // Sparks take turns at 100%, 82% and 64% of the distance, which breaks up the circle.
            var distance = reach * spread * (1 - 0.18f * (i % 3));
            var spark = sparks[i].Object;
            // The squared term pulls a spark down, by a quarter of the reach at the end.
            spark.LocalPosition = new Vector3(sin * distance, cos * distance - 0.25f * reach * t * t, 0);
            spark.LocalScale = new Vector3(1 - t * t);
            spark.LocalAngles = new Vector3(0, 0, 200 * t + 40 * i);
        }
    }
}
