namespace Vellumhold.Tests;

/// <summary>How a test's game is started.</summary>
public sealed record TestSetup
{
    /// <summary>Opened as soon as the managers are ready. With none, the game starts from the logo.</summary>
    public string? Scene { get; init; }

    /// <summary>False leaves even the first frame to the test, as a route needs it.</summary>
    public bool WaitsForScene { get; init; } = true;

    /// <summary>Played in place of the map of <see cref="Scene"/>.</summary>
    public Sketch? Level { get; init; }

    /// <summary>A folder that outlives the game, for a second start. With none, the game gets an empty one.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public PlatformOptions Platform { get; init; } = new();

    /// <summary>A screen that the catalog leaves out.</summary>
    public string? MissingScreen { get; init; }

    /// <summary>Called when the run exists, before its first frame.</summary>
    public Action<TestGame>? BeforeBoot { get; init; }

    /// <summary>Called when the managers are ready, just before <see cref="Scene"/> is built.</summary>
    public Action? BeforeScene { get; init; }
}
