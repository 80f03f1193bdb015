namespace Tavik.Workbench.Play;

/// <summary>Answers whatever page has stopped a stage. It watches a video for a skill or a revive, but pays for nothing.</summary>
internal sealed class StagePages(GameHost host, Random random)
{
    /// <summary>The time that reading an offer takes, which is part of a run's length.</summary>
    private const float ReadingSeconds = 2;

    private static readonly string[] s_plainAnswers =
    [
        "Page_NPC_Box_SkillRandom/Button_CollectWithoutAD", "Page_NPC_Box_SkillRandom/Button_Collect",
        HudPlay.ReviveButtons + "Button_Revive_AD", "Page_GameOver/Button_Collect_1", "Page_GameOver/Button_Collect_1_2",
    ];

    public static bool IsOpen(UI_Stage_Controller hud) => hud.IsPageOpen || Time.Scale < 1;

    /// <summary>Presses the next thing that is to be pressed, or waits a moment for it.</summary>
    public void Answer(CharacterController hero)
    {
        List<SkillRandomGroup> reels = Scene.FindAll<SkillRandomGroup>().FindAll(CanBePicked);
        if (OutsideScreens.IsVideoPlaying)
            host.WatchVideo();
        else if (reels.Count > 0)
            Pick(reels.MaxBy(reel => SkillTaste.Of(reel.StopSkill.skill_ID, hero, random))!);
        else if (PlainAnswer() is { } button)
            host.Click(button);
        host.StepSeconds(0.25f);
    }

    private static bool CanBePicked(SkillRandomGroup reel) =>
        reel is { IsRunning: true, _moveIsFinish: true } && reel.Object.TryGetInParents<StageShopNPCBox_Controller>() is null
        && GameHost.CanClick(reel.Button.Object);

    private static SceneObject? PlainAnswer() => s_plainAnswers.Select(Scene.TryFind).OfType<SceneObject>()
        .Concat(HudPlay.Hud.Dialog.Object.GetAllInChildren<Button>().Select(button => button.Object))
        .FirstOrDefault(GameHost.CanClick);

    private void Pick(SkillRandomGroup reel)
    {
        host.StepSeconds(ReadingSeconds);
        host.Click(reel.Button.Object);
    }
}
