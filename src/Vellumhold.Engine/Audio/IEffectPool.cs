namespace Vellumhold.Engine;

/// <summary>Short sounds, held in memory and played over each other.</summary>
public interface IEffectPool
{
    /// <returns>The effect's id, or <see cref="IAudio.NONE"/>.</returns>
    int Load(string file);

    /// <summary>Plays on a free stream, or else in place of the oldest sound of no higher priority.</summary>
    /// <param name="loops">How many times to repeat it.</param>
    /// <param name="rate">Speed and pitch; 1 is as recorded.</param>
    /// <returns>The stream's id, or <see cref="IAudio.NONE"/>.</returns>
    int Play(int effect, float leftVolume, float rightVolume, int priority, int loops, float rate);

    /// <summary>Forgets an effect. Streams that are playing it play to its end.</summary>
    bool Unload(int effect);
}
