namespace Vellumhold.Engine;

/// <summary>Sound without a device, for tests, tools and machines that have none. It is deterministic.</summary>
/// <param name="keepsHistory">Whether to fill <see cref="PlayedEffects"/>.</param>
public sealed class SilentAudio(bool keepsHistory = true) : IAudio, IEffectPool
{
    readonly Dictionary<int, string> effects = [];
    int nextId;

    public SilentMusicPlayer Music { get; } = new();

    public bool IsMuted { get; set; }

    /// <summary>The effects that would have been heard, oldest first.</summary>
    public List<PlayedEffect> PlayedEffects { get; } = [];

    /// <summary>The source made last.</summary>
    public IAudioSource? Source { get; private set; }

    IMusicPlayer IAudio.Music => Music;

    /// <summary>How many times effects whose name starts with <paramref name="name"/> would have been heard.</summary>
    public int TimesPlayed(string name) =>
        PlayedEffects.Count(effect => effect.Name.StartsWith(name, StringComparison.Ordinal));

    IEffectPool IAudio.CreateEffectPool(int streamCount) => this;

    IAudioSource IAudio.CreateSource(string file) => Source = new SilentSource();

    int IEffectPool.Load(string file)
    {
        if (!File.Exists(file))
            return IAudio.NONE;

        effects.Add(++nextId, Path.GetFileNameWithoutExtension(file));
        return nextId;
    }

    int IEffectPool.Play(int effect, float leftVolume, float rightVolume, int priority, int loops, float rate)
    {
        if (!effects.TryGetValue(effect, out var name))
            return IAudio.NONE;

        if (keepsHistory && !IsMuted)
            PlayedEffects.Add(new PlayedEffect(name, rate));
        return ++nextId;
    }

    bool IEffectPool.Unload(int effect) => effects.Remove(effect);
}
