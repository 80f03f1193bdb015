/*
 * Parses short texts that describe sounds and measures the samples that come out. Clip turns a
 * text into its one sound, and Listening takes the left channel and gives levels and the strength
 * at a frequency, so the tests compare ratios and not waveforms. Faulty texts must end in a
 * FormatException that starts with the source's name and line.
 */
namespace Tavik.Tests.Engine.Audio;

public class SynthesisTests
{
    [Fact]
    public void APhrasePlaysItsNotesInTimeAndInTuneAndFollowsItsShifts()
    {
        float[] heard = Listening.Left(Clip("""
            instrument Tone
              sine sustain=1 release=0.01
            clip Test bars=3 tempo=240
              track Tone steps=4 bars=2-3 shift=0,12
                A4 - . Eb5 |
            """).Samples);

        // At tempo 240 a step lasts a quarter of a second. Bar 1 is silent because the track plays
        // in bars 2-3, the dash holds A4 for a second step, and the shift of 12 doubles 440 to 880
        // in bar 3.
        float[] expected = [0, 0, 0, 0, 440, 440, 0, 622.25f, 880, 880, 0, 1244.5f];
        foreach (var (beat, hertz) in expected.Index())
        {
            // The window runs from 0.1 to 0.2 s within the step, clear of the note's onset and of
            // the release of 0.01 s.
            var middle = heard.AsSpan((int)((beat + 0.4) * Mixer.SampleRate / 4), Mixer.SampleRate / 10);
            if (hertz == 0)
                Assert.InRange(Listening.Level(middle), 0, 0.001);
            else
                Assert.InRange(Listening.Strength(middle, hertz) / Listening.Level(middle), 0.99, 1.01);
        }
    }

    [Theory]
    [InlineData("saw")]
    [InlineData("square")]
    public void ABrightHighNoteDoesNotFoldBackBelowItself(string waveform)
    {
        float[] heard = Listening.Left(Clip($"clip Test length=0.5\n  {waveform} hz=4000 sustain=1").Samples)[4410..8820];

        // The ninth harmonic, at 36 kHz, would come back at 8.1 kHz with a ninth of the strength.
        Assert.InRange(Listening.Strength(heard, 8100) / Listening.Strength(heard, 4000), 0, 0.02);
    }

    [Fact]
    public void ANoteThatRingsPastTheEndOfALoopGoesOnAtItsBeginning()
    {
        float[] heard = Listening.Left(Clip("loop Test length=0.5\n  sine hz=333 at=0.4 decay=1").Samples);

        // The note starts at 0.4 s, so sound in the first 441 samples can come only from its tail.
        Assert.InRange(Listening.Level(heard.AsSpan(0, 441)) / Listening.Level(heard.AsSpan(^441)), 0.85, 1.1);
        Assert.InRange(Listening.LargestJump([.. heard[^100..], .. heard[..100]]), 0, 0.03);
    }

    [Theory]
    [InlineData("clip A length=1\n  sine decai=1", "test:2: 'decai' is no setting")]
    [InlineData("clip A length=1\n  sine hz=1,5", "test:2: '1,5' is no number")]
    [InlineData("clip A length=1\n  whistle", "test:2: 'whistle' is no waveform")]
    [InlineData("clip A\n  sine", "test:1: a clip needs a length")]
    [InlineData("clip A length=1\n  track B\n    x", "test:2: 'B' is no instrument")]
    [InlineData("clip A length=1\n  sine\nclip A length=1\n  saw", "test:3: 'A' is defined twice")]
    [InlineData("clip A length=1\n  track B steps=4\n    x x x |\ninstrument B\n  sine", "test:3: a bar has 4 steps")]
    [InlineData("clip A length=1\n  track B\n    H4\ninstrument B\n  sine", "test:3: 'H4' is no note")]
    public void AMistakeNamesItsLine(string source, string message) =>
        Assert.StartsWith(message, Assert.Throws<FormatException>(() => Clip(source)).Message, StringComparison.Ordinal);

    /// <summary>
    /// Single also fails a test whose text defines more than one sound.
    /// </summary>
    private static SoundClip Clip(string source) => SoundBank.Parse(("test", source)).Values.Single();
}
