namespace Vellumhold;

/// <summary>Everything that a host hands to the game.</summary>
public sealed record GameOptions
{
    public required ContentFolder Content { get; init; }
    public required PlatformServices Services { get; init; }
    public required Action<LogLevel, string> WriteLog { get; init; }
    public IAudio Audio { get; init; } = new SilentAudio();
    public int Seed { get; init; }
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = BuildOrder.Scenes;

    /// <summary>Skips the logo and opens this scene as soon as the managers are ready.</summary>
    public string? StartScene { get; init; }
}
