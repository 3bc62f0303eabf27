/*
 * Builds a slow totem that lobs shells from its top. One TotemMonsterShot holds the shell, the
 * marker and the blast, and the marker's time is the shell's flight.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class TotemTemplate() : MonsterTemplate(EnemyName.ToonTotemMonster)
{
    private const float BlastRadius = 4.8f;
    private const float FlightSeconds = 0.9f;

    private static readonly MonsterVoice Voice = MonsterVoice.Bones(80);
    private static readonly Template Shell = Hazards.Shell("Totem shell", Solids.Rock(HostileRed, 1.2f, 5), Fire, new Vector3(300, 200, 0));
    /// <summary>
    /// Divided by MarkerScale, so that scaling by it brings the circle back to 4.8, the radius of
    /// the blast.
    /// </summary>
    private static readonly Template Marker = Hazards.Marker(BlastRadius / TotemMonsterShot.MarkerScale, FlightSeconds);
    private static readonly Template Blast = Hazards.Blast("Totem blast", HostileRed, BlastRadius);

    protected override void Build(SceneObject root)
    {
        var totem = root.AddMonster(new ToonTotemMonster { moveSpeed = 4, baseDistanceLookPlayer = 32 }, TotemModel.Model, Voice, mass: 5)
            .WithSkill1(range: 30, cooldown: 2.8f);
        totem.AddWalk();
        totem.shot = totem.AddMuzzle(
            new TotemMonsterShot { bulletPrefab = Shell, fxNoticeFocus = Marker, fxExplosion = Blast, timeJumpBullet = FlightSeconds }, forward: 0, height: 6.6f);
        // Writes to the shot, so it must follow the line that makes it.
        totem.shot.muzzleFx = totem.AddFlash("Flare", 0.6f, flare => Fx.HitSpark(flare, Fire, 1.5f), MonsterSounds.Heave, Vector3.Up * 7);
    }
}
