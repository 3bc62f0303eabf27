/*
 * Defines the command that lets a Monkey loose on the game and reports what it found. The chosen
 * save is put in place before Play opens the first scene. Afterwards traps, negative balances and
 * errors go to the error output, and the counts and names go to ToolRun.Finish with the verdict.
 */
using System.CommandLine;

namespace Rumblegear.Tools;

internal static class MonkeyVerb
{
    public static Command Create()
    {
        Option<float> minutes = new("--minutes") { Description = "Of game time.", Required = true };
        Option<string> save = new("--save")
        {
            Description = "The save to start from: empty (the data folder as it is, a new player's by default), fresh (just past the tutorial) rich (everything at its top and a bag of all) or extreme (values that no play makes).",
            DefaultValueFactory = _ => "empty",
        };
        save.AcceptOnlyFromAmong("empty", "fresh", "rich", "extreme");
        Command verb = new("monkey", "Clicks, drags, presses keys, moves the clock and restarts at random.") { minutes, save };
        verb.SetAction(flags =>
        {
            using var run = new ToolRun(flags);
            run.ShowProgress();
            // The choice "empty" has no case, as it leaves the data folder alone; other words were
            // already refused by the option.
            switch (flags.GetValue(save))
            {
                case "fresh": PreparedSave.Apply(Gear.Fresh); break;
                case "rich": PreparedSave.ApplyRich(); break;
                // The same seed makes the save and drives the monkey, so one number repeats both.
                case "extreme": ExtremeSave.Apply(flags.GetValue(CommonFlags.Seed)); break;
            }

            var monkey = new Monkey(run.Session, flags.GetValue(CommonFlags.Seed));
            monkey.Play(flags.GetValue(minutes));
            var errors = run.Session.Errors;
            // The scene's name is the text between the first two double quotes of the message, so
            // this depends on both its opening words and its quotes.
            var missing = new SortedSet<string>(errors.Where(error => error.StartsWith("There is no scene named", StringComparison.Ordinal)).Select(error => error.Split('"')[1]));
            foreach (var trap in monkey.Traps) Console.Error.WriteLine(trap);
            foreach (var (balance, when) in monkey.Negatives) Console.Error.WriteLine($"The balance {balance} went below zero: {when}");
            // Shows at most eight different messages, while the report counts each error, repeats
            // included.
            foreach (var error in errors.Distinct().Take(8)) Console.Error.WriteLine($"Error: {error}");
            // One trap, one negative balance or one error is enough to fail the run.
            var passed = monkey.Traps.Count == 0 && monkey.Negatives.Count == 0 && errors.Count == 0;
            return run.Finish(passed, new
            {
                exceptions = run.Session.Faults.Count,
                stuck = monkey.Traps.Count,
                negative = monkey.Negatives,
                missingScenes = missing,
                errors = errors.Count,
                scenes = monkey.Visited,
            });
        });
        return verb;
    }
}
