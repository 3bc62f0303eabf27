/*
 * Runs each content check that Discovery finds, one after another on a shared session, and prints
 * the distinct problems; the run passes only when there are none.
 */
using System.CommandLine;

namespace Rumblegear.Tools;

internal static class CheckVerb
{
    public static Command Create()
    {
        Command verb = new("check", "Builds every scene and template, reads every resource, and lists what is wrong.");
        verb.SetAction(flags =>
        {
            using var run = new ToolRun(flags);
            var problems = Discovery.All<IContentCheck>().SelectMany(check => Run(check, run.Session)).Distinct().ToList();
            problems.ForEach(Console.WriteLine);
            return run.Finish(problems.Count == 0, new { problems = problems.Count });
        });
        return verb;
    }

    private static List<string> Run(IContentCheck check, Session session)
    {
        session.StartAfresh();
        Assets.RejectsUnknownFields = true;
        // Problems already name their owner, so the check's type name is added only to an
        // exception.
        return Guard.Problems(check.GetType().Name, () => check.Problems(session), named: true);
    }
}
