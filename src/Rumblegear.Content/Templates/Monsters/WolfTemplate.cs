/*
 * Builds a wolf that bites and calls cubs through two portals, and the templates of the two cubs.
 * The wolf's script gets the cubs as prefabs and the portals as ready-made objects on either side
 * of it. Wolf and cubs take their bite's timing from the same constant in WolfBase.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class WolfTemplate() : MonsterTemplate(EnemyName.PolygonalWolf)
{
    private const float PortalSide = 6;

    /// <summary>Long enough for a cub to step out and leap; then the portal closes of itself.</summary>
    private const float PortalSeconds = PolygonWolf.SummonSeconds + 1.5f;

    private static readonly MonsterVoice Voice = MonsterVoice.Beast(260);
    private static readonly MonsterVoice CubVoice = MonsterVoice.Beast(520);
    private static readonly SoundClip HowlClip = Synth.Clip("howl", 0.45f,
        Synth.Tone(Waveform.Triangle, 330, 520, 2.2f) with { Attack = 0.3f, Fall = 0.8f, Vibrato = (5, 0.04f) }, Synth.Whoosh(900, 400, 2).Loud(0.3f));
    private static readonly SoundClip Bark = Synth.Clip("bark", 0.4f, Synth.Growl(420, 300, 0.12f), Synth.Thump(230, 0.08f));

    /// <summary>
    /// The cubs differ only in name and model; whatever else changes in Cub changes for both.
    /// </summary>
    private static readonly Template DuskCub = Cub("Dusk cub", WolfModel.DuskCub);
    private static readonly Template AshCub = Cub("Ash cub", WolfModel.AshCub);

    protected override void Build(SceneObject root)
    {
        var wolf = root.AddMonster(
            new PolygonWolf
            {
                moveSpeed = 12, baseDistanceSkill2 = 6, baseSkill2Rate = 1.6f, ratioSkill2Damage = 1,
                wolfSub1Prefab = DuskCub, wolfSub2Prefab = AshCub, howlsClip = HowlClip, barkClip = Bark,
            },
            WolfModel.Wolf, Voice, mass: 3);
        wolf.enemyMove = wolf.AddWalk();
        wolf.sleepingfx = wolf.AddHidden("Sleep", sleep => Fx.Sparkle(sleep, Ice, 0.8f), new Vector3(0, 3.5f, 1.5f));
        // The portals stand 6 to the left and 6 to the right, so 12 apart, each in its own colour.
        wolf.portalInit1 = Portal(wolf, -PortalSide, HostileMagenta);
        wolf.portalInit2 = Portal(wolf, PortalSide, Fire);
        wolf.AddCue("BiteAttack", WolfBase.BiteWindUp, MonsterSounds.Swish, Missiles.Slash);
    }

    /// <summary>
    /// Made as a flash with a set time, so nothing else has to close it. Ring, glow and sound share
    /// one object.
    /// </summary>
    private static SceneObject Portal(Enemy wolf, float side, Color color) => wolf.AddFlash("Portal", PortalSeconds, portal =>
    {
        Fx.Shield(portal.AddChild("Ring", Vector3.Up * 2.5f), color, 2.4f);
        Fx.Aura(portal, color, 2.5f);
    }, MonsterSounds.Portal, new Vector3(side, 0, 1));

    /// <summary>
    /// The template is not a MonsterTemplate, so it is not registered by kind; it reaches the game
    /// through the wolf's prefab fields.
    /// </summary>
    private static Template Cub(string name, MonsterModel model) => new(name, root =>
    {
        var cub = root.AddMonster(new PolygonWolfSub { moveSpeed = 13, baseDistanceSkill2 = 4.5f, baseSkill2Rate = 1.8f }, model, CubVoice, mass: 2).DropsLittle();
        cub.extendEnemy = true;
        // A cub keeps walking while it is out of view, so it cannot be left behind there.
        cub.enemyMove = cub.AddWalk(onlyOnScreen: false);
        cub.AddCue("BiteAttack", WolfBase.BiteWindUp, MonsterSounds.Swish, Missiles.Slash, forward: 1.5f);
    });
}
