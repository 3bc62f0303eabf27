namespace Rumblegear.Tools;

/// <summary>A family of levels. Every one in this assembly is written by the levels verb, and checked.</summary>
public interface ILevelSet
{
    IEnumerable<LevelPlan> Plans();

    static IEnumerable<LevelPlan> AllPlans() => typeof(ILevelSet).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ILevelSet)))
        .SelectMany(type => ((ILevelSet)Activator.CreateInstance(type)!).Plans());
}
