/*
 * Gives combat code short names for the tags held in DataConst, so a tag's text is changed there
 * and not here. They must stay constants, because IsSolid matches them as patterns.
 */
namespace Tavik.Game.Combat;

/// <summary>The tags by which a stage's objects recognise and find each other.</summary>
public static class Tags
{
    public const string Camera = DataConst.CONST_TAG_Camera;
    /// <summary>
    /// A returning boomerang ends its flight on touching an object with this tag.
    /// </summary>
    public const string Player = DataConst.CONST_TAG_PLAYER;
    public const string Enemy = DataConst.CONST_TAG_ENEMY;
    public const string Bullet = DataConst.CONST_TAG_BULLET;
    public const string BulletKnife = DataConst.CONST_TAG_BULLET_Knife;
    public const string Ground = DataConst.CONST_TAG_GROUND;
    public const string Step1 = DataConst.CONST_TAG_STEP1;
    /// <summary>
    /// Not solid to IsSolid, unlike Ground, Step1 and MoveGround.
    /// </summary>
    public const string Step2 = DataConst.CONST_TAG_STEP2;
    public const string MoveGround = DataConst.CONST_TAG_MOVEGROUND;
    public const string Door = DataConst.CONST_TAG_DOOR;
    public const string Buff = DataConst.CONST_TAG_BUFF;
    public const string RewardCollectCheck = DataConst.CONST_TAG_RewardCollectCheck;
    public const string StageController = DataConst.CONST_TAG_StageController;
    public const string CanvasStage = DataConst.CONST_TAG_CANVAS_STAGE;
    public const string NpcBox = DataConst.CONST_TAG_NPC_Box;

    /// <summary>Scenery that stops a bullet.</summary>
    public static bool IsSolid(string tag) => tag is Ground or Step1 or MoveGround;
}
