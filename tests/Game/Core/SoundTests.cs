/*
 * Checks the sound effect and music controllers by looking at the sources they drive, not at their
 * own flags. A test sets a preference where it needs one, calls a controller, steps the host's
 * time where a loop or fade has to run, then reads IsPlaying or Volume. For both preferences 0
 * means on and 1 means off. The controllers are reached through their static instance, so what one
 * call leaves playing is still there for the next.
 */
using System.Reflection;

namespace Tavik.Tests.Game.Core;

public sealed class SoundTests : CoreTest
{
    /// <summary>
    /// The effects are found by reflection, so a public parameterless method added to the
    /// controller is tested without a change here, and must start exactly one source when sound is
    /// on.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryEffectHasItsClipAndObeysTheSwitch(int muted)
    {
        Preferences.Set(DataConst.CONST_PlayerPrefsKey_Sound, muted);
        SoundManager_Controller sounds = SoundManager_Controller.instance;
        List<SoundSource> sources = sounds.Object.GetAllInChildren<SoundSource>();
        // IsSpecialName leaves out property accessors and DeclaredOnly leaves out inherited
        // methods. The two methods excluded by name end a sound rather than start one, so the
        // count below would not hold for them.
        MethodInfo[] effects = Array.FindAll(sounds.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly),
            method => method is { IsSpecialName: false, Name: not (nameof(sounds.AudioWalk_Stop) or nameof(sounds.AudioSkillRandom_End)) }
                && method.GetParameters().Length == 0);

        Assert.All(effects, effect =>
        {
            // Silences what the previous effect started, so that the count belongs to this effect
            // alone.
            sources.ForEach(source => source.Stop());
            Host.Run(() => effect.Invoke(sounds, null));
            // With muted 0 one source must play, with muted 1 none.
            Assert.Equal(1 - muted, sources.Count(source => source.IsPlaying));
        });
    }

    [Fact]
    public void TheRouletteLoopsUnderAClickUntilItEnds()
    {
        SoundManager_Controller sounds = SoundManager_Controller.instance;
        SoundSource roulette = sounds.Object.Get<SoundSource>("Short");
        sounds.AudioSkillRandom_Begin();
        sounds.AudioButtonClick();
        // Long enough to show that neither the click nor the passing of time ends the roulette;
        // only the call to AudioSkillRandom_End below may do so.
        Host.StepSeconds(3);
        Assert.True(roulette.IsPlaying);

        sounds.AudioSkillRandom_End();
        Assert.False(roulette.IsPlaying);
    }

    [Fact]
    public void MusicFadesInAndStaysSilentUnderAVideo()
    {
        SoundManager_BGM_Controller music = SoundManager_BGM_Controller.instance;
        SoundSource source = music.Object.GetInChildren<SoundSource>();
        music.BGMCollect(SoundManager_BGM_Controller.StageMusic, f_isPause: false);
        Host.StepSeconds(5);
        // The fade is read after five seconds with a tolerance of 0.002, since it advances in
        // frame steps and need not land on 0.1 exactly.
        Assert.Equal(0.1, source.Volume, 0.002);

        music.Set_BGM_Volume(0);
        // A second passes at volume 0 to show that no running fade lifts it again. The restored
        // volume is then read without a step, so it must apply at once.
        Host.StepSeconds(1);
        Assert.Equal(0, source.Volume);
        music.Set_BGM_Volume(1);
        Assert.Equal(0.2f, source.Volume);

        // The preference is set before BGMCollect, which must then start nothing.
        Preferences.Set(DataConst.CONST_PlayerPrefsKey_Music, 1);
        music.BGMCollect(SoundManager_BGM_Controller.MenuMusic, f_isPause: false);
        Assert.False(music.Get_BGM_PlayingStatus());
    }
}
