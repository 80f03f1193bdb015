/*
 * Loads the table rows of owned skills, sizes the hero, and hands out the starting skills of a
 * run. The _isGet flags must be set before ReadyStageSkillConfigData, which fills a row only for
 * an owned skill and then leaves it alone. The health and stat code takes a null row as a skill
 * without effect.
 */
namespace Tavik.Game.Combat;

public sealed partial class CharacterController
{
    private const string EverySkill = "-1";
    private const float NormalScale = 0.7f;
    private const float DwarfScale = 0.5f;

    /// <summary>Looks up the table row of one newly owned skill, or of all.</summary>
    public void ReadyStageSkillConfigData(string skillID)
    {
        // This row ignores skillID and is looked up again on later calls for as long as none is
        // found.
        if (_isGetTracerBullet)
            _dataSkill_TracerBullet ??= RunSkills.Owned(SkillId.Tracer);
        Ready(ref _dataSkill_Focus, _isGetFocus, SkillId.Focus);
        Ready(ref _dataSkill_Clever, _isGetClever, SkillId.Clever);
        Ready(ref _dataSkill_Stife, _isGetStifle, SkillId.Stifle);
        Ready(ref _dataSkill_DamageByFullHP, _isGetDamageRatioByFullHP, SkillId.DamageAtFullHealth);
        Ready(ref _dataSkill_BloodSucking, _isGetBloodSucking, SkillId.BloodSucking);
        Ready(ref _dataSkill_UpdateHPByFinishStage, _isGetUpdateHPByFinishStage, SkillId.HealAfterStage);
        Ready(ref _dataSkill_TitanShield, _isGetTitanShield, SkillId.TitanShield);
        Ready(ref _dataSkill_TitanArmor, _isGetTitanArmor, SkillId.TitanArmor);
        Ready(ref _dataSkill_TitanHeart, _isGetTitanHeart, SkillId.TitanHeart);
        Ready(ref _dataSkill_BulletSwell, _isGetBulletSwell, SkillId.BulletSwell);
        // Ready gives a row only when it is first loaded, so a later call does not set _jumpTime
        // again.
        if (Ready(ref _dataSkill_AdvancedJump, _isGetAdvancedJump, SkillId.HighJump) is { } highJump)
            _jumpTime = highJump.skillParam1;
        // Only with the row loaded does this call do anything: it starts the skill with its bonus
        // and effect off.
        if (Ready(ref _dataSkill_FastGunner, _isGetFastGunner, SkillId.FastGunner) is not null)
            CloseAtkSpeed_By_FastGunner();

        // Gives the row only when it is new.
        Data_SkillPlayer_Config? Ready(ref Data_SkillPlayer_Config? row, bool isOwned, string id) =>
            isOwned && row is null && (skillID == EverySkill || skillID == id) ? row = RunSkills.Row(id) : null;
    }

    public void CharacterSizeInstantiate() => Object.LocalScale = new Vector2(_isGetDwarf ? DwarfScale : NormalScale);

    /// <summary>Grants the skills of the hero and its gear, in the first stage of a run.</summary>
    private void CharacterSkillInstantiate()
    {
        if (Run.basicSkillListIsAdded)
            return;
        // The flag belongs to the run, so later calls in it return above and grant nothing twice.
        Run.basicSkillListIsAdded = true;
        foreach (Data_SkillPlayerInfo_Temp basic in PlayerGameDataLocal.Instance.skillList)
        {
            // Ids without a row or a pick are passed over.
            if (RunSkills.Row(basic.skill_ID)?.ToPick() is not { } skill)
                continue;
            Log.Trace("初始化玩家技能！");
            Run.skillOwn.Add(skill);
            CharacterSkillController.UpdateSkillStatus(Object, skill, isMedicalKit: false);
            RunSkills.UseUpPick(skill.skill_ID);
        }
    }
}
