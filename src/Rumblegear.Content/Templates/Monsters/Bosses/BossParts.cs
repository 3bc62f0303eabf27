using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>What every boss has: its intro's camera, a roar, and a hoard.</summary>
public static class BossParts
{
    /// <summary>Heavier than the car, which cannot shove it.</summary>
    public const float Mass = 400;

    public static SoundClip Roar(float pitch) => Clip("boss roar", 0.8f,
        Growl(pitch, pitch * 0.7f, 1.2f), Growl(pitch * 1.5f, pitch * 0.95f, 1.1f).Loud(0.6f), Rumble(1400, 300, 1.2f) with { Attack = 0.2f, Fall = 1 }, Thump(90, 0.5f));

    /// <summary>It stands in front of the boss and keeps it in the picture.</summary>
    public static BossCamera AddIntroCamera(this Enemy boss, Vector3 position, float aimHeight, float fieldOfView)
    {
        var rig = boss.Object.AddChild("Intro camera", position);
        rig.Add(new Camera { FieldOfView = fieldOfView, Order = 1 });
        rig.Add(new Framing { Subject = boss.Object, Height = aimHeight });
        return rig.Add<BossCamera>();
    }

    public static T DropsHoard<T>(this T boss) where T : Enemy
    {
        (boss.chanceDropBooster, boss.chanceDropItem, boss.chanceDropGold, boss.minGoldDrop, boss.maxGoldDrop) = (0, 25, 75, 14, 20);
        return boss;
    }

    /// <summary>Hangs the model from a new object at that height, for rules that lower or tilt it.</summary>
    public static SceneObject HangModel(this Enemy boss, float height)
    {
        var holder = boss.Object.AddChild("Holder", Vector3.Up * height);
        boss.Object.Find(MonsterModel.Root)!.SetParent(holder);
        return holder;
    }

    private sealed class Framing : Component
    {
        public required SceneObject Subject { get; init; }

        public required float Height { get; init; }

        protected override void OnLateFrame() => Object.LookAt(Subject.Position + Vector3.Up * Height);
    }
}
