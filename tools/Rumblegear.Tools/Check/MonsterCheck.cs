/*
 * Gathers messages about the monster templates and the levels that use them, in two passes that
 * Problems joins. OfTemplates tries each kind at the path of each rank and hands a file in the
 * right folder to Inspect. Inspect follows the Template fields from one template to the next
 * through PooledBy, then sorts the finds among OfMonster, OfHazard and OfKind. Unmet opens no
 * template: it compares the enemy entries of the level plans with the list of kinds. Inspect and
 * Minions need no session, so they also work on a single template.
 */
using System.Collections;
using System.Reflection;

namespace Rumblegear.Tools;

/// <summary>The mistakes that leave a monster harmless, a level unwinnable or a pool filling up, without any error in play.</summary>
public sealed class MonsterCheck : IContentCheck
{
    /// <summary>
    /// With these flags reflection also returns inherited public and protected members, but a
    /// private member only on the type that declares it.
    /// </summary>
    private const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// The template must hold at least one Enemy, since monsters[0] is read without a test. That
    /// first one is taken as the monster itself and the later ones as its minions, so the root
    /// template has to stay first in the list.
    /// </summary>
    public static IEnumerable<string> Inspect(Template template)
    {
        List<Template> all = [template];
        // The list grows while the loop walks it, so templates pooled by pooled templates are
        // reached too. Except drops those already listed, which ends the loop when two templates
        // name each other.
        for (var i = 0; i < all.Count; i++) all.AddRange(PooledBy(all[i].Sample).Except(all).ToList());
        var monsters = all.SelectMany(each => each.Sample.GetAllInChildren<Enemy>(includeInactive: true)).ToList();
        return
        [
            .. monsters.SelectMany(OfMonster),
            .. monsters.Skip(1).Where(minion => !minion.extendEnemy).Select(minion => $"its minion {minion.Object.Name} would count as a kill"),
            .. all.Where(each => each.Sample.GetInChildren<Enemy>(includeInactive: true) is null).SelectMany(OfHazard),
            .. OfKind(monsters[0]),
        ];
    }

    /// <summary>The monsters that a monster calls up, which the enemy files never name.</summary>
    public static IEnumerable<Template> Minions(Template template) =>
        PooledBy(template.Sample).Where(each => each != template && each.Sample.Get<Enemy>() is not null);

    public IEnumerable<string> Problems(Session session) => [.. OfTemplates(session), .. Unmet()];

    /// <summary>A kind, or an elite form of one, that no level names is a monster that no player can meet.</summary>
    private static IEnumerable<string> Unmet()
    {
        // One entry for each enemy of each plan, so a kind may appear many times, as a plain form
        // or as an elite.
        var met = ILevelSet.AllPlans().SelectMany(plan => plan.Enemies.enemyDefine).Select(entry => entry.enemyData).ToList();
        foreach (var kind in Enum.GetValues<EnemyName>())
        {
            var (rank, _, _) = Bestiary.Of(kind);
            var owner = EnemyData.TemplatePath(rank, kind.ToString());
            var ofKind = met.FindAll(data => data.enemyName == kind.ToString());
            if (ofKind.Count == 0) yield return $"{kind} is met in no level";
            // A boss is already the top rank: its file never makes it an elite.
            if (rank == EnemyType.Boss) continue;
            // A normal kind that no level names gives three messages, one for the kind and one for
            // each elite, while a boss gives one at most.
            if (!ofKind.Exists(data => data.isSpecial1)) yield return $"{owner}: no level holds its first elite";
            if (!ofKind.Exists(data => data.isSpecial2)) yield return $"{owner}: no level holds its second elite";
        }
    }

    private static IEnumerable<string> OfTemplates(Session session) =>
        from kind in Enum.GetValues<EnemyName>()
        from rank in Enum.GetValues<EnemyType>()
        let path = EnemyData.TemplatePath(rank, kind.ToString())
        where session.Catalog.AssetPaths.Contains(path)
        from problem in Guard.Problems(path, () => Bestiary.Of(kind).Type == rank ? Inspect(Assets.Require<Template>(path)) : ["it lies in the wrong folder"])
        select problem;

    private static IEnumerable<string> OfMonster(Enemy monster)
    {
        var body = monster.Object;
        if (body.Get<Collider>() is not null && (body.Tag != Tags.ENEMY || body.Layer != Layers.ENEMY)) yield return $"weapons cannot find {body.Name}";
        if (monster is not ESkillBase skilled) yield break;
        float[] ranges = [skilled.baseDistanceAttackSkill1, skilled.baseDistanceAttackSkill2, skilled.baseDistanceAttackSkill3];
        // Ranges of 5, 8 and 12 are reported because 12 exceeds 8, while 5, 8 and -1 pass.
        if (ranges[2] > ranges[1]) yield return $"a first elite {body.Name} would halt for skill 3, which it lacks, before skill 2 is in range";
        foreach (var (index, range) in ranges.Index())
        {
            // The lookup finds the most derived PlaySkill, so a declaring type of ESkillBase means
            // that no subclass overrides it. Index 0 stands for PlaySkill1. Renaming these methods
            // breaks the lookup, as the name is built from text.
            var isEmpty = monster.GetType().GetMethod($"PlaySkill{index + 1}", AnyMember)!.DeclaringType == typeof(ESkillBase);
            // A skill without an override must therefore carry a negative range; zero already
            // counts as a range.
            if (isEmpty && range >= 0) yield return $"the empty skill {index + 1} of {body.Name} has a range, and would block the others";
        }
    }

    private static IEnumerable<string> OfHazard(Template hazard)
    {
        // The two tests are independent, so one template can give both messages.
        if (hazard.Sample.Get<NAutoUnActive>() is null) yield return $"{hazard.Name} never releases itself";
        if (hazard.Sample.Get<EBullet>() is not null && hazard.Sample.Tag != Tags.ENEMY_BULLET) yield return $"{hazard.Name} is not tagged as a bullet";
    }

    private static IEnumerable<string> OfKind(Enemy monster)
    {
        // The walk is null when the monster's own object has no EnemyMove; the worm demands that,
        // and the hermit accepts it.
        var (body, walk) = (monster.Object, monster.Object.Get<EnemyMove>());
        if (monster is ToonGorgon { shield.Tag: not Tags.ENEMY_SHIELD }) yield return "its shield is not tagged as one";
        // The limit itself fails: shares of 0.25 and 0.25 add up to 0.5 and are reported.
        if (monster is PolygonalAlienHorror horror && horror.ratioAlien1HP + horror.ratioAlien2HP >= 0.5f)
            yield return "on the hardest difficulty its first two parts would leave the third no hit points";
        if (monster.enemyName == EnemyName.ToonQueenWorm && (walk is not null || body.Get<PathAgent>() is null))
            yield return "it steers itself, so it needs an agent and no EnemyMove";
        if (monster.enemyName == EnemyName.PolygonalRobotHermit && (walk is { isCanMove: true } || body.GetInChildren<OptimizeAIPathFinding>() is not null))
            yield return "it steers itself, so its EnemyMove must stay off";
    }

    // The base returns the death effect itself, and a laser's and a stun's templates become children.
    private static IEnumerable<Template> PooledBy(SceneObject root) =>
        from part in root.Tree().SelectMany(node => node.Components)
        where part is not (NShotLaser or NCreateObj)
        from field in part.GetType().GetFields(AnyMember)
        where field.Name != nameof(Enemy.dieFx)
        let value = field.GetValue(part)
        from template in (value as IList ?? new[] { value }).OfType<Template>()
        select template;
}
