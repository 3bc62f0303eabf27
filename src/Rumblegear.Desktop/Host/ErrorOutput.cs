namespace Rumblegear.Desktop;

/// <summary>
/// The error output, for the lines that a player who started the game from a terminal reads. One that is closed or
/// fails (a start with it shut, no file descriptor left to open it) stops neither the game nor its log: after its first
/// failure nothing more is written to it.
/// </summary>
public static class ErrorOutput
{
    private static volatile bool failed;

    public static void Say(string line)
    {
        if (failed) return;
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A closed output is told as a refused write.
            failed = true;
        }
    }
}
