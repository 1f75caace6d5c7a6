namespace Vellumhold.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Frames">Play this many frames without a window instead of opening one.</param>
sealed record LaunchOptions(string? Scene, string DataFolder, int Seed, int? Frames, string? Screenshot);
