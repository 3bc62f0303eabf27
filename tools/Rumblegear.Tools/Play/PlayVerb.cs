/*
 * Defines the command that plays a script from a file or the standard input. It wraps the session
 * in a ScriptRunner and gives it a way to save screenshots. A script that fails or cannot be read
 * ends in a message, a last screenshot and a failed run.
 */
using System.CommandLine;

namespace Rumblegear.Tools;

internal static class PlayVerb
{
    public static Command Create()
    {
        Argument<string> script = new("SCRIPT") { Description = "A script file, or - for the standard input." };
        Option<string> output = new("--out") { Description = "The folder for screenshots.", DefaultValueFactory = _ => "artifacts/shots" };
        Command verb = new("play", "Plays a script as a player would. tests/scripts/README.md lists its commands.") { script, output };
        verb.SetAction(flags =>
        {
            var path = flags.GetRequiredValue(script);
            using var run = new ToolRun(flags);
            run.ShowProgress();
            // Without a window the shot is skipped and the script goes on.
            var runner = new ScriptRunner(run.Session, name => run.Window?.SaveScreenshot(Path.Combine(flags.GetRequiredValue(output), name + ".png")));
            try
            {
                runner.Play(path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path));
                return run.Finish(true);
            }
            catch (Exception exception) when (exception is ScriptException or IOException)
            {
                Console.Error.WriteLine($"{path}: {exception.Message}");
                // Taken before Finish, while the screen still shows the state that failed.
                runner.Screenshot("failure");
                return run.Finish(false);
            }
        });
        return verb;
    }
}
