/*
 * Fly queues the whole departure as one sequence: up 20 units in two seconds, two of hovering, 200
 * units along local Z in five, then hidden.
 */
namespace Rumblegear.Game;

/// <summary>The rescue plane, which climbs, hovers and flies away.</summary>
public sealed class Plane : Component
{
    public SoundClip? takeOffClip;

    public void Fly()
    {
        Object.Require<Animator>().Speed = 2;
        SoundManager.Instance.PlayOneShot2d(takeOffClip);
        var start = Object.LocalPosition;
        Tweens.Sequence(Object)
            .Append(Object.TweenLocalY(start.Y + 20, 2))
            .Pause(2)
            .Append(Object.TweenLocalZ(start.Z + 200, 5))
            .Call(() => Object.SetActive(false));
    }
}
