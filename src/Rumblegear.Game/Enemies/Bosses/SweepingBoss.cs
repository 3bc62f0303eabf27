namespace Rumblegear.Game;

/// <summary>What the dragon and the scorpions share: they wait out an intro, shrug off stun and frost, and sweep an arc with fire or light.</summary>
public abstract class SweepingBoss : ESkillBase
{
    public const float SweepDegrees = 60;
    protected const float WindUpSeconds = 2, SweepSeconds = 4;

    /// <summary>It keeps turning toward a near car.</summary>
    protected bool isWatching;

    protected override float FlashStrength => BossFlash;

    protected override bool IgnoresHolds => true;

    protected override bool ThinksAtOnce => false;

    protected override bool FacesCar => isWatching;

    /// <summary>Faces the car, and gives the two ends of the arc around that direction.</summary>
    protected (Quaternion Left, Quaternion Right) AimSweep()
    {
        isWatching = false;
        LockAtPlayer();
        return (Rotation * Quaternion.Euler(0, -SweepDegrees, 0), Rotation * Quaternion.Euler(0, SweepDegrees, 0));
    }

    protected Wait TurnTo(Quaternion rotation, float seconds)
    {
        Object.TweenRotation(rotation, seconds);
        return Wait.Seconds(seconds);
    }

    protected override void ClearSkillState() => Tweens.Stop(Object);
}
