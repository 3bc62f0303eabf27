using System.Text.Json;

namespace Rumblegear.Tests;

/// <summary>Runs the monkey as the command line does, on a data folder made for the case.</summary>
public sealed class MonkeyTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("rumblegear-monkey-").FullName;

    [Theory]
    [InlineData(Preferences.FileName, 1, 2)] // unreadable, with no copy to fall back on: two error lines
    [InlineData(Preferences.FileName + Preferences.CopySuffix, 0, 0)] // restored from the copy, which is only a warning
    public void ErrorLinesFailTheRunAndWarningsDoNot(string damaged, int exitCode, int errors)
    {
        File.WriteAllText(Path.Combine(folder, damaged), damaged == Preferences.FileName ? "{ not json" : "{}");
        var (code, summary) = Run("monkey", "--minutes", "0.1", "--data-dir", folder);
        Assert.Equal((exitCode, errors), (code, summary.GetProperty("errors").GetInt32()));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static (int Code, JsonElement Summary) Run(params string[] args)
    {
        var output = new StringWriter();
        var (was, wasError) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(TextWriter.Null);
        try
        {
            var code = (int)typeof(Session).Assembly.EntryPoint!.Invoke(null, [args])!;
            return (code, JsonDocument.Parse(output.ToString().Trim().Split('\n')[^1]).RootElement.Clone());
        }
        finally
        {
            Console.SetOut(was);
            Console.SetError(wasError);
        }
    }
}
