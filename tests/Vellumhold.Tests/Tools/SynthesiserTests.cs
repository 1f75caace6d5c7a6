/*
 * Renders short scores to samples and measures their pitch, length, loudness and loop, and checks
 * the messages for malformed sources. Read hands over the instruments as a source of their own
 * ahead of the test's text, so line numbers in errors count from that text alone. Effects come out
 * with one channel, and music with two that alternate sample by sample.
 */
using Vellumhold.Tools;

namespace Vellumhold.Tests;

public sealed class SynthesiserTests
{
    /// <summary>
    /// The tone's very short release lets its measured length stay close to the length of its note.
    /// </summary>
    const string PREAMBLE = """
        instrument tone sine release=.001
        instrument hiss noise decay=.002
        instrument pad sine attack=.05 release=.5 echo=.5

        """;

    /// <summary>
    /// Variant 1 lies 7 semitones higher, which lifts C4 from 261.6 to 392 Hz. In the chord cases
    /// the note is the first one at or above the named pitch: C# over G3 for F#m, and for C/E the
    /// bass note E over A2.
    /// </summary>
    [Theory]
    [InlineData("play tone A4:100", 0, 440)]
    [InlineData("play tone Bb2:100", 0, 116.5)]
    [InlineData("play tone C4:100", 1, 392)]
    [InlineData("section a F#m:100\nfollow tone G3 2:100", 0, 277.2)]
    [InlineData("section a C/E:100\nfollow tone A2 r:100", 0, 164.8)]
    public void A_note_has_its_pitch_and_its_length(string notes, int variant, double hertz)
    {
        var samples = Mastering.Effect(Read($"sound Test variants=0,7\n{notes}"), variant);

        // Each cycle rises through zero once, so the number of rises in one second of samples is
        // the frequency in hertz.
        var cycles = samples.Take(Synthesiser.SAMPLE_RATE).Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0));
        Assert.Equal(hertz, cycles, tolerance: 1);
        Assert.Equal(1, (double)samples.Length / Synthesiser.SAMPLE_RATE, tolerance: 0.05);
    }

    [Fact]
    public void A_loop_lasts_exactly_its_bars_and_rings_on_across_its_seam()
    {
        var samples = Mastering.Music(Read("""
            sound Test loop room=.3
            tempo 120 16
            section first Am
            follow pad A2 r:16
            section second
            with first
            """));

        // Two channels times 4 seconds: each section is one bar of four beats, which lasts 2
        // seconds at tempo 120.
        Assert.Equal(2 * 4 * Synthesiser.SAMPLE_RATE, samples.Length);
        var left = samples.Where((_, index) => index % 2 == 0).ToArray();
        Assert.Equal(left[^1], left[0], tolerance: 0.003);
        // The pad swells from silence, so a level like this right at the start can only be the end
        // of the loop ringing on.
        Assert.True(left[..400].Max() > 0.05);
    }

    [Fact]
    public void A_loud_burst_of_noise_does_not_clip_and_bakes_the_same_every_time()
    {
        var score = Read("sound Test level=12\nplay hiss C4");

        var samples = Mastering.Effect(score);

        // The lower bound matters too: a burst that was merely turned down until it fits would be
        // too quiet.
        Assert.InRange(samples.Max(Math.Abs), 0.5, 0.9);
        Assert.Equal(samples, Mastering.Effect(score));
    }

    [Theory]
    [InlineData("play tone H4", "'H4' is no note")]
    [InlineData("play tone C4:0", "'0' is no whole number above 0")]
    [InlineData("play tuba C4", "there is no instrument 'tuba' above")]
    [InlineData("play tone C4:15 | D4", "a bar line stands at step 15 of bar 1")]
    [InlineData("instrument tuba saw decay=0", "'decay=0' is no valid setting")]
    [InlineData("section a Cwhat", "'Cwhat' is no chord")]
    [InlineData("drum hiss x...", "the section has no chords")]
    public void A_malformed_source_is_reported_in_one_line(string statement, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Read($"sound Test\ntempo 120 16\n{statement}"));

        Assert.Equal($"test.sound(3): {problem}", error.Message);
    }

    static Score Read(string text) => SoundSource.Read(("instruments.txt", PREAMBLE), ("test.sound", text)).Single();
}
