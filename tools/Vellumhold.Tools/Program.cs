using System.CommandLine;
using Vellumhold.Tools;

var root = new RootCommand("Authoring commands for Vellumhold.")
{
    BakeCommand.Create(),
};

try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is ContentException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
