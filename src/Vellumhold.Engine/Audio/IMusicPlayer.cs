namespace Vellumhold.Engine;

/// <summary>
/// Long sounds, streamed from their files. Notices carry the music's id and may arrive on any thread. Calls with an
/// unknown id do nothing.
/// </summary>
public interface IMusicPlayer
{
    /// <summary>Starts loading.</summary>
    /// <returns>The music's id, or <see cref="IAudio.NONE"/> if there is no such file.</returns>
    int Load(string file, Action<int>? loaded = null);

    /// <summary>
    /// Plays from where the music was paused, or from its start if it had ended. One that is still loading counts as
    /// playing, and is heard as soon as it has loaded.
    /// </summary>
    /// <param name="completed">Told when the music ends by itself. Without one, the earlier notice stays.</param>
    void Play(int music, Action<int>? completed = null);

    void SetLooping(int music, bool looping);

    bool IsPlaying(int music);

    void Pause(int music);

    void Release(int music);
}
