/*
 * Flies a skill icon to the hero and, if asked, gives the skill on arrival.
 * Set_ItemIcon_MoveTarget must be called first, as it supplies the target and starts the timer
 * that lets OnPhysicsStep move the icon. Within Reach of the target, Arrive ends the flight and
 * shows the sparks.
 */
namespace Tavik.Game.Stages;

/// <summary>A won skill's icon while it homes on the hero.</summary>
public sealed class Dialog_Skill_InScene_Controller : Component
{
    private const float StartDelay = 0.1f;
    private const float _bulletSpeed = 15;
    private const float Reach = 0.25f;
    private const float FlightScale = 0.5f;
    private const float SparkSeconds = 1;
    private const int SparksOnArrival = 24;

    private SceneObject _moveTarget = null!;
    private Data_SkillPlayerInfo_Temp _skillInfo = null!;
    private bool _isAddSkillList;
    private bool _isCanMove;

    public void Set_ItemIcon_MoveTarget(SceneObject target, float moveDelayTime, Data_SkillPlayerInfo_Temp skill, bool isAddSkillList)
    {
        (_moveTarget, _skillInfo, _isAddSkillList) = (target, skill, isAddSkillList);
        Object.Get<SpriteView>("Skill_Icon").Sprite = Resources.Sprite(SkillListLayout.IconPath(skill.skillIcon));
        After(StartDelay, MoveBegin);
        Object.TweenScale(FlightScale, moveDelayTime).Eased(Ease.InQuad).Unscaled();
    }

    protected override void OnPhysicsStep()
    {
        if (!_isCanMove)
            return;
        // Reads the target's position at each step, so the icon follows a moving hero.
        Object.Position = Object.Position.MoveTowards(_moveTarget.Position, _bulletSpeed * Time.PhysicsStep);
        if (Vector2.Distance(Object.Position, _moveTarget.Position) < Reach)
            Arrive();
    }

    private void MoveBegin() => _isCanMove = true;

    private void Arrive()
    {
        // Clearing _isCanMove makes the arrival happen once; otherwise each step until Destroy
        // would add the skill again.
        _isCanMove = Object.Find("Skill_Icon").Active = false;
        ParticleEmitter sparks = Object.Get<ParticleEmitter>("SkillCollect_Blue");
        sparks.Emit(SparksOnArrival);
        sparks.Stop();
        // The template's sparks live 0.6 seconds at most, so the last ones fade before the object
        // goes.
        After(SparkSeconds, Object.Destroy);
        if (!_isAddSkillList)
            return;
        // Skipped for a skill that the hero already has, which would otherwise be listed twice.
        PlayerGameDataTemp.Instance.skillOwn.Add(_skillInfo);
        CharacterSkillController.UpdateSkillStatus(_moveTarget, _skillInfo);
    }
}
