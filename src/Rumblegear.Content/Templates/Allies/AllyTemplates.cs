/*
 * Registers the templates for everything that fights beside the car and says how each is put
 * together. Register ties catalog paths to factories, and the Build methods run when a template is
 * made into an object. The soldier and both robots start from Walker, which gives them body, path
 * agent and animator, and then add a mesh tree and their behaviour component. The animation sets
 * find parts by name, so "Body", "Left leg" and "Right leg" must stay the same in the clips and in
 * the builders.
 */
using OtherName = Rumblegear.Game.ResourceLoading.OtherName;

namespace Rumblegear.Content;

/// <summary>What the in-level skills call in beside the car: the squad, the two robots, the orbs and the zap.</summary>
public sealed class AllyTemplates : IContentSource
{
    /// <summary>
    /// The orb and zap radii size both a trigger and the ring drawn for it, so what the player sees
    /// matches what is hit. ThunderReach has no collider and is only handed to ThunderOrb.
    /// </summary>
    private const float OrbRadius = 6.5f, ZapRadius = 9, ThunderReach = 16, RobotScale = 1.35f;

    /// <summary>
    /// Shared by the soldier and the red robot, so a change to its speed or size affects both.
    /// </summary>
    private static readonly Template Round = new("Round", root =>
    {
        root.AsShot(0.4f);
        root.AddMesh("Round", AllyModels.Round).CastsShadow = false;
        Fx.ShotTrail(root, Materials.PlayerYellow, 0.35f, 0.1f);
        root.Add(new LineShotSoldier { speed = 2600 });
    });

    /// <summary>
    /// The two loops split on the same threshold, 0.1, with &lt;= and &gt;, so exactly one of them
    /// matches at any speed. Keep the two conditions complementary when tuning. The shot clip moves
    /// only the body, back and forward again.
    /// </summary>
    private static readonly AnimationSet Marching = new(
        AnimationClip.Loop("Stand", 1.4f, static (pose, t) => pose.Move("Body", 0, 0.04f * MathF.Sin(t * MathF.Tau), 0))
            .When(static anim => anim.GetFloat(Soldier.SPEED_ANIM_ID) <= 0.1f),
        AnimationClip.Loop("March", 0.5f, static (pose, t) => Stride(pose, t, 35)).When(static anim => anim.GetFloat(Soldier.SPEED_ANIM_ID) > 0.1f),
        AnimationClip.Once(Soldier.SHOT_ANIM_ID, 0.25f, static (pose, t) => pose.Move("Body", 0, 0, -0.15f * Pose.Arc(t))));

    /// <summary>
    /// Same scheme as Marching, with a slower and narrower stride for the heavier robots, and one
    /// more clip for the close attack that tips the body while pushing it forward.
    /// </summary>
    private static readonly AnimationSet Stomping = new(
        AnimationClip.Loop("Stand", 1.6f, static (pose, t) => pose.Move("Body", 0, 0.06f * MathF.Sin(t * MathF.Tau), 0))
            .When(static anim => anim.GetFloat(ARobot.SPEED_ANIM_ID) <= 0.1f),
        AnimationClip.Loop("Stomp", 0.7f, static (pose, t) => Stride(pose, t, 25)).When(static anim => anim.GetFloat(ARobot.SPEED_ANIM_ID) > 0.1f),
        AnimationClip.Once(ARobot.SHOT_ANIM_ID, 0.3f, static (pose, t) => pose.Move("Body", 0, 0, -0.2f * Pose.Arc(t))),
        AnimationClip.Once(ARobot.ATTACK_ANIM_ID, 0.45f, static (pose, t) => pose.Turn("Body", 20 * Pose.Arc(t), 0, 0).Move("Body", 0, 0, 0.6f * Pose.Arc(t))));

