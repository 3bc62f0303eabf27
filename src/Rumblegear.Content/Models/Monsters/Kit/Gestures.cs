using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Engine.Pose;

namespace Rumblegear.Content;

/// <summary>
/// Attacks for any skeleton. Each takes its trigger, the seconds until the blow lands, as the rules time it, and the seconds it
/// takes to recover. A clip that is still playing does not start again, so keep it shorter than the gap between two blows.
/// </summary>
public static class Gestures
{
    private const float SnapSeconds = 0.09f;

    /// <summary><paramref name="coil"/> grows through the wind-up and gives way to <paramref name="strike"/>, which is 1 as the blow lands.</summary>
    public delegate void Stance(Pose pose, float coil, float strike);

    public static AnimationClip Blow(string name, float windUp, float recovery, Stance stance)
    {
        var seconds = windUp + recovery;
        var (release, impact) = (MathF.Max(windUp - SnapSeconds, windUp / 2) / seconds, windUp / seconds);
        return AnimationClip.Once(name, seconds, (pose, t) =>
        {
            var snap = Ramp(t, release, impact);
            stance(pose, Ramp(t, 0, release * 0.8f) * (1 - snap), snap * (1 - Ramp(t, (2 * impact + 1) / 3)));
        });
    }

    /// <summary>The right arm comes down from over the head. It also serves as a throw.</summary>
    public static AnimationClip Chop(string name, float windUp, float recovery = 0.4f) => Blow(name, windUp, recovery, static (pose, coil, strike) => pose
        .Turn("ArmR", -135 * coil + 25 * strike, 0, 15 * coil).Turn("Body", -16 * coil + 22 * strike, 20 * coil - 18 * strike, 0)
        .Move(Root, 0, 0, -0.4f * coil + 1.2f * strike).Turn("Tail", 25 * strike, 0, 0));

    /// <summary>The right arm swings across.</summary>
    public static AnimationClip Sweep(string name, float windUp, float recovery = 0.4f) => Blow(name, windUp, recovery, static (pose, coil, strike) => pose
        .Turn("ArmR", -20 * coil + 10 * strike, 40 * coil - 45 * strike, 60 * (coil + strike)).Turn("Body", 10 * strike, 65 * coil - 60 * strike, 0)
        .Turn("Head", 0, -45 * coil + 35 * strike, 0).Move(Root, 0, 0, 1.1f * strike));

    /// <summary>Both arms rise, and thrust forward.</summary>
    public static AnimationClip Cast(string name, float windUp, float recovery = 0.4f) => Blow(name, windUp, recovery, static (pose, coil, strike) => pose
        .Turn("ArmR", -70 * coil - 15 * strike, 0, 35 * coil).Turn("ArmL", -70 * coil - 40 * strike, 0, -35 * coil).Move("ArmR", 0, 0, 0.7f * strike)
        .Turn("Body", -14 * coil + 18 * strike, 0, 0).Grow("Body", 0.1f * coil).Turn("WingR", 0, 0, 45 * coil).Turn("WingL", 0, 0, -45 * coil));

    /// <summary>Both fists hit the ground.</summary>
    public static AnimationClip Slam(string name, float windUp, float recovery = 0.6f) => Blow(name, windUp, recovery, static (pose, coil, strike) => pose
        .Turn("ArmR", -160 * coil - 55 * strike, 0, -12 * strike).Turn("ArmL", -160 * coil - 55 * strike, 0, 12 * strike)
        .Turn("Body", -20 * coil + 36 * strike, 0, 0).Move("Body", 0, 0.6f * coil - 0.5f * strike, 0));

    /// <summary>It rears back, and darts forward with open jaws: a bite, a stab or a spit.</summary>
    public static AnimationClip Lunge(string name, float windUp, float recovery = 0.35f, float reach = 1.5f) => Blow(name, windUp, recovery, (pose, coil, strike) => pose
        .Turn("Body", -16 * coil + 6 * strike, 0, 0).Turn("Neck", -28 * coil + 42 * strike, 0, 0).Turn("Head", -18 * coil - 8 * strike, 0, 0)
        .Grow("Head", 0.22f * coil).Turn("Jaw", 18 * coil + 36 * strike, 0, 0).Move(Root, 0, 0, reach * (strike - 0.4f * coil)));

    /// <summary>A jump on the spot, whose landing is the blow.</summary>
    public static AnimationClip Stomp(string name, float windUp, float recovery = 0.4f, float height = 4)
    {
        var impact = windUp / (windUp + recovery);
        return AnimationClip.Once(name, windUp + recovery, (pose, t) =>
        {
            var (air, squat) = (Arc(t, impact * 0.25f, impact), Arc(t, 0, impact * 0.3f) + Arc(t, impact, 1));
            pose.Move(Root, 0, height * air, 0).Grow(Root, 0.16f * squat, 0.12f * air - 0.25f * squat, 0.16f * squat)
                .Turn("ArmR", 0, 0, 110 * air).Turn("ArmL", 0, 0, -110 * air);
        });
    }

    /// <summary>Whole turns with the arms flung out.</summary>
    public static AnimationClip Whirl(string name, float seconds, int turns) => AnimationClip.Once(name, seconds, (pose, t) =>
    {
        var spread = 75 * Ramp(t, 0, 0.12f) * (1 - Ramp(t, 0.85f));
        pose.Turn(Root, 0, 360 * turns * Ramp(t), 0).Turn("ArmR", 0, 0, spread).Turn("ArmL", 0, 0, -spread);
    });

    /// <summary>It beats its chest.</summary>
    public static AnimationClip Taunt(string name, float seconds) => AnimationClip.Once(name, seconds, static (pose, t) => pose
        .Turn("ArmR", (-110 + 35 * Wave(t, 3)) * Arc(t), 0, 0).Turn("ArmL", (-110 - 35 * Wave(t, 3)) * Arc(t), 0, 0)
        .Turn("Head", -25 * Arc(t), 14 * Wave(t, 3), 0).Turn("Jaw", 30 * Arc(t), 0, 0).Grow(Root, 0, -0.2f * Arc(t, 0.7f), 0));
}
