/*
 * Builds an archer with three arrow attacks, and hidden lanes that show where arrows will fly.
 * Each attack has its own shot component with its own speed, and the script holds the lanes beside
 * them.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class SkeletonArcherTemplate() : MonsterTemplate(EnemyName.ToonSkeletonArcher)
{
    /// <summary>
    /// Used for the third attack's three arrows and for its lanes at -24, 0 and 24 degrees, so
    /// warning and flight stay on the same lines.
    /// </summary>
    private const float FanAngle = 24;

    private static readonly MonsterVoice Voice = MonsterVoice.Bones(180);

    /// <summary>
    /// The points run once round the outline from the tip at (0, 1.8), each right-hand point having
    /// its mirror on the left, for an arrow 3.6 long.
    /// </summary>
    private static readonly Template Arrow = Hazards.Bullet("Arrow", Solids.Plate(HostileRed, 0.3f, 0,
        (0, 1.8f), (0.7f, 0.5f), (0.18f, 0.6f), (0.18f, -1), (0.55f, -1.8f), (-0.55f, -1.8f), (-0.18f, -1), (-0.18f, 0.6f), (-0.7f, 0.5f)), HostileRed, 0.6f, seconds: 2.2f);

    protected override void Build(SceneObject root)
    {
        var archer = root.AddMonster(new ToonSkeletonArcher { moveSpeed = 8, baseDistanceLookPlayer = 27 }, SkeletonModel.Archer, Voice, mass: 2)
            .WithSkill1(range: 27, cooldown: 2.2f).WithSkill2(range: 28, cooldown: 6).WithSkill3(range: 26, cooldown: 9);
        archer.AddWalk();
        (archer.arrowShot1, archer.arrowShot2) = (archer.AddFan(Arrow, 28), archer.AddFan(Arrow, 36));
        archer.arrowShot3 = archer.AddFan(Arrow, 34, count: 3, angle: FanAngle);
        (archer.noticeArrow, archer.noticeArrow3) = (AddLanes(archer, "Arrow lane", 0), AddLanes(archer, "Arrow fan", -FanAngle, 0, FanAngle));
        archer.AddCue("ShotArrow", ToonSkeletonArcher.ArrowWindUp, MonsterSounds.Twang, Missiles.RedFlash);
        // Counts from 1, so the first twang comes one VolleyGap into the animation and not at its
        // start.
        for (var volley = 1; volley <= ToonSkeletonArcher.Volleys; volley++)
            archer.AddCue("Multishot", volley * ToonSkeletonArcher.VolleyGap, MonsterSounds.Twang, Missiles.RedFlash);
    }

    /// <summary>
    /// Puts one lane for each angle under a single hidden parent, so the script shows a whole fan
    /// at once.
    /// </summary>
    private static SceneObject AddLanes(Enemy archer, string name, params float[] angles) => archer.AddHidden(name, lanes =>
    {
        foreach (var angle in angles)
        {
            var lane = lanes.AddChild("Lane");
            lane.LocalAngles = new Vector3(0, angle, 0);
            Fx.LaneMarker(lane, HostileRed, 2, 28, ToonSkeletonArcher.AimSeconds + ToonSkeletonArcher.VolleyGap);
        }
    }, Vector3.Forward * 2);
}
