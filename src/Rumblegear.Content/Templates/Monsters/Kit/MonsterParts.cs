namespace Rumblegear.Content;

/// <summary>Makes a monster of an object, and gives it legs, muzzles and attack sounds.</summary>
public static class MonsterParts
{
    /// <summary>Shots are aimed this far above the car, so from this height they fly level.</summary>
    public const float MuzzleHeight = 2.2f;

    private const float BarLift = 1.6f;

    /// <summary>Adds the rules with all that every monster has: a body, the model, a bar, effects, a voice and the usual drops.</summary>
    public static T AddMonster<T>(this SceneObject root, T rules, MonsterModel model, MonsterVoice voice, float mass = 3) where T : Enemy
    {
        (root.Tag, root.Layer) = (Tags.ENEMY, Layers.ENEMY);
        var height = MathF.Max(model.Height, 2 * model.Radius);
        root.Add(new Body { Mass = mass, FrozenRotation = Axes.All, Drag = 2 });
        root.Add(new CapsuleCollider { Radius = model.Radius, Height = height, Center = Vector3.Up * (height / 2) });
        root.Add(new EnemyCenter { centerPoint = root.AddChild("Center", Vector3.Up * (model.Height * 0.45f)) });
        root.Add(new BlobShadow { Radius = model.Radius * 1.5f });

        rules.rendererBody = model.AddTo(root);
        rules.anim = root.Add(new Animator { Set = model.Moves });
        rules.healthBarComponent = HealthBars.AddTo(root, model.Height + BarLift);
        (rules.takeDamageClip, rules.dieClip) = (voice.Hurt, voice.Death);
        (rules.chanceDropBooster, rules.chanceDropItem, rules.chanceDropGold, rules.minGoldDrop, rules.maxGoldDrop) = (7, 2, 75, 2, 5);
        MonsterEffects.AddTo(root, rules, model);
        root.Add(new MonsterPoise { Monster = rules, RankRing = MonsterEffects.AddRankRing(root, model) });
        return root.Add(rules);
    }

    /// <summary>For a member of a pack.</summary>
    public static T DropsLittle<T>(this T monster) where T : Enemy
    {
        (monster.chanceDropBooster, monster.chanceDropItem, monster.chanceDropGold, monster.minGoldDrop, monster.maxGoldDrop) = (3, 1, 55, 1, 3);
        return monster;
    }

    /// <summary>For a summoned monster, which is no kill and leaves nothing, or its master could be farmed.</summary>
    public static T AsMinion<T>(this T monster) where T : Enemy
    {
        (monster.extendEnemy, monster.chanceDropBooster, monster.chanceDropItem, monster.chanceDropGold) = (true, 0, 0, 0);
        return monster;
    }

    // The cooldown is in seconds, and the damage a multiple of the record's. A slot that is not given stays empty.
    extension<T>(T monster) where T : ESkillBase
    {
        public T WithSkill1(float range, float cooldown, float damage = 1)
        {
            (monster.baseDistanceAttackSkill1, monster.baseSkill1Rate, monster.ratioSkill1Damage) = (range, cooldown, damage);
            return monster;
        }

        public T WithSkill2(float range, float cooldown, float damage = 1)
        {
            (monster.baseDistanceAttackSkill2, monster.baseSkill2Rate, monster.ratioSkill2Damage) = (range, cooldown, damage);
            return monster;
        }

        public T WithSkill3(float range, float cooldown, float damage = 1)
        {
            (monster.baseDistanceAttackSkill3, monster.baseSkill3Rate, monster.ratioSkill3Damage) = (range, cooldown, damage);
            return monster;
        }
    }

    extension(Enemy monster)
    {
        /// <summary>A swish and an arc in the air, just before the blow of each clip lands.</summary>
        public void AddSlashes(float windUp, params string[] clips)
        {
            foreach (var clip in clips) monster.AddCue(clip, windUp - 0.08f, MonsterSounds.Swish, Missiles.Slash);
        }

        /// <summary>Lets it chase the car from within <paramref name="sight"/>. Unless told otherwise, it stands still while off screen.</summary>
        public EnemyMove AddWalk(float sight = 45, bool onlyOnScreen = true)
        {
            var agent = monster.Object.Add(new PathAgent { TurnSpeed = 420 });
            var walk = monster.Object.Add(new EnemyMove { anim = monster.anim, m_enemy = monster, ai = agent, distanceFollowPlayer = sight, maxDistanceMove = 12 });
            if (onlyOnScreen) monster.rendererBody!.Object.Add<OptimizeAIPathFinding>();
            if (monster is ESkillBase skilled) skilled.enemyMove = walk;
            return walk;
        }

        /// <summary>Puts a shot pattern on a muzzle of its own.</summary>
        public TPattern AddMuzzle<TPattern>(TPattern pattern, float forward = 2, float height = MuzzleHeight) where TPattern : Component =>
            monster.Object.AddChild("Muzzle", new Vector3(0, height, forward)).Add(pattern);

        /// <summary>Aimed bullets, side by side.</summary>
        public NLinearShot AddFan(Template bullet, float speed, int count = 1, float angle = 18, int waves = 1) =>
            monster.AddMuzzle(new NLinearShot { bulletPrefab = bullet, bulletSpeed = speed, numOfBullet = count, angleBetweenBullet = angle, wave = waves });

        /// <summary>Bullets to every side.</summary>
        public NLinearShot AddRing(Template bullet, float speed, int count, int waves = 1) => monster.AddMuzzle(
            new NLinearShot { bulletPrefab = bullet, bulletSpeed = speed, numOfBullet = count, angleBetweenBullet = 360f / count, wave = waves, timeBetweenTwoWave = 0.5f },
            forward: 0);

        /// <summary>A hidden child for the rules to show: a marker, a charge or a shield.</summary>
        public SceneObject AddHidden(string name, Action<SceneObject> recipe, Vector3 position = default)
        {
            var child = monster.Object.AddChild(name, position);
            child.SetActive(false);
            recipe(child);
            return child;
        }

        /// <summary>A hidden ground marker that keeps its size on an elite, as the pooled blow that it announces does.</summary>
        public SceneObject AddWarning(string name, Action<SceneObject> recipe, Vector3 position = default, float seconds = float.PositiveInfinity) =>
            monster.AddHidden(name, warning =>
            {
                recipe(warning);
                warning.Add(new Telegraph { Marker = warning.Children[0], Seconds = seconds });
            }, position);

        /// <summary>A hidden effect that the rules switch on and never off. It hides itself, so that it plays each time.</summary>
        public SceneObject AddFlash(string name, float seconds, Action<SceneObject> recipe, SoundClip? sound = null, Vector3 position = default) =>
            monster.AddHidden(name, flash =>
            {
                recipe(flash);
                flash.Add(new SoundEnable { clip = sound });
                flash.Add(new NAutoUnActive { timeRelease = seconds });
            }, position);

        /// <summary>A sound and a flash so many seconds into a clip, for a blow that the rules leave silent.</summary>
        public void AddCue(string clip, float seconds, SoundClip? sound, Template? effect = null, float forward = 2.5f) =>
            monster.Object.Add(new BlowCue { Animator = monster.anim, Clip = clip, Seconds = seconds, Sound = sound, Effect = effect, Offset = new(0, MuzzleHeight, forward) });
    }
}
