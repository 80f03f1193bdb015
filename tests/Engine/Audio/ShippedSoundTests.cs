/*
 * Measures the sounds that ship with the game, so that a new or changed one that is too loud, too
 * faint, clipped or too like another fails by name. Paths under Music are held to rules for long
 * loops, and the rest to rules for short effects.
 */
namespace Tavik.Tests.Engine.Audio;

public class ShippedSoundTests
{
    private const string Music = "Sound/Music/";
    private const int Moment = Mixer.SampleRate / 20;

    private static IEnumerable<SoundClip> Effects =>
        GameContent.Catalogue.Paths<SoundClip>().Where(path => !path.StartsWith(Music, StringComparison.Ordinal)).Select(Load);

    [Fact]
    public void EveryEffectIsLevelWithTheOthersUnclippedAndQuietAtBothEnds() => Assert.All(Effects, clip =>
    {
        float[] heard = Listening.Left(clip.Samples);
        // Takes the loudest stretch of a twentieth of a second, so a long fading tail does not
        // make an effect count as faint. The limits of -19 and -6 dB are levels of about 0.11 and
        // 0.5.
        double loudest = 20 * Math.Log10(heard.Chunk(Moment).Max(moment => Listening.Level(moment)));

        Assert.True(loudest is > -19 and < -6, $"{clip.Name} is at {loudest:F1} dB");
        Assert.True(heard.Max(MathF.Abs) < 0.98f, $"{clip.Name} clips");
        Assert.True(MathF.Abs(heard[0]) < 0.01f && Listening.Level(heard.AsSpan(^200)) < 0.01, $"{clip.Name} clicks");
    });

    [Fact]
    public void NoTwoEffectsSoundAlike()
    {
        var prints = Effects.Select(clip => (clip.Name, Print: Fingerprint(Listening.Left(clip.Samples)))).ToList();

        // The prints are unit vectors, so the sum of products is 1 for the same spectrum over
        // time, whatever the volume. Skipping up to the first's index compares each pair once and
        // no effect with itself.
        Assert.Empty(
            from first in prints.Index()
            from second in prints.Skip(first.Index + 1)
            let likeness = first.Item.Print.Zip(second.Print, (a, b) => a * b).Sum()
            where likeness > 0.95
            select $"{first.Item.Name} and {second.Name}: {likeness:F2}");
    }

    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData("Main")]
    [InlineData("Stage")]
    public void MusicIsLongUnclippedNeverDropsOutAndLoopsWithoutAClick(string name)
    {
        var clip = Load(Music + name);
        float[] heard = Listening.Left(clip.Samples);

        Assert.True(clip.Length >= 45);
        Assert.InRange(heard.Max(MathF.Abs), 0.5f, 0.98f);
        Assert.All(heard.Chunk(Mixer.SampleRate), second => Assert.InRange(Listening.Level(second), 0.04, 0.3));
        // The step from the last sample back to the first may be no larger than the steps that the
        // ending itself makes.
        Assert.InRange(MathF.Abs(heard[0] - heard[^1]), 0, Listening.LargestJump(heard[^441..]));
    }

    private static SoundClip Load(string path) => GameContent.Catalogue.Find<SoundClip>(path)!;

    /// <summary>The strength of each whole tone from 80 Hz up, in each moment of the first half second, as a unit vector.</summary>
    private static double[] Fingerprint(float[] heard)
    {
        // Cuts or pads with silence to ten moments, so each print has 10 * 40 = 400 numbers and
        // they can be paired. The tones reach about 7240 Hz.
        Array.Resize(ref heard, Moment * 10);
        double[] print =
        [
            .. from moment in heard.Chunk(Moment)
               from tone in Enumerable.Range(0, 40)
               select Listening.Strength(moment, 80 * Math.Pow(2, tone / 6.0)),
        ];
        double length = Math.Sqrt(print.Sum(strength => strength * strength));
        return [.. print.Select(strength => strength / length)];
    }
}
