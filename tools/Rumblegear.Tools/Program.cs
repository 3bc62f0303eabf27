/*
 * Registers the verbs on one root command, runs the one that the arguments pick and returns its
 * exit code.
 */
using System.CommandLine;
using Rumblegear.Tools;

RootCommand root = new("Development tools of " + GameContent.Title)
{
    PlayVerb.Create(),
    CheckVerb.Create(),
    LevelsVerb.Create(),
    AutoplayVerb.Create(),
    MonkeyVerb.Create(),
    EndureVerb.Create(),
    BenchVerb.Create(),
    GalleryVerb.Create(),
};
CommonFlags.AddTo(root);
try
{
    // Without the default handler, exceptions leave Invoke and reach the catch below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception exception) when (exception is StartupException or PlanException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
