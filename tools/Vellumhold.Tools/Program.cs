/*
 * Builds the tool's commands under one root, parses the arguments and runs the command they name,
 * whose result becomes the exit code.
 */
using System.CommandLine;
using Vellumhold.Desktop;
using Vellumhold.Tools;

var root = new RootCommand("Authoring commands for Vellumhold.")
{
    BakeCommand.Create(),
    RouteCommand.Create(),
    MetricsCommand.Create(),
    CountersCommand.Create(),
    RenderCommand.Create(),
    LevelCommands.Generate(),
    LevelCommands.Ornaments(),
    LevelCommands.Clear(),
    LevelCommands.ClearOrnaments(),
    CheckCommand.Create(),
    EditorTypes.Create(),
    WindowsResources.Create(),
};

try
{
    // With the default handler off, a command's exceptions reach the catch below, which prints the
    // message alone for the kinds it lists.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is ContentException or HostException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
