/*
 * Keeps the current run's options, which the Game constructor sets, and reads services and audio
 * from them; input comes from the run itself.
 */
namespace Vellumhold;

/// <summary>What the host handed to the current run.</summary>
public static class Host
{
    static readonly PerRun<GameOptions> options = new();

    public static PlatformServices Services => Options.Services;
    public static IAudio Audio => Options.Audio;
    public static InputState Input => Run.Current.Input;

    internal static GameOptions Options
    {
        get => options.Value;
        set => options.Value = value;
    }
}