    /// <summary>
    /// The orb names cross over here: THUNDER_ORB yields the bolt shot, while the object carrying
    /// ThunderOrb is filed under THUNDER_BOOSTER. Both fire entries use one builder at different
    /// scales, giving triggers of 6.5 and 3.9.
    /// </summary>
    public void Register(Catalog catalog)
    {
        catalog.Add(ResourceLoading.GetOtherPath(OtherName.SOLDIER), () => new Template("Soldier", BuildSoldier));
        catalog.Add(ResourceLoading.GetOtherPath(OtherName.ROBO_ROCKETER), () => new Template("Rocket robot", BuildRedRobot));
        catalog.Add(ResourceLoading.GetOtherPath(OtherName.ROBO_ATTACKER), () => new Template("Brawler robot", BuildYellowRobot));
        catalog.Add(ResourceLoading.GetOtherPath(OtherName.FIRE_ORB), () => new Template("Fire orb", root => BuildFireOrb(root, 1)));
        catalog.Add(ResourceLoading.GetOtherPath(OtherName.THUNDER_ORB), () => new Template("Bolt shot", BuildBoltShot));
        catalog.Add(SharePrefabs.PathOf(SharePrefabList.FIRE_BOOSTER), () => new Template("Fire booster", root => BuildFireOrb(root, 0.6f)));
        catalog.Add(SharePrefabs.PathOf(SharePrefabList.THUNDER_BOOSTER), () => new Template("Thunder booster", BuildThunderOrb));
    }

    /// <summary>
    /// The legs swing in opposition through one full sine per cycle, so the loop closes without a
    /// jump. The absolute value lifts the body twice per cycle, once for each step. With swing 35,
    /// t = 0.25 gives legs at 35 and -35 degrees and the body 0.08 up; at t = 0.5 all are back at
    /// zero.
    /// </summary>
    private static void Stride(Pose pose, float t, float swing)
    {
        var angle = swing * MathF.Sin(t * MathF.Tau);
        pose.Turn("Left leg", angle, 0, 0).Turn("Right leg", -angle, 0, 0).Move("Body", 0, 0.08f * MathF.Abs(MathF.Sin(t * MathF.Tau)), 0);
    }

    private static void Walker(SceneObject root, float radius, AnimationSet moves)
    {
        (root.Layer, root.Tag) = (Layers.SOLDIER, Layers.SOLDIER);
        // The centre is half the height, which puts the capsule's lower end at the root's origin,
        // at the feet. Change the two together.
        root.Add(new CapsuleCollider { Radius = radius, Height = 2.6f, Center = Vector3.Up * 1.3f });
        // Rotation is frozen on all axes so that collisions cannot tip the walker over.
        root.Add(new Body { Mass = 3, FrozenRotation = Axes.All, Drag = 2 });
        root.Add(new PathAgent());
        root.Add(new BlobShadow { Radius = radius * 1.3f });
        root.Add(new Animator { Set = moves });
    }

    private static void BuildSoldier(SceneObject root)
    {
        Walker(root, 0.7f, Marching);
        // The body and legs are siblings under the hips, so bobbing or recoiling the body does not
        // drag the legs along.
        var hips = root.AddChild("Hips", Vector3.Up * 1.05f);
        var body = hips.AddMesh("Body", AllyModels.SoldierBody).Object;
        hips.AddMesh("Left leg", AllyModels.SoldierLeg, new Vector3(-0.28f, 0, 0));
        hips.AddMesh("Right leg", AllyModels.SoldierLeg, new Vector3(0.28f, 0, 0));
        // A child of the body, so it follows the recoil and the bob.
        var muzzle = body.AddChild("Muzzle", new Vector3(0.42f, 0.8f, 1.5f));
        root.Add(new Soldier { bulletPrefab = Round, bulletSpawner = muzzle, speedMove = 9, attackRange = 14, attackTD = 1.1f });
        root.Add(new SoundEnable { clip = LootSounds.Greeting });
    }

