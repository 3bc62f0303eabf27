/*
 * Tests the skill list in two steps: first each entry on its own, then a simulated run that
 * assumes the worst picks. The run counts the choices and rest stops so far, and KindsLeft turns
 * them into the number of skills still on offer. The stage is set on the shared ChapterManager
 * before it is asked about a choice.
 */
namespace Rumblegear.Tools;

/// <summary>Every skill is listed once with its own title and icon, and no run can use the pool up, whatever it picks.</summary>
internal sealed class SkillCatalogueCheck : IContentCheck
{
    private const int LastStage = 30, RestStopCards = 6;

    public IEnumerable<string> Problems(Session session) =>
        Guard.Problems(SkillSelectSO.Path, () => Inspect(Assets.Require<SkillSelectSO>(SkillSelectSO.Path).skillSelectList));

    private static IEnumerable<string> Inspect(SkillSelectSO.SkillData[] skills)
    {
        foreach (var kind in Enum.GetValues<SkillSelectRuntime>().Where(kind => skills.Count(skill => skill.skillName == kind) != 1))
            yield return $"{kind} is not listed exactly once";
        foreach (var skill in skills.Where(skill => skill.decs == "" || skills.Count(other => other.skillNameStr == skill.skillNameStr || other.icon?.Name == skill.icon?.Name) > 1))
            yield return $"{skill.skillName} lacks a text, title or icon of its own";

        var run = ChapterManager.Instance;
        var (picks, restStops) = (0, 0);
        for (var cleared = 1; cleared < LastStage; cleared++)
        {
            var unlocked = skills.Where(skill => skill.stageUnlock <= cleared).ToLookup(skill => skill.skillSelectType == SkillSelectType.S);
            run.stage = cleared + 1;
            // The count rises only when the stage offers a choice, and the test uses its value
            // from before this pick.
            if (run.IsChapterSkillSelect() && KindsLeft(unlocked.SelectMany(grade => grade), picks++ + 2 * restStops) < SkillSelectManager.OfferCount)
                yield return $"the choice after stage {cleared} can run out of skills";
            if (!run.IsStageBonus(cleared)) continue;

            // A rest stop gives at most one S skill, or two others.
            if (KindsLeft(unlocked[true], picks + restStops) < 1 || KindsLeft(unlocked[false], picks + 2 * restStops) < RestStopCards)
                yield return $"the rest stop after stage {cleared} can run out of skills";
            restStops++;
        }
    }

    /// <summary>
    /// Spends the takes on the smallest stacks first, which empties the most kinds. Stacks of 1, 2
    /// and 3 with 3 takes leave 2, 0 and -3, so one kind remains.
    /// </summary>
    private static int KindsLeft(IEnumerable<SkillSelectSO.SkillData> pool, int takes) => pool.Select(skill => skill.maxStack).Order().Count(stacks => (takes -= stacks) < 0);
}
