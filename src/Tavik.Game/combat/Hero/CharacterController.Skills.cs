namespace Tavik.Game.Combat;

public sealed partial class CharacterController
{
    private const string EverySkill = "-1";
    private const float NormalScale = 0.7f;
    private const float DwarfScale = 0.5f;

    /// <summary>Looks up the table row of one newly owned skill, or of all.</summary>
    public void ReadyStageSkillConfigData(string skillID)
    {
        if (Current.isGetTracerBullet)
            _dataSkill_TracerBullet ??= RunSkills.Owned(SkillId.Tracer);
        Ready(ref _dataSkill_Focus, Current.isGetFocus, SkillId.Focus);
        Ready(ref _dataSkill_Clever, Current.isGetClever, SkillId.Clever);
        Ready(ref _dataSkill_Stife, Current.isGetStifle, SkillId.Stifle);
        Ready(ref _dataSkill_DamageByFullHP, Current.isGetDamageRatioByFullHP, SkillId.DamageAtFullHealth);
        Ready(ref _dataSkill_BloodSucking, Current.isGetBloodSucking, SkillId.BloodSucking);
        Ready(ref _dataSkill_UpdateHPByFinishStage, Current.isGetUpdateHPByFinishStage, SkillId.HealAfterStage);
        Ready(ref _dataSkill_TitanShield, Current.isGetTitanShield, SkillId.TitanShield);
        Ready(ref _dataSkill_TitanArmor, Current.isGetTitanArmor, SkillId.TitanArmor);
        Ready(ref _dataSkill_TitanHeart, Current.isGetTitanHeart, SkillId.TitanHeart);
        Ready(ref _dataSkill_BulletSwell, Current.isGetBulletSwell, SkillId.BulletSwell);
        if (Ready(ref _dataSkill_AdvancedJump, Current.isGetAdvancedJump, SkillId.HighJump) is { } highJump)
            _jumpTime = highJump.skillParam1;
        if (Ready(ref _dataSkill_FastGunner, Current.isGetFastGunner, SkillId.FastGunner) is not null)
            UpdateAtkSpeed_By_FastGunner(false);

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
        Run.basicSkillListIsAdded = true;
        foreach (Data_SkillPlayerInfo_Temp basic in PlayerGameDataLocal.Instance.skillList)
        {
            if (RunSkills.Row(basic.skill_ID)?.ToPick() is not { } skill)
                continue;
            Log.Info("初始化玩家技能！");
            Run.skillOwn.Add(skill);
            CharacterSkillController.UpdateSkillStatus(Object, skill, isMedicalKit: false);
            RunSkills.UseUpPick(skill.skill_ID);
        }
    }
}
