/*
 * Starts the game from the command line and turns the outcome into an exit code. Main hands Launch
 * to CommandLine.Run; Launch takes the data folder's lock, opens the log and builds the options,
 * then either plays in a window or ticks a fixed number of frames without one. Exceptions from
 * that last part are logged and become FAILURE.
 */
namespace Vellumhold.Desktop;

static class Program
{
    const int SUCCESS = 0;
    const int FAILURE = 1;
    const int SCREENSHOT_SCALE = 5;

    internal static int Main(string[] arguments)
    {
        ParentConsole.Borrow();
        return CommandLine.Run(arguments, Launch);
    }

    static int Launch(LaunchOptions launch)
    {
        // Taken before the log is opened, which would otherwise start the running copy's log afresh.
        using var folderLock = DataFolderLock.TryTake(launch.DataFolder);
        if (folderLock == null)
        {
            var message = $"Vellumhold is already running with the data folder '{launch.DataFolder}'.";
            Console.Error.WriteLine(message);

            // Started from an icon, the game has no console to say it in.
            if (launch.Frames == null)
                Machine.Tell(AlreadyRunningBox(launch.DataFolder));
            return FAILURE;
        }

        // Declared after the lock, so it is disposed first: the log is closed before another copy
        // can take the folder.
        using var log = new LogFile(launch.DataFolder);
        try
        {
            var options = new GameOptions
            {
                Content = ContentFolder.Locate(),
                Services = PlatformServices.Local(Path.GetFullPath(launch.DataFolder), Machine.Describe()),
                Audio = new SilentAudio(keepsHistory: false),
                Seed = launch.Seed,
                StartScene = launch.Scene,
                WriteLog = log.Write,
            };
            log.Write(LogLevel.Plain, $"Vellumhold {Machine.GameVersion}, seed {launch.Seed}");

            if (launch.Frames is not { } frames)
            {
                PlayInWindow(options);
                return SUCCESS;
            }

            PlayUnseen(options, frames, launch.Screenshot);
            // A run without a window also fails on errors that were logged but not thrown; a
            // windowed one reports success once it closes normally.
            return log.HasErrors ? FAILURE : SUCCESS;
        }
        catch (Exception error)
        {
            // These two kinds carry a message that explains itself. Any other is logged whole,
            // with its stack trace.
            log.Write(LogLevel.Error, error is ContentException or HostException ? error.Message : error.ToString());
            return FAILURE;
        }
    }

    /// <summary>What the box says to a second copy, the folder in lines that the box need not cut.</summary>
    internal static string AlreadyRunningBox(string folder) =>
        $"Vellumhold is already running with the data folder\n\n{PathLines.Break(folder)}";

    static void PlayInWindow(GameOptions options)
    {
        // Must come before the window, since the hint it sets is for SDL to read as it starts.
        Machine.PrepareSdl();
        using var window = new Window();
        using var speakers = Speakers.Open(options.WriteLog);
        // Without speakers the silent audio from Launch stays in place, and the game plays on.
        using var game = new Game(options with { Audio = speakers ?? options.Audio });
        game.CollectGarbageBetweenScenes();
        window.Show(icon: Sprites.One("brand/icon"));
        // Disposal runs in reverse: the loop, the game, the speakers, and the window last.
        using var loop = new GameLoop(game, window, speakers);
        loop.RunUntilClosed();
    }

    static void PlayUnseen(GameOptions options, int frames, string? screenshot)
    {
        using var game = new Game(options);
        for (var frame = 0; frame < frames; frame++)
            game.Tick();

        var picture = new DrawList();
        // Drawn even when no screenshot is wanted, so an exception while drawing still fails the
        // run. With 0 frames this draws the state before the first tick.
        game.Run.Draw(picture);
        if (screenshot != null)
            Snapshot.Save(picture, SCREENSHOT_SCALE, screenshot);
    }
}
