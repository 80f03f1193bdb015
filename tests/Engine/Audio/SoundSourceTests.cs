/*
 * Checks sound sources by what comes out of the mixer. Nothing plays in real time: Hear pulls the
 * next stretch of sound from the mixer, so the sound moves on by just as much as a test asks for.
 * PlayLoop starts a looping source, usually with the known sine from Tone, and Listening measures
 * the result.
 */
namespace Tavik.Tests.Engine.Audio;

public sealed class SoundSourceTests : IDisposable
{
    private readonly Mixer _mixer = new();
    private readonly GameHost _host;

    public SoundSourceTests() => _host = new GameHost(new HostOptions { Mixer = _mixer });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void WithoutADeviceASourceKeepsUnscaledTimeThroughPausesAndPitchChangesAndSynthesisesNothing()
    {
        using var silent = new GameHost();
        var source = silent.Spawn(Node("Source").With<SoundSource>()).Get<SoundSource>();
        // The clip lasts one second, and its samples throw if anything asks for them.
        source.Clip = new SoundClip("Second", Mixer.SampleRate, Mixer.SampleRate, () => throw new InvalidOperationException());
        Time.Scale = 0.001f;

        source.Play();
        silent.StepSeconds(0.5f);
        source.Pause();
        silent.StepSeconds(2);
        Assert.False(source.IsPlaying);

        // Half a second has been played, and the pause adds nothing. At double pitch 0.2 seconds
        // add 0.4, which makes 0.9 of the clip's 1 second; the next 0.1 takes it past the end.
        // Looping set after that does not bring it back.
        source.Resume();
        source.Pitch = 2;
        silent.StepSeconds(0.2f);
        Assert.True(source.IsPlaying);

        silent.StepSeconds(0.1f);
        source.Loop = true;
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(1, 1.5f, 100, 0.5f)]
    [InlineData(1.2f, 0.5f, 120, 0.25f)]
    [InlineData(3, 1, 300, 0.5f)]
    [InlineData(40, 1, 300, 0.5f)]
    public void PitchIsARateAndBothItAndVolumeAreBounded(float pitch, float volume, float hertz, float peak)
    {
        var source = PlayLoop(Tone());
        (source.Pitch, source.Volume) = (pitch, volume);
        // Lets the start settle before measuring. A volume of 1.5 counts as 1 and a pitch of 40 as
        // 3, hence 300 Hz.
        Hear(0.1f);

        Assert.Equal(peak / Math.Sqrt(2), Listening.Strength(Hear(1), hertz), 0.005);
    }

    [Fact]
    public void NoCutClicks()
    {
        var source = PlayLoop(Tone());
        // 0.0325 seconds are 3.25 waves of 100 Hz, so the first cut falls on a crest, where a hard
        // stop would jump by about 0.5.
        List<float> heard = [.. Hear(0.0325f)];
        foreach (Action cut in (Action[])[source.Play, source.Pause, source.Resume, () => source.Volume = 0.1f, () => source.Clip = null])
        {
            cut();
            heard.AddRange(Hear(0.0325f));
        }

        Assert.InRange(Listening.LargestJump([.. heard]), 0, 0.02);
        Assert.Equal(0, Listening.Level(Hear(0.1f)));
    }

    [Fact]
    public void MoreSourcesThanVoicesNeitherClipNorWrapRound()
    {
        for (int i = 0; i < 100; i++)
            PlayLoop(Tone());

        // 4.5 milliseconds lie within the first, positive half of the wave. The sum of so many
        // sources must be held below full scale, and one that wrapped round would turn negative.
        Assert.All(Hear(0.0045f)[5..], sample => Assert.InRange(sample, 0.7f, 0.98f));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void DestroyingASourceStopsALoopButLetsAFiniteSoundRingOut(bool loop, bool heard)
    {
        var source = PlayLoop(Tone());
        source.Loop = loop;
        source.Object.Destroy();
        _host.Step();
        // Gives the loop time to fade out. The finite sound lasts 0.1 seconds and must still be
        // heard after that.
        Hear(0.02f);

        Assert.Equal(heard, Listening.Level(Hear(0.02f)) > 0);
        Hear(0.1f);
        Assert.Equal(0, Listening.Level(Hear(0.1f)));
    }

    [Fact]
    public async Task AClipThatIsNotReadyIsSilentAndHoldsNothingUp()
    {
        var samples = new TaskCompletionSource<short[]>();
        var tone = Tone();
        // The samples block until the task is given its result, so a mixer that waited for them
        // would hang in the first Hear.
        var slow = new SoundClip("Slow", tone.Frames, tone.SampleRate, () => samples.Task.Result);

        PlayLoop(slow);
        Assert.Equal(0, Listening.Level(Hear(0.1f)));

        samples.SetResult(tone.Samples.ToArray());
        await slow.Prepare();
        Assert.InRange(Listening.Level(Hear(0.1f)), 0.3, 0.4);
    }

    /// <summary>A tenth of a second of 100 Hz at half of full scale, ready to play.</summary>
    private static SoundClip Tone()
    {
        const int Frames = Mixer.SampleRate / 10;
        // Ten whole waves fill the clip, so the loop joins smoothly. i / 2 is a whole-number
        // division that gives both channels of a frame the same value.
        var clip = new SoundClip("Tone", Frames, Mixer.SampleRate, () =>
            [.. Enumerable.Range(0, Frames * 2).Select(i => (short)(16384 * Math.Sin(Math.Tau * 10 * (i / 2) / Frames)))]);
        // Asking for the samples makes them now, so that a test does not hear the silence of a
        // clip that is not ready.
        _ = clip.Samples;
        return clip;
    }

    private SoundSource PlayLoop(SoundClip clip)
    {
        var source = new SoundSource { Clip = clip, Loop = true };
        _host.Spawn(Node("Source").With(source));
        source.Play();
        return source;
    }

    private float[] Hear(float seconds)
    {
        // The cast comes before the doubling, so the block holds whole stereo frames for any
        // length of time.
        var block = new short[(int)(seconds * Mixer.SampleRate) * 2];
        _mixer.Read(block);
        return Listening.Left(block);
    }
}
