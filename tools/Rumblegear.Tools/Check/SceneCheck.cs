namespace Rumblegear.Tools;

/// <summary>Every scene runs without an exception, and without calling a manager that it lacks.</summary>
internal sealed class SceneCheck : IContentCheck
{
    public IEnumerable<string> Problems(Session session) =>
        SceneTour.Visit(session).SelectMany(visit => visit.Problems.Select(problem => $"scene {visit.Scene}: {problem}"));
}
