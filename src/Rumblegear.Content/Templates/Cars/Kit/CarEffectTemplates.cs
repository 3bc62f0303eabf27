/*
 * Registers the effects that belong to no single car under shared paths: shields, stun stars, jump
 * dust, the power surge, confetti and the bolt that strikes an enemy. Register pairs each key with
 * a template, and the small Add methods fill in the objects when one is built. It also adds the
 * power icon and the folder of passive skill data.
 */
using static Rumblegear.Content.FxLayers;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The shields, jumps, stun, super power and confetti that every car shows.</summary>
public sealed class CarEffectTemplates : IContentSource
{
    private const float ShieldRadius = 4.3f;

    public static readonly Material TyreMark = new(Shading.Transparent, Color.Hex(0x1A1530, 0.24f));

    /// <summary>
    /// The star is moved out by 2.3 before Radial repeats it. In the other order the copies would
    /// lie on top of each other instead of in a circle.
    /// </summary>
    private static readonly Mesh Stars = Plate(Palette.Go, 0.25f, 0, StarOutline(5, 0.9f, 0.42f)).Glowing(0.7f).At(0, 0, 2.3f).Radial(3).ToMesh();

    public void Register(Catalog catalog)
    {
        // The template is created during registration and the factory returns that same object
        // each time. The bolt below is different: its template is made only when its factory runs.
        void Share(SharePrefabList key, Template template) => catalog.Add(SharePrefabs.PathOf(key), () => template);

        Share(SharePrefabList.SHIELD, new Template("Shield", root => AddBubble(root, Materials.PlayerCyan).Add<ShieldCar>()));
        Share(SharePrefabList.AURA_SHIELD, new Template("Aura shield", root => AddBubble(root, Materials.PlayerYellow).Add<AuraShield>()));
        Share(SharePrefabList.STUN_EFFECT, new Template("Stun", root =>
            root.AddMesh("Stars", Stars, Vector3.Up * 2.2f).Object.Add(new RotateGameObject { speedRotate = 320, axis = Axis.Y })));
        Share(SharePrefabList.START_JUMP_CAR_FX, CarShots.Effect("Take-off", 0.9f, root => Fx.DustBurst(Underfoot(root)), CarSounds.Jump));
        Share(SharePrefabList.END_JUMP_CAR_FX, CarShots.Effect("Landing", 0.9f, AddLanding, CarSounds.Land));
        Share(SharePrefabList.SUPER_POWER_EFF, CarShots.Effect("Super power", 1, AddSurge));
        Share(SharePrefabList.CONFETTI, new Template("Confetti", AddConfetti));
        catalog.Add(SharePrefabs.PathOf(SharePrefabList.SUPER_POWER_ICON), () => Sprite.Named("Icons/Common/Power"));
        catalog.Add(ResourceLoading.GetOtherPath(ResourceLoading.OtherName.LIGHTING_ENEMY), () => CarShots.Effect("Bolt", 0.35f, AddBolt, CarSounds.Thunder));
        catalog.AddJsonFolder<PassiveSkillSO>(PassiveSkillSO.Folder);
    }

    /// <summary>
    /// Adds a new child on every call, so a landing gets two separate "Ground" objects, one for the
    /// dust and one for the ring.
    /// </summary>
    private static SceneObject Underfoot(SceneObject root) => root.AddChild("Ground", Vector3.Down * 1.4f);

    /// <summary>
    /// The trigger and the visible bubble share centre and radius, so the shield blocks where it is
    /// drawn: from 2.9 below the root to 5.7 above. Returning the root lets the caller add its own
    /// shield component.
    /// </summary>
    private static SceneObject AddBubble(SceneObject root, Color color)
    {
        var middle = Vector3.Up * 1.4f;
        root.Layer = Layers.CAR;
        root.Add(new SphereCollider { Radius = ShieldRadius, Center = middle, IsTrigger = true });
        Fx.Shield(root.AddChild("Bubble", middle), color, ShieldRadius);
        return root;
    }

    private static void AddLanding(SceneObject root)
    {
        Fx.DustBurst(Underfoot(root), size: 1.5f);
        Fx.ShockRing(Underfoot(root), Color.White, 10);
    }

    private static void AddSurge(SceneObject root)
    {
        Fx.ShockRing(root, Materials.PlayerYellow, 9);
        Fx.SparkleBurst(root.AddChild("Glints", Vector3.Up * 2.5f), Materials.PlayerYellow, 2);
    }

    private static void AddBolt(SceneObject root)
    {
        // To is set on the stroke after it is made and ends it two units below the effect.
        Fx.Lightning(root.AddChild("Stroke"), Materials.PlayerCyan, 1.2f).To = Vector3.Down * 2;
        Fx.HitSpark(root, Materials.PlayerCyan, 1.6f);
    }

    private static void AddConfetti(SceneObject root)
    {
        Color[] colors = [Palette.Go, Palette.Cyan, Palette.Danger, Palette.Confirm, Color.White];
        // Makes one debris layer per colour, so adding a colour also adds pieces.
        Fx.Once(root, 1, [.. colors.Select(color => Debris(color, 22, 30) with
        {
            Cone = 180, Gravity = 16, Drag = 1.8f, Life = (2.2f, 3.2f), Glow = 0.6f, Size = (0.5f, 0.9f), Offset = Vector3.Down * 5,
        })]);
        // The longest piece lives 3.2 s, so removal at 3.5 s cuts none short. Raise this if Life
        // grows.
        root.Add(new DestorySelf { dtime = 3.5f });
    }
}
