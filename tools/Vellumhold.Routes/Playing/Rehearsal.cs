using Vellumhold.Services;

namespace Vellumhold.Routes;

/// <summary>A new game without a window or any upgrade, at the start of one level.</summary>
public sealed class Rehearsal : IDisposable
{
    readonly string dataFolder = Directory.CreateTempSubdirectory("vellumhold-").FullName;
    readonly List<string> errors = [];

    /// <param name="map">Stands in for the scene's own map.</param>
    /// <param name="tick">Plays each frame, for a caller that measures them.</param>
    public Rehearsal(ContentFolder content, string scene, LevelMap? map = null, Action<Game>? tick = null)
    {
        Game = new Game(new GameOptions
        {
            Content = content,
            Services = PlatformServices.Local(dataFolder, new PlatformOptions()),
            StartScene = scene,
            Scenes = [.. BuildOrder.Scenes.Select(Prepare)],
            WriteLog = (level, message) => errors.AddRange(level == LogLevel.Error ? [message] : []),
        });
        Pilot = new Pilot(Game.Run, tick == null ? Game.Tick : () => tick(Game), scene);

        SceneDefinition Prepare(SceneDefinition built) =>
            built.Name == scene && map != null ? LevelBuilder.Scene(scene, () => map) : built;
    }

    public Game Game { get; }
    public Pilot Pilot { get; }

    /// <summary>Plays one way without an error in the log, and returns its seconds.</summary>
    /// <param name="mayBeHurt">Plays on after a hit, as long as the hero lives; otherwise a hit fails.</param>
    public float Play(Route route, Way way, bool mayBeHurt = false)
    {
        var seconds = Pilot.Play(route, way, mayBeHurt);
        return errors is [var first, ..] ? throw new RouteException($"The game logged an error: {first}") : seconds;
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }
}
