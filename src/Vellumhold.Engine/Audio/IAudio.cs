namespace Vellumhold.Engine;

/// <summary>The sound output that the host gives the game. Files are named by their full path.</summary>
public interface IAudio
{
    /// <summary>The id of no effect, stream or music.</summary>
    const int NONE = -1;

    IMusicPlayer Music { get; }

    /// <summary>Silences everything at once. What is playing goes on unheard.</summary>
    bool IsMuted { get; set; }

    /// <summary>Makes a pool that plays up to <paramref name="streamCount"/> effects at a time.</summary>
    IEffectPool CreateEffectPool(int streamCount);

    /// <summary>Makes a paused source for a clip. If the file cannot be read, the clip is empty.</summary>
    IAudioSource CreateSource(string file);
}
