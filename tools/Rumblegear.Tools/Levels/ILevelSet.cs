namespace Rumblegear.Tools;

/// <summary>A family of levels. Every one in this assembly is written by the levels verb, and checked.</summary>
public interface ILevelSet
{
    IEnumerable<LevelPlan> Plans();

    static IEnumerable<LevelPlan> AllPlans() => Discovery.All<ILevelSet>().SelectMany(set => set.Plans());
}
