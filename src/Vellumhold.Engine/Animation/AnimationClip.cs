namespace Vellumhold.Engine;

/// <summary>
/// A stretch of animation: sprites at an even pace, calls at set times, and anything else that moves.
/// </summary>
/// <param name="frames">Shown one after another over the whole length; none leaves the sprite alone.</param>
/// <param name="length">In seconds.</param>
public sealed class AnimationClip(Sprite[] frames, float length)
{
    public Sprite[] Frames { get; } = frames;
    public float Length { get; } = length;

    /// <summary>A clip that does not loop holds its last frame.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>Calls made when playback passes their time, in seconds. List them in order.</summary>
    public (float Time, Action Call)[] Events { get; init; } = [];

    /// <summary>Told the time within the clip on every frame, to move what sprites cannot.</summary>
    public Action<float>? Pose { get; init; }

    /// <summary>Plays the frames of a sprite over and over.</summary>
    public static AnimationClip Loop(string sprite, float framesPerSecond)
    {
        var frames = Sprites.Frames(sprite);
        return new AnimationClip(frames, frames.Length / framesPerSecond);
    }

    /// <summary>Plays the frames of a sprite once, and then calls <paramref name="atEnd"/>.</summary>
    public static AnimationClip Once(string sprite, float framesPerSecond, Action? atEnd = null)
    {
        var frames = Sprites.Frames(sprite);
        var length = frames.Length / framesPerSecond;
        return new AnimationClip(frames, length) { Loops = false, Events = atEnd == null ? [] : [(length, atEnd)] };
    }
}