    private static void BuildRedRobot(SceneObject root)
    {
        Walker(root, 1.1f, Stomping);
        var hips = root.AddChild("Hips", Vector3.Up * 1.2f * RobotScale);
        // Only the hips are scaled, so the capsule and shadow on the root keep their given sizes.
        // Offsets below the hips are scaled too: a leg at 0.55 ends up about 0.74 from the middle.
        // The hips' own height lies outside that scale and is therefore multiplied by RobotScale
        // by hand.
        hips.LocalScale = new Vector3(RobotScale);
        var body = hips.AddMesh("Body", AllyModels.RedRobotBody).Object;
        hips.AddMesh("Left leg", AllyModels.RobotLeg, new Vector3(-0.55f, 0.2f, 0));
        hips.AddMesh("Right leg", AllyModels.RobotLeg, new Vector3(0.55f, 0.2f, 0));
        var muzzle = body.AddChild("Muzzle", new Vector3(1.2f, 1.55f, 0.7f));
        var sparks = Fx.MuzzleFlash(muzzle, Materials.PlayerYellow, 0.8f);
        // Neither this flash nor the flame below starts when the robot is enabled; both are handed
        // to RedRobot to play.
        sparks.PlaysOnEnable = false;

        // The damage box of the flame has its own layer, since the robot itself is on the soldier
        // layer. It is 7 long around z = 4, so it covers 0.5 to 7.5 ahead of the body, before the
        // hips' scale.
        var ray = body.AddChild("Fire ray", new Vector3(0, 1.1f, 4));
        ray.Layer = Layers.CAR_BULLET;
        ray.Add(new BoxCollider { Size = new Vector3(2.4f, 2, 7), IsTrigger = true });
        var fire = Fx.FlameJet(body.AddChild("Nozzle", new Vector3(0, 1.1f, 0.9f)), Materials.Fire, 7, 1.1f);
        fire.PlaysOnEnable = false;
        root.Add(new RedRobot
        {
            firePS = fire, sparkShotPS = sparks, fireDamageComp = ray.Add(new TakeDamageEnemy { timeCDOrigin = 0.2f }), bulletPrefab = Round, spawnPos = muzzle,
            speed = 7, attackRange = 11, findEnemyRange = 26, distanceToCar = 14,
        });
    }

    private static void BuildYellowRobot(SceneObject root)
    {
        Walker(root, 1.1f, Stomping);
        var hips = root.AddChild("Hips", Vector3.Up * 1.2f * RobotScale);
        hips.LocalScale = new Vector3(RobotScale);
        hips.AddMesh("Body", AllyModels.YellowRobotBody);
        hips.AddMesh("Left leg", AllyModels.RobotLeg, new Vector3(-0.55f, 0.2f, 0));
        hips.AddMesh("Right leg", AllyModels.RobotLeg, new Vector3(0.55f, 0.2f, 0));
        root.Add(new YellowRobot { speed = 10, attackRange = 6, findEnemyRange = 24, distanceToCar = 12 });
        root.Add(new SoundEnable { clip = WeaponSounds.Punch });
    }

    /// <summary>
    /// Scale changes the trigger, the ring and the embers' distance, but not the flame sizes, the
    /// heights or the cooldown. At scale 1 the embers sit 5.2 to each side, at 0.6 about 3.1.
    /// </summary>
    private static void BuildFireOrb(SceneObject root, float scale)
    {
        root.Layer = Layers.CAR_BULLET;
        root.Add(new SphereCollider { Radius = OrbRadius * scale, IsTrigger = true });
        Fx.Flame(root.AddChild("Core"), Materials.Fire, 0.9f);
        Fx.CircleMarker(root.AddChild("Ring", Vector3.Down * 2.8f), Materials.Fire.WithAlpha(0.3f), OrbRadius * scale);
        var embers = root.AddChild("Embers");
        // Turning the parent carries both embers round the core.
        embers.Add(new RotateGameObject { speedRotate = 160, axis = Axis.Y });
        foreach (var side in (float[])[-1, 1]) Fx.Flame(embers.AddChild("Ember", new Vector3(side * OrbRadius * scale * 0.8f, -2, 0)), Materials.Fire, 0.6f);
        root.Add(new FireOrb { timeCD = 0.9f });
    }

    private static void BuildBoltShot(SceneObject root)
    {
        root.Layer = Layers.CAR_BULLET;
        root.Add(new SphereCollider { Radius = ZapRadius, IsTrigger = true });
        Fx.Crackle(root.AddChild("Spark"), Materials.PlayerCyan, 0.8f);
        var zap = Fx.ShockRing(root.AddChild("Zap", Vector3.Down * 2.6f), Materials.PlayerCyan, ZapRadius);
        // The ring is held back and given to BoltShot, so it does not show merely because the shot
        // was enabled.
        zap.PlaysOnEnable = false;
        root.Add(new BoltShot { ps = zap, zapClip = CarSounds.Thunder });
    }

    private static void BuildThunderOrb(SceneObject root)
    {
        Fx.Crackle(root, Materials.PlayerCyan, 1.2f);
        // World space keeps the line's end points independent of the orb's own position and
        // rotation.
        var line = root.AddChild("Bolt").Add(new LineRenderer { Material = Materials.Streak, Tint = Materials.PlayerCyan, Width = 1, InWorldSpace = true });
        root.Add(new ThunderOrb { thunderLine = line, thunderRange = ThunderReach, cooldown = 2.5f, sound = CarSounds.Thunder });
    }
}
