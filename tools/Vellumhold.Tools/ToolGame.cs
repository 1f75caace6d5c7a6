using Vellumhold.Services;

namespace Vellumhold.Tools;

/// <summary>The game as a tool runs it: no window, throwaway saves, and its errors on the console.</summary>
sealed class ToolGame : IDisposable
{
    const int PATIENCE = 20 * Time.TICKS_PER_SECOND;

    readonly string dataFolder = Path.Combine(Path.GetTempPath(), $"vellumhold-{Guid.NewGuid():N}");
    readonly Game game;

    /// <param name="scene">Opened as soon as the managers are ready.</param>
    /// <param name="build">Takes the place of the game's own scene of that name.</param>
    public ToolGame(string scene, Func<SceneObject[]>? build = null) => game = new Game(new GameOptions
    {
        Content = ContentFolder.Locate(),
        Services = PlatformServices.Local(dataFolder),
        Scenes = build == null
            ? BuildOrder.Scenes
            : [.. BuildOrder.Scenes.Where(other => other.Name != scene), new SceneDefinition(scene, build)],
        StartScene = scene,
        WriteLog = ShowError,
    });

    public Run Run => game.Run;

    public void PlayUntil(Func<bool> condition)
    {
        while (!condition())
        {
            if (Time.Frame >= PATIENCE)
                throw new ContentException($"The game got no further than the scene '{Run.Scenes.ActiveName}'.");
            game.Tick();
        }
    }

    public void Dispose()
    {
        game.Dispose();
        if (Directory.Exists(dataFolder))
            Directory.Delete(dataFolder, recursive: true);
    }

    static void ShowError(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
    }
}
