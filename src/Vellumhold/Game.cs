namespace Vellumhold;

/// <summary>The whole game, as a window, a test or a tool runs it: feed input, tick, draw.</summary>
public sealed class Game : IDisposable
{
    readonly GameOptions options;

    public Game(GameOptions options)
    {
        this.options = options;
        Run = new Run(options.Content, options.Scenes, options.Seed, options.WriteLog);
        Host.Options = options;
        options.Services.ErrorReported += Log.Error;
        options.Services.WarningReported += Log.Warning;
        Layers.Introduce();

        if (options.StartScene == null)
            return;
        if (Run.Scenes.IndexOf(options.StartScene) < 0)
            throw new ContentException($"There is no scene named '{options.StartScene}'.");
        Run.Scenes.Load(BuildOrder.MANAGERS);
    }

    public Run Run { get; }

    /// <summary>Plays one frame. Throws <see cref="ContentException"/> when a scene cannot be built.</summary>
    public void Tick()
    {
        Run.MakeCurrent();
        options.Services.Update();
        Run.Tick();
    }

    /// <summary>
    /// For a game that has its process to itself: frees each scene behind the fade to the next, so that memory stays
    /// low and no full collection falls into play.
    /// </summary>
    public void CollectGarbageBetweenScenes() => Run.Scenes.Loaded += GC.Collect;

    /// <summary>Lets the screens be left as closing the window leaves them, completes the saves, ends the run.</summary>
    public void Dispose()
    {
        Run.Quit();
        options.Services.Dispose();
        Run.Dispose();
    }
}
