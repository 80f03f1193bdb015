/*
 * Pays the videos offered inside a stage: the kind of offer picks a scene object, and the
 * IVideoAction on it is told to act. The objects are looked up at each use, the NPC box by tag and
 * the other three by their path under the canvas.
 */
namespace Tavik.Game.LiveOps;

// The screens of a stage that offer videos. They have nothing to save first.
public sealed partial class AD_VidoeScenes
{
    public enum StageOffer
    {
        Reroll = 1,
        Revive,
        NpcTv,
        DoubleRewards,
    }

    private SceneObject? _ob_Popup_ChangeSkill => OnCanvas("Page_SkillRandom/Button_ChangeSkill");
    private SceneObject? _ob_Popup_Revive => OnCanvas("Page_Revive/Popup_Revive/Popup_Button_Revive");
    private SceneObject? _ob_Page_GameOver => OnCanvas("Page_GameOver");
    private static SceneObject? _ob_Popup_NPC_TV => Scene.TryFindByTag("NPC_Box");

    public void Reward_By_AD_InStageSccene(StageOffer _p_type, int _p_optionType)
    {
        if (_p_optionType != RewardStep.Show)
            return;
        SceneObject? screen = _p_type switch
        {
            StageOffer.Reroll => _ob_Popup_ChangeSkill,
            StageOffer.Revive => _ob_Popup_Revive,
            StageOffer.NpcTv => _ob_Popup_NPC_TV,
            StageOffer.DoubleRewards => _ob_Page_GameOver,
            _ => null,
        };
        // An offer whose object or action is not found is passed over without an error.
        screen?.TryGet<IVideoAction>()?.AdPlayClosed_ToDo();
    }
}
