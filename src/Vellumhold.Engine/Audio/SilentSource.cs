/*
 * Derives its position from the clock instead of advancing it, wrapping at Length.
 */
namespace Vellumhold.Engine;

/// <summary>A second of silence that plays by the run's clock.</summary>
sealed class SilentSource : IAudioSource
{
    float woundTo;
    double woundAt;

    public float Length => 1;

    public bool IsPlaying { get; private set; }

    public float Time
    {
        get => IsPlaying ? (float)((woundTo + Engine.Time.RealNow - woundAt) % Length) : woundTo;
        set => (woundTo, woundAt) = (value, Engine.Time.RealNow);
    }

    public void Play() => SetPlaying(true);

    public void Pause() => SetPlaying(false);

    void SetPlaying(bool playing)
    {
        (woundTo, woundAt) = (Time, Engine.Time.RealNow);
        // Changes only after Time is read, which needs the old state: wound to 0.25 and paused 2.5
        // seconds later, it keeps 0.75.
        IsPlaying = playing;
    }
}
