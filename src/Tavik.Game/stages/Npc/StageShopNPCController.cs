/*
 * Offers two reels, a boost and a cure, of which the hero may take one. TryServe fills both strips
 * unless the room has kept them, then opens the page and starts the reels. They can be pressed
 * only after both have stopped, and a press arrives in SkillSelect_ToDo, which gives that reel's
 * skill and ends the visit.
 */
namespace Tavik.Game.Stages;

/// <summary>The doctor, who offers the choice between a lasting boost and a cure.</summary>
public sealed class StageShopNPCController : SkillVendor, ISkillChooser
{
    /// <summary>
    /// Must differ from _skillStopIndex1, because SkillSelect_ToDo tells the reels apart by their
    /// stop: 7 is the boost, 14 the cure.
    /// </summary>
    private const int _skillStopIndex2 = 14;
    private const string Regeneration = "5002";

    private static readonly string[] s_boosts =
        [SkillId.Health, Regeneration, SkillId.MinorAttack, SkillId.MinorAttackSpeed, SkillId.MinorCritical];

    protected override string PagePath => "Canvas_NPC_Doctor/Page_NPC_Doctor_SkillRandom";

    public void SkillSelect_ToDo(int skillIndex, SceneObject reel)
    {
        if (!_shopIsLeave && Reels.Find(each => each._moveStopIndex == skillIndex) is { } chosen)
            Give(chosen);
    }

    /// <summary>
    /// Checking the first strip is enough, since both are filled together.
    /// </summary>
    protected override bool TryServe(Data_StageShop_Status room)
    {
        if (room.skillInfo_NPC_Doctor1.Count == 0 && !GetSkillListForDoctor(room))
            return false;
        ShopPageOpen(room);
        return true;
    }

    protected override void OnReelsStopped() => Reels.ForEach(reel => reel.Button.Interactable = true);

    private static bool GetSkillListForDoctor(Data_StageShop_Status room)
    {
        // The cure is offered however often it has been taken.
        Data_SkillPlayerInfo_Temp? cure = SkillPicks.Unlocked.FirstOrDefault(skill => skill.skill_ID == SkillId.Heal)
            ?? SkillPicks.Draw(SkillPicks.Ordinary);
        if (cure is null)
            return false;
        // GetSkillByRandom itself falls back to any ordinary skill with picks left. If that yields
        // nothing either, both reels offer the cure.
        room.skillInfo_NPC_Doctor1 = SkillPicks.Strip(GetSkillByRandom(s_boosts.Contains) ?? cure, _skillStopIndex1);
        room.skillInfo_NPC_Doctor2 = SkillPicks.Strip(cure, _skillStopIndex2);
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        return true;
    }

    private void ShopPageOpen(Data_StageShop_Status room)
    {
        OpenPage();
        StartReel(1, ReelType.Doctor, room.skillInfo_NPC_Doctor1, _skillStopIndex1, SkillText.Name);
        StartReel(2, ReelType.Doctor, room.skillInfo_NPC_Doctor2, _skillStopIndex2, SkillText.Name);
    }
}
