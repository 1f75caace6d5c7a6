/*
 * Checks that the real speakers survive a broken sound file, whether it is loaded as an effect or
 * opened as a source.
 */
using SDL;
using static SDL.SDL3;

namespace Vellumhold.Tests;

/// <summary>The real sound output, on SDL's silent device.</summary>
public sealed class SpeakersTests : DeviceTests
{
    [Fact]
    public void A_damaged_sound_is_named_in_the_log_and_left_silent()
    {
        var damaged = Path.Combine(Folder, "Jump.wav");
        // The first 30 bytes of a good WAV file end within its header, so the file starts out
        // right but holds no samples.
        File.WriteAllBytes(damaged, File.ReadAllBytes(TestGame.Content.PathOf("SoundEffects/Common/Boom.wav"))[..30]);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        var log = new List<string>();

        using (var speakers = Speakers.Open((level, message) => log.Add($"{level}: {message}")))
        {
            Assert.NotNull(speakers);
            Assert.Equal(IAudio.NONE, speakers.CreateEffectPool(streamCount: 1).Load(damaged));
            Assert.Equal(0, speakers.CreateSource(damaged).Length);
        }

        // One error comes from the effect pool and one from the source, and each must give the
        // file's path.
        Assert.Equal(2, log.Count(line => line.StartsWith("Error: ") && line.Contains(damaged)));
    }
}
