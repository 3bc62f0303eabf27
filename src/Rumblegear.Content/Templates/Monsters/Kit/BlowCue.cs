/*
 * Counts how long the watched clip has been playing and fires once as that age passes the set
 * moment.
 */
namespace Rumblegear.Content;

/// <summary>Plays a sound and shows a pooled effect at one moment of an animation clip.</summary>
public sealed class BlowCue : Component
{
    private float age;

    public required Animator Animator { get; init; }

    public required string Clip { get; init; }

    public required float Seconds { get; init; }

    public SoundClip? Sound { get; init; }

    public Template? Effect { get; init; }

    public Vector3 Offset { get; init; }

    protected override void OnLateFrame()
    {
        var before = age;
        age = Animator.Clip.Name == Clip ? age + Clock.Delta : 0;
        // Only the frame that crosses the mark gets through: with Seconds at 0.5, a step from 0.49
        // to 0.51 fires, and one from 0.51 to 0.53 does not.
        if (before > Seconds || age <= Seconds) return;
        SoundManager.Instance.PlayOneShotFx(Position, Sound);
        NPoolController.Instance.GetGameObject(Effect, Object.ToWorld(Offset), Rotation);
    }
}
