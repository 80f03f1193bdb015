namespace Tavik.Game.Combat;

/// <summary>The area damage of the hero's explosive skills.</summary>
public static class CommonFunction_Skill
{
    /// <summary>Hits every enemy within the skill's radius except the one that exploded, and leaves the skill's buff, if it has one, on each.</summary>
    public static void AttackEnemyByPlayerBoomSkill(Data_SkillOwnActived_Status skill, SceneObject hero, SceneObject maker, Vector2 position,
        Damage damage)
    {
        PlayerGameDataTemp run = PlayerGameDataTemp.Instance;
        Data_SkillOwnActived_Status? buff = null;
        if (skill.skillParam5 != "")
        {
            string buffID = ((int)MathF.Round(skill.skillParam2)).ToText();
            buff = run.skillPlayerInfo.Find(entry => entry.skill_ID == buffID)?.ToOwned();
            if (buff is null)
            {
                Log.Error("报错：未找到技能数据。");
                return;
            }
        }
        Data_AttributeBattle_Temp attributes = hero.Get<CharacterController>().GetDataAttributeBattleFromPlayer(AttributeSet.Basic);
        foreach (SceneObject enemy in run.enemies)
        {
            if (enemy == maker || Vector2.Distance(enemy.Position, position) > skill.skillParam3)
                continue;
            damage.OnDamage(hero, attributes, enemy, null, 1, skill.skillParam1, HitKind.Blast, 0);
            if (buff is not null)
                BuffInstantiateController.BoomAddBuff(hero, attributes, enemy, 1, buff);
        }
    }
}
