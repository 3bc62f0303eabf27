/*
 * Assembles the crystal keeper, which sends shockwaves down three lanes and sets off a blast
 * around itself. Build adds the monster, then gives it the lanes, the blast circle and the sparks
 * on both hands. Each warning lasts for the same Warning time.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class CrystalKeeperTemplate() : MonsterTemplate(EnemyName.ToonCrystalKeeper)
{
    private const float BlastRadius = 10;
    /// <summary>
    /// Built from the monster's own timings, so the ground marks last through both the warning and
    /// the wind-up and adapt when either changes.
    /// </summary>
    private const float Warning = ToonCrystalKeeper.WarningSeconds + ToonCrystalKeeper.WindUp;

    private static readonly MonsterVoice Voice = MonsterVoice.Stone(85) with { Hurt = MonsterVoice.Armour(300).Hurt };
    private static readonly Template Wave = Shockwaves.Of("Crystal wave", HostileMagenta.Lighter(0.3f), 0.4f);
    private static readonly Template Blast = Hazards.Blast("Crystal blast", HostileMagenta, BlastRadius);

    protected override void Build(SceneObject root)
    {
        // Its cooldowns pass at double speed.
        var keeper = root.AddMonster(
                new ToonCrystalKeeper { moveSpeed = 6, baseDistanceLookPlayer = 28, skill2Prefab = Wave, skill3Prefab = Blast }, CrystalKeeperModel.Model, Voice, mass: 5)
            .WithSkill1(range: 21, cooldown: 3).WithSkill2(range: 13, cooldown: 12, damage: 1.3f).WithSkill3(range: 13, cooldown: 18, damage: 1.5f);
        keeper.AddWalk();
        (keeper.shockDameInitPoint, keeper.noticeMid) = keeper.AddLane(0, 3, Warning);
        (keeper.shockDameInitLeftPoint, keeper.noticeLeft) = keeper.AddLane(-5, 0, Warning);
        (keeper.shockDameInitRightPoint, keeper.noticeRight) = keeper.AddLane(5, 0, Warning);
        // The circle uses the blast's own radius, so what is drawn is what gets hit.
        keeper.noticeSkill2 = keeper.AddWarning("Blast circle", circle => Fx.CircleMarker(circle, HostileRed, BlastRadius, Warning), seconds: Warning);
        (keeper.fxLeftHand, keeper.fxRightHand) = (Sparks(root, "ArmL", -1), Sparks(root, "ArmR", 1));
        // Just one hand carries the sound, so showing both does not play the clip twice.
        keeper.fxRightHand.Add(new SoundEnable { clip = MonsterSounds.Charge });
    }

    /// <summary>
    /// Hangs the sparks on the arm joint so that they swing with it. It therefore needs the model
    /// in place, and has to hide the object itself because AddHidden is not used.
    /// </summary>
    private static SceneObject Sparks(SceneObject root, string arm, float side)
    {
        var hand = Fx.Crackle(root.Find(arm)!.AddChild("Sparks", new Vector3(side, -2.6f, 1.8f)), HostileMagenta).Object;
        hand.SetActive(false);
        return hand;
    }
}
