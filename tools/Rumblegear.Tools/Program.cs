using System.CommandLine;
using Rumblegear.Tools;

RootCommand root = new("Development tools of " + GameContent.Title)
{
    PlayVerb.Create(),
    LevelsVerb.Create(),
};
CommonFlags.AddTo(root);
try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartupException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
