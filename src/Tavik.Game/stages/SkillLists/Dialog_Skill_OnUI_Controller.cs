namespace Tavik.Game.Stages;

/// <summary>A won skill's icon while it is on the HUD. It hands over to a twin in the scene, which flies to the hero.</summary>
public sealed class Dialog_Skill_OnUI_Controller : HudComponent
{
    private const float Rise = 200;
    private const float RiseSeconds = 0.35f;
    private const float RisenScale = 0.75f;
    private const float ShrinkSeconds = 0.25f;
    private const float DropSeconds = 0.5f;
    private const float DropScale = 5;

    private Data_SkillPlayerInfo_Temp _skillInfo = new();

    public static Dialog_Skill_OnUI_Controller Spawn(Data_SkillPlayerInfo_Temp skill, SceneObject parent, Vector2 localPosition)
    {
        var icon = Scene.Spawn(SkillListLayout.FlyingOnHud, parent).Get<Dialog_Skill_OnUI_Controller>();
        icon.Object.LocalPosition = localPosition;
        icon.Set_SkillInfo(skill);
        return icon;
    }

    public void Set_SkillInfo(Data_SkillPlayerInfo_Temp skill)
    {
        _skillInfo = skill;
        Object.Get<Image>("Skill_Icon").Show(SkillListLayout.IconPath(skill.skillIcon));
    }

    /// <summary>For a skill that the hero has been given already.</summary>
    public void RiseAndFly(float delay)
    {
        Object.TweenScale(RisenScale, RiseSeconds).Delayed(delay).Unscaled();
        Object.TweenLocalY(Object.LocalPosition.Y + Rise, RiseSeconds).Eased(Ease.InQuad).Delayed(delay).Unscaled().Then(() =>
        {
            Sounds.Audio_RewardSkill_Show();
            CollectSkill_Begin(Object.LocalScale, ShrinkSeconds, isAddSkillList: false);
        });
    }

    /// <summary>Falls out of the foreground onto its place, where it waits to be collected.</summary>
    public void DropIn(float delay, Vector2 localPosition)
    {
        Object.Scaled(DropScale).Opacity = 0;
        Object.TweenOpacity(1, DropSeconds).Delayed(delay).Unscaled();
        Object.TweenScale(1, DropSeconds).Delayed(delay).Unscaled();
        Object.TweenLocalPosition(localPosition, DropSeconds).Eased(Ease.InQuad).Delayed(delay).Unscaled().Then(() =>
        {
            Sounds.Audio_RewardSkill_Show();
            Object.ShakePosition(0.35f, new Vector2(3, 14), joltsPerSecond: 20).Unscaled();
        });
    }

    /// <param name="isAddSkillList">Whether the hero gains the skill when the icon arrives.</param>
    public void CollectSkill_Begin(Vector2 scale, float moveDelayTime, bool isAddSkillList)
    {
        SceneObject twin = Scene.Spawn(SkillListLayout.FlyingInScene, StageController.Find().Object.Find("Rewards_Skill"));
        (twin.Position, twin.LocalScale) = (Object.Position, scale);
        twin.Get<Dialog_Skill_InScene_Controller>()
            .Set_ItemIcon_MoveTarget(StageController._ob_characterTavik, moveDelayTime, _skillInfo, isAddSkillList);
        Object.Destroy();
    }
}
