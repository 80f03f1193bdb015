/*
 * Takes an enemy from its last hit back to the pool. EnemyDeadController runs once per life: it
 * stops all action, starts the timer for the return, then counts the kill, hides the body and sets
 * off blasts, offspring and drops. The object stays for the delay, and EnemyDestroyed finally
 * returns it. Uncounted enemies leave after the task count, with no burst, blast or drop.
 */
using System.Globalization;

namespace Tavik.Game.Combat;

public sealed partial class EnemyController
{
    /// <summary>How long it stays, unseen, for its last numbers and sounds to finish.</summary>
    private const float CorpseTime = 1;

    private const float DeathVolume = 0.5f;

    /// <summary>
    /// Marks with these IDs lie idle in _negativeBuffList until the enemy dies.
    /// </summary>
    private static readonly string[] s_deathBlastSkills = [SkillId.DeathBlast, SkillId.FireBlast, SkillId.PoisonBlast, SkillId.IceBlast];
    private static readonly Vector2[] s_splitOffsets = [new(-0.5f, 0), new(0.5f, 0), new(0, 0.5f), new(0, -0.5f)];

    public void EnemyDeadController(float destroyDelay)
    {
        if (_isDeaded)
            return;
        // Set before the blasts below, so that a second call during them ends at the guard and no
        // new buff can be attached.
        _isDeaded = true;
        Run.enemies.Remove(Object);
        // Has to come before the timer for the return, because it cancels this object's timers.
        StopActing();
        // Set first, so that no trouble with a drop or a blast can keep it out of the pool.
        After(destroyDelay, EnemyDestroyed);
        CountForTasks(Run.dataTaskStatus_InStage);
        if (_monsterType == MonsterType.Uncounted)
            return;
        _stageController._enemyIsKilledCount++;
        Vanish();
        Burst();
        EnemyDeadBoom();
        EnemyIsHeadShooted();
        EnemyDestroyedBeforeToDo();
        EnemyDrop();
        UpdateCharacterHP();
        // The mark has lost its bearer, who is already off the list of enemies, so the stage is
        // asked to set a target again.
        if (_isGetSightingDevice)
            _stageController.Set_Target_SightingDevice();
        // Done now, so that no buff or stuck bullet hangs in the air during the delay;
        // EnemyDestroyed repeats it for anything attached since.
        ReturnAttachments();
    }

    public void BySelf_EnemyDeadController() => EnemyDeadController(0);

    private void UpdateCharacterHP() => _characterController?.Get_HP_ByBloodSucking();

    private void EnemyDestroyed()
    {
        ReturnAttachments();
        Pool.Return(Object);
    }

    private void StopActing()
    {
        CancelTimers();
        // The move controller keeps timers of its own, which the call above does not reach.
        _enemyMoveController.CancelTimers();
        Object.KillTweens();
        Remove_EnemyAttackSound();
        Reset_SkillStatus();
        DestroyTails();
    }

    private void Vanish()
    {
        // Without its collider the body would fall through the floor and take the last numbers
        // along.
        _rig2dEnemy.GravityScale = 0;
        _rig2dEnemy.Velocity = Vector2.Zero;
        _collider2D.Enabled = false;
        // Only the damage numbers and the parent of the hit sound stay active.
        foreach (SceneObject part in _parts)
            part.Active = part == _battleInfoFeedback.Object || part == _sound_HitEnemy.Object.Parent;
    }

    /// <summary>Gives back the buffs on it and the bullets stuck in it.</summary>
    private void ReturnAttachments()
    {
        // The array is taken first because returning a child changes Children during the loop. The
        // enemy's own parts are left out, as they belong to it for its next life.
        foreach (SceneObject attached in Object.Children.Except(_parts).Where(child => child.Active).ToArray())
            Pool.Return(attached);
    }

    private void Burst()
    {
        SpawnHere(PoolType.EnemyBloodEffect, DataConst.CONST_NAME_EnemyBloodEffect, _stageController._ob_StageRoot_Effect)
            .Get<EnemyBloodEffect_Controller>().Match(Look.Splash, BodySize);
        Play(Object.Get<SoundSource>(EnemyLayout.DeathSoundPath), DeathVolume);
    }

    private SceneObject SpawnHere(string poolType, string template, SceneObject parent)
    {
        SceneObject effect = Pool.Spawn(poolType, template, Object.Position);
        // Parented to the stage rather than the enemy, so the effect is not hidden or returned
        // along with the body.
        effect.SetParent(parent, keepWorldPose: true);
        return effect;
    }

    /// <summary>Sets off every blast that the hero's skills have laid on it, and shows the last of them.</summary>
    private void EnemyDeadBoom()
    {
        Data_SkillOwnActived_Status[] blasts = [.. _negativeBuffList.Where(buff => s_deathBlastSkills.Contains(buff.skill_ID))];
        // The damage is dealt in the hero's name, so without a living hero there is no blast.
        if (blasts.Length == 0 || !_attacktarget.IsAlive())
            return;
        foreach (Data_SkillOwnActived_Status blast in blasts)
            CommonFunction_Skill.AttackEnemyByPlayerBoomSkill(blast, _attacktarget, Object, Object.Position, _damage);
        SpawnHere(PoolType.Boom, blasts[^1].skillParam4, _stageController._ob_StageRoot_Buff)
            .GetInChildren<Bullet_Boom>().PlaySound_Boom();
    }

    private void EnemyIsHeadShooted()
    {
        if (_isHeadShooted)
            Resources.Template(EnemyEffects.HeadshotPath).Spawn(Object.Position, Object.Rotation);
    }

    private void EnemyDestroyedBeforeToDo()
    {
        // Anything but a split ends here, as does a copy count that is not a whole number. An
        // unreadable delay only counts as 0.
        if (_deadAfterToDoType != DeathAction.Split || Run.dataStage is not { } layout
            || !int.TryParse(_deadAfterToDoParam2, CultureInfo.InvariantCulture, out int copies))
            return;
        float delayStep = float.TryParse(_deadAfterToDoParam3, CultureInfo.InvariantCulture, out float seconds) ? seconds : 0;
        foreach (Data_Monster_Config backup in layout.monsterGroupBackup_List
            .Where(entry => entry.monster_ID == _deadAfterToDoParam1))
        {
            for (int copy = 0; copy < copies; copy++)
            {
                // A fifth copy and later ones share the fourth offset. With a delay of 0.2, three
                // copies appear after 0, 0.2 and 0.4 seconds, and the second faces left.
                Vector2 position = Object.Position + s_splitOffsets[Math.Min(copy, s_splitOffsets.Length - 1)];
                EnemyInstantiate(Offspring(backup.monster_ID, position, facesLeft: copy % 2 == 1), delayStep * copy, null, Vector2.Zero);
            }
        }
    }

    /// <summary>
    /// Whatever is not ranged counts as the second attack type, and whatever is not on the ground
    /// as the second move type.
    /// </summary>
    private void CountForTasks(Data_TaskStatus_InStage_Temp tasks)
    {
        (_attackType == AttackType.Ranged ? ref tasks.monster_AttackType_1 : ref tasks.monster_AttackType_2)++;
        (_moveType == MoveType.Ground ? ref tasks.monster_MoveType_1 : ref tasks.monster_MoveType_2)++;
    }
}
