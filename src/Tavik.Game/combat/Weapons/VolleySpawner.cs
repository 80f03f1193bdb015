/*
 * Splits one shot into its directions. BulletShootController stores the shot's values, lets the
 * subclass fire to the front, and then adds oblique, side and back attacks for the skills owned,
 * each handed to SetBulletDir. The fields hold the current shot and stay readable after it, which
 * chain shots rely on.
 */
namespace Tavik.Game.Combat;

/// <summary>Turns one shot of the hero into attacks in every direction that the run's skills add.</summary>
public abstract class VolleySpawner : Component
{
    /// <summary>
    /// The row is chosen by level and the angles, in degrees, are turned from the aim. Row 0 is
    /// empty, and angles come in pairs to keep the fan even on both sides.
    /// </summary>
    private static readonly float[][] s_obliqueAngles =
        [[], [45, -45], [30, -30, 60, -60], [30, -30, 60, -60, 120, -120], [30, -30, 60, -60, 120, -120, 150, -150]];

    private static readonly float[][] s_sideAngles = [[], [90, -90]];
    private static readonly float[][] s_backAngles = [[], [180]];

    protected CharacterController _characterController = null!;
    protected SceneObject _bulletPointInitialize = null!;
    protected Vector2 _bulletDir;
    protected float _bulletSpeed;
    protected float _bulleShootBaseDamageRatio;

    public void BulletShootController(SceneObject _p_gameObject_Atk, SceneObject _p_bulletPointInitialize, Vector2 _p_bulletDir,
        float _p_weaponBaseDamageRatio, float _p_bulletSpeed)
    {
        _characterController = _p_gameObject_Atk.Get<CharacterController>();
        (_bulletPointInitialize, _bulletDir, _bulletSpeed) = (_p_bulletPointInitialize, _p_bulletDir, _p_bulletSpeed);
        // Multishot lowers the base itself, so the share reaches the attacks in all directions.
        _bulleShootBaseDamageRatio = _p_weaponBaseDamageRatio * ShareByLevel(RunSkills.Owned(SkillId.Multishot));
        // Has to come first: subclasses prepare here what SetBulletDir uses, such as the common
        // launch or the number of slashes, and may scale the base ratio.
        BulletDirFrontSide();
        BulletDirObliqueSide();
        BulletDirBothSide();
        BulletDirBackSide();
    }

    /// <summary>
    /// Adds to the present position, so repeated calls add up.
    /// </summary>
    public static void SetBulletPointInitializeLocalPosition(SceneObject _p_bulletPointInitialize, float _p_offsetX, float _p_offsetY) =>
        _p_bulletPointInitialize.LocalPosition += new Vector2(_p_offsetX, _p_offsetY);

    /// <summary>The share of damage that each attack keeps under a skill that multiplies them.</summary>
    protected static float ShareByLevel(Data_SkillOwnActived_Status? skill) => skill switch
    {
        { skill_Value: 1 } => skill.skillParam2,
        { skill_Value: > 1 } => skill.skillParam3,
        _ => 1,
    };

    /// <summary>Runs first in each shot.</summary>
    protected abstract void BulletDirFrontSide();

    /// <summary>
    /// Sends one attack along a direction that is already turned, with a ratio that already
    /// includes the skill's share.
    /// </summary>
    protected abstract void SetBulletDir(Vector2 direction, float ratio);

    private void BulletDirObliqueSide() => FireAngled(SkillId.ObliqueShot, s_obliqueAngles);
    private void BulletDirBothSide() => FireAngled(SkillId.SideShot, s_sideAngles);
    private void BulletDirBackSide() => FireAngled(SkillId.BackShot, s_backAngles);

    private void FireAngled(string skillID, float[][] anglesByLevel)
    {
        if (RunSkills.Owned(skillID) is not { } skill)
            return;
        // The last row's index is passed as the highest level, so a table can grow by a row
        // without a change here. With a base of 0.8 and a skillParam1 of 0.5, a side shot sends
        // two attacks of 0.4, at 90 and -90 degrees.
        foreach (float angle in anglesByLevel[skill.Level(anglesByLevel.Length - 1)])
            SetBulletDir(_bulletDir.Rotated(angle), _bulleShootBaseDamageRatio * skill.skillParam1);
    }
}
