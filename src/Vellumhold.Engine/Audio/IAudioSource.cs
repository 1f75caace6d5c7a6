namespace Vellumhold.Engine;

/// <summary>One looping clip that can be paused and wound to any point. Times are in seconds.</summary>
public interface IAudioSource
{
    float Length { get; }

    bool IsPlaying { get; }

    float Time { get; set; }

    void Play();

    void Pause();
}
