/*
 * Holds the strings by which code refers to things set up in the Unity project: objects, tags,
 * pool kinds, layers, animator parameters and pages. The compiler checks the identifiers but not
 * the values, so a value has to change together with the asset or scene object that bears the
 * name. The class is partial and shares its identifiers with the path constants, so an identifier
 * can be declared just once across both. As constants, the values are copied into any assembly
 * that uses them, which must be rebuilt after a change.
 */
namespace Tavik.Game.Data;

public static partial class DataConst
{
    // Object names.
    public const string CONST_NAME_Prefab_MainCamera = "Main Camera";
    public const string CONST_NAME_Prefab_FCvcam1 = "FC vcam1";
    public const string CONST_NAME_Prefab_EnemyPortal = "EnemyPortal";
    /// <summary>
    /// Carries the suffix _Green, as the end of CONST_PATH_Prefabs_Other_EnemyBloodEffect does. The
    /// pool kind CONST_OBJECTPOOL_TYPE_EnemyBloodEffect has no suffix, so the two can't stand in
    /// for each other.
    /// </summary>
    public const string CONST_NAME_EnemyBloodEffect = "EnemyBloodEffect_Green";
    public const string CONST_NAME_RewardsItemIconInStage_Drop = "RewardsItemIconInStage_Drop";
    /// <summary>
    /// Unity adds "(Clone)" to the name of an instantiated prefab, so this matches a spawned
    /// CharacterTavik and not the prefab itself. Renaming the prefab or the spawned object breaks
    /// the match.
    /// </summary>
    public const string CONST_NAME_Clone_CHARACTERTAVIKN = "CharacterTavik(Clone)";
    public const string CONST_NAME_BULLET_CHILDOBJECT = "BulletChildObject";
    public const string CONST_NAME_BULLETPOINT = "bulletPoint";
    public const string CONST_NAME_BULLETLINE = "bulletLine";
    public const string CONST_NAME_BULLETPOINTINITIALIZE = "bulletPointInitialize";
    public const string CONST_NAME_VARIABLEJOYSTICK = "VariableJoystick";
    /// <summary>
    /// The slash means parent and child, as in Transform.Find. The first part repeats
    /// CONST_NAME_VARIABLEJOYSTICK, so a rename has to be made in both.
    /// </summary>
    public const string CONST_NAME_JOYSTICKBACKGROUND = "VariableJoystick/JoystickBackground";
    public const string CONST_NAME_DEFAULTJOYSTICK = "defaultJoystick";
    public const string CONST_NAME_DEFAULTJOYSTICKIMAGE = "defaultJoystickImage";
    public const string CONST_NAME_DEFAULTJOYSTICKTHUMB = "defaultJoystickImage/defaultJoystickThumb";
    public const string CONST_NAME_defaultButton = "defaultButton";
    /// <summary>
    /// This and the next two name children of defaultButton, so a search has to start from the
    /// object that holds defaultButton, not from the button itself.
    /// </summary>
    public const string CONST_NAME_defaultBtn = "defaultButton/defaultBtn";
    public const string CONST_NAME_defaultBtnText = "defaultButton/defaultBtnText";
    public const string CONST_NAME_defaultBtnImage = "defaultButton/defaultBtn_Image";
    public const string CONST_NAME_groundCheck = "groundCheck";
    public const string CONST_NAME_leftWallCheck = "leftWallCheck";
    public const string CONST_NAME_rightWallCheck = "rightWallCheck";
    public const string CONST_NAME_enemyGroundCheck = "enemyGroundCheck";
    public const string CONST_NAME_enemyGroundDownCheck = "enemyGroundDownCheck";
    public const string CONST_NAME_BulletPoint_Enemy = "BulletPoint_Enemy";
    public const string CONST_NAME_BulletPointEffectFaceDir = "BulletPointEffectFaceDir";
    public const string CONST_NAME_BulletPointEffectFaceDirSub = "BulletPointEffectFaceDirSub";
    public const string CONST_NAME_AttackWarning = "AttackWarning";
    public const string CONST_NAME_BulletToWall_Player_1 = "BulletToWall_Player_1";
    public const string CONST_NAME_Door = "Door";
    public const string CONST_NAME_door2 = "door2";
    public const string CONST_NAME_StageRefreshInfo = "StageRefreshInfo";
    /// <summary>
    /// The three group names are also the last parts of CONST_PATH_SKILLGROUP_1 to
    /// CONST_PATH_SKILLGROUP_3; rename them together.
    /// </summary>
    public const string CONST_NAME_Image_SkillGroup_1 = "Image_SkillGroup_1";
    public const string CONST_NAME_Image_SkillGroup_2 = "Image_SkillGroup_2";
    public const string CONST_NAME_Image_SkillGroup_3 = "Image_SkillGroup_3";
    public const string CONST_NAME_Image_Skill_1 = "Image_Skill_1";
    public const string CONST_NAME_Image_Skill_2 = "Image_Skill_2";
    public const string CONST_NAME_Image_Skill_3 = "Image_Skill_3";
    public const string CONST_NAME_Popup_Image_TimeController = "Popup_Image_TimeController";
    public const string CONST_NAME_Text_InfoFeedback = "Text_InfoFeedback";
    /// <summary>
    /// Also the beginning of Buff_Ice3101 and Buff_Ice_sub. Compare whole names, because a
    /// StartsWith or Contains test with this value accepts all three.
    /// </summary>
    public const string CONST_NAME_Buff_Ice = "Buff_Ice";
    public const string CONST_NAME_Buff_Ice3101 = "Buff_Ice3101";
    public const string CONST_NAME_Buff_Ice_sub = "Buff_Ice_sub";
    public const string CONST_NAME_Buff_Stunned = "Buff_Stunned";
    public const string CONST_NAME_Buff_SightingDevice = "Buff_SightingDevice";
    public const string CONST_NAME_Buff_BoomByRocket = "Buff_BoomByRocket";
    public const string CONST_NAME_Buff_Boom_Type_Sub = "Buff_Boom_Type_Sub";
    public const string CONST_NAME_Buff_Shield = "Buff_Shield";
    public const string CONST_NAME_Sphere1 = "Sphere1";
    public const string CONST_NAME_Sphere2 = "Sphere2";
    public const string CONST_NAME_Earthquake_1 = "Earthquake_1";
    public const string CONST_NAME_EnemyIsHeadShooted = "EnemyIsHeadShooted";
    public const string CONST_NAME_BuffController = "BuffController";
    /// <summary>
    /// The same text is also a tag, CONST_TAG_NPC_Box. Name and tag are set separately on an
    /// object, so changing one leaves the other as it was.
    /// </summary>
    public const string CONST_NAME_NPC_Box = "NPC_Box";
    public const string CONST_NAME_NPC_Doctor = "NPC_Doctor";
    public const string CONST_NAME_NPC_Shop = "NPC_Shop";
    public const string CONST_NAME_Page_Character_GroupHero = "Page_Character_GroupHero";
    public const string CONST_NAME_RewardBasic_RewardHPBox = "Reward_HPBox";
    public const string CONST_NAME_RewardBasic_RewardStageExpCollect = "Reward_StageExp_Collect";
    public const string CONST_NAME_RewardBasic_RewardEnerge = "Reward_Energe";
    public const string CONST_NAME_RewardBasic_RewardGold = "Reward_Gold";
    public const string CONST_NAME_RewardBasic_RewardGem = "Reward_Gem";
    public const string CONST_NAME_RewardBasic_RewardPlayerExp = "Reward_PlayerExp";
    /// <summary>
    /// The value is Reward_StageExp, which is also how Reward_StageExp_Collect begins, so a prefix
    /// test would confuse the two.
    /// </summary>
    public const string CONST_NAME_RewardBasic_RewardStage = "Reward_StageExp";
    public const string CONST_NAME_RewardBasic_RewardItem = "Reward_Item";
    public const string CONST_NAME_GuideEquip_Left2 = "GuideEquip_Left2";
    public const string CONST_NAME_GuideEquip_Right2 = "GuideEquip_Right2";

    // Tags.
    public const string CONST_TAG_Bag_Head_All = "Bag_Head_All";
    public const string CONST_TAG_Bag_Head_Weapon = "Bag_Head_Weapon";
    public const string CONST_TAG_Bag_Head_Equipment = "Bag_Head_Equipment";
    public const string CONST_TAG_Bag_Head_Accessories = "Bag_Head_Accessories";
    public const string CONST_TAG_Bag_Head_Hero = "Bag_Head_Hero";
    public const string CONST_TAG_Tag_Stage_General = "Tag_Stage_General";
    public const string CONST_TAG_Tag_Stage_Element = "Tag_Stage_Element";
    public const string CONST_TAG_Tag_Stage_Endless = "Tag_Stage_Endless";
    public const string CONST_TAG_Tag_Stage_King = "Tag_Stage_King";
    /// <summary>
    /// This and the next three stand among the tags, but their identifiers say game object. Check
    /// how one is used before passing it to a tag lookup, since Unity reports an error for a tag
    /// that the project does not define.
    /// </summary>
    public const string CONST_GAMEOBJECT_EquipmentInfo_Item_Left1 = "EquipmentInfo_Item_Left1";
    public const string CONST_GAMEOBJECT_EquipmentInfo_Item_Right1 = "EquipmentInfo_Item_Right1";
    public const string CONST_GAMEOBJECT_EquipmentInfo_Item_Left2 = "EquipmentInfo_Item_Left2";
    public const string CONST_GAMEOBJECT_EquipmentInfo_Item_Right2 = "EquipmentInfo_Item_Right2";
    /// <summary>
    /// Differs from Unity's built-in tag MainCamera, which is the one that Camera.main looks for.
    /// </summary>
    public const string CONST_TAG_Camera = "Camera";
    public const string CONST_TAG_PLAYER = "Player";
    /// <summary>
    /// Also the text of a pool kind, but not of a layer: the layer constants split enemies into
    /// EnemyGround, EnemyFly and EnemyTails.
    /// </summary>
    public const string CONST_TAG_ENEMY = "Enemy";
    public const string CONST_TAG_BULLET = "Bullet";
    /// <summary>
    /// Tags are compared whole, so an object with this tag fails a test for CONST_TAG_BULLET. Code
    /// meant for both has to test both.
    /// </summary>
    public const string CONST_TAG_BULLET_Knife = "Bullet_Knife";
    /// <summary>
    /// The step layers have longer names, GroundStep1 and GroundStep2, so a tag can't be used in a
    /// layer lookup here, although for Ground and Player the two texts agree.
    /// </summary>
    public const string CONST_TAG_STEP1 = "Step1";
    public const string CONST_TAG_STEP2 = "Step2";
    public const string CONST_TAG_GROUND = "Ground";
    public const string CONST_TAG_DOOR = "Door";
    public const string CONST_TAG_MOVEGROUND = "MoveGround";
    public const string CONST_TAG_BUFF = "Buff";
    public const string CONST_TAG_RewardCollectCheck = "RewardCollectCheck";
    public const string CONST_TAG_StageController = "StageController";
    public const string CONST_TAG_CANVAS_STAGE = "Canvas_Stage";
    public const string CONST_TAG_NPC_Box = "NPC_Box";

    // Kinds of pooled object.
    public const string CONST_OBJECTPOOL_TYPE_PlayerBullet = "PlayerBullet";
    /// <summary>
    /// Begins with the text of CONST_OBJECTPOOL_TYPE_PlayerBullet, so pool kinds need a
    /// whole-string comparison to stay apart.
    /// </summary>
    public const string CONST_OBJECTPOOL_TYPE_PlayerBulletSplinter = "PlayerBulletSplinter";
    public const string CONST_OBJECTPOOL_TYPE_EnemyBullet = "EnemyBullet";
    /// <summary>
    /// The words are in another order than in the prefab path, which ends in EnemyDeadEffect;
    /// neither can be built from the other.
    /// </summary>
    public const string CONST_OBJECTPOOL_TYPE_EffectEnemyDead = "EffectEnemyDead";
    public const string CONST_OBJECTPOOL_TYPE_Boom = "Boom";
    public const string CONST_OBJECTPOOL_TYPE_Buff = "Buff";
    public const string CONST_OBJECTPOOL_TYPE_Enemy = "Enemy";
    public const string CONST_OBJECTPOOL_TYPE_EnemyPortal = "EnemyPortal";
    public const string CONST_OBJECTPOOL_TYPE_RewardsItemIconInStage_Drop = "RewardsItemIconInStage_Drop";
    public const string CONST_OBJECTPOOL_TYPE_EnemyBloodEffect = "EnemyBloodEffect";
    public const string CONST_OBJECTPOOL_TYPE_Effect = "Effect";

    // Physics and sorting layers.
    public const string CONST_LAYER_PLAYER = "Player";
    /// <summary>
    /// LayerMask.NameToLayer returns -1 for a name that the project does not define. Used as a
    /// shift, 1 &lt;&lt; -1 counts as 1 &lt;&lt; 31 in C# and so selects layer 31 without an error,
    /// which makes a misspelt layer hard to notice.
    /// </summary>
    public const string CONST_LAYER_ENEMY_GROUND = "EnemyGround";
    public const string CONST_LAYER_ENEMY_FLY = "EnemyFly";
    public const string CONST_LAYER_ENEMY_Tails = "EnemyTails";
    public const string CONST_LAYER_GROUND = "Ground";
    public const string CONST_LAYER_GROUNDSTEP1 = "GroundStep1";
    public const string CONST_LAYER_GROUNDSTEP2 = "GroundStep2";
    public const string CONST_LAYER_RewardIcon = "RewardIcon";
    public const string CONST_LAYER_RewardIconCanCollision = "RewardIconCanCollision";
    public const string CONST_LAYER_RewardCollectCheck = "RewardCollectCheck";
    /// <summary>
    /// Sorting layers are a separate list from physics layers and set the drawing order, so this
    /// and the next one belong with a renderer and not in a LayerMask.
    /// </summary>
    public const string CONST_SORTLAYER_BULLET = "Bullet";
    public const string CONST_SORTLAYER_BULLETSTOP = "BulletStop";

    // Buttons.
    public const string CONST_BUTTON_BUTTONJUMP = "ButtonJump";
    public const string CONST_BUTTON_Page_Character_GroupHero_ButtonText_UpgradeHero = "Upgrade Hero";
    public const string CONST_BUTTON_Page_Character_GroupHero_ButtonText_UnlockHero = "Unlock Hero";

    // Animator parameters.
    public const string CONST_ANIMATOR_Climb = "Climb";
    public const string CONST_ANIMATOR_Idle = "Idle";
    public const string CONST_ANIMATOR_Jump = "Jump";
    public const string CONST_ANIMATOR_Run = "Run";
    /// <summary>
    /// A trigger set in the Animator stays set until a transition uses it up or ResetTrigger clears
    /// it, unlike a bool, which keeps its value until it is written again.
    /// </summary>
    public const string CONST_ANIMATOR_ThrowTrigger = "ThrowTrigger";
    public const string CONST_ANIMATOR_RunThrowTrigger = "RunThrowTrigger";
    public const string CONST_ANIMATOR_JumpThrowTrigger = "JumpThrowTrigger";
    public const string CONST_ANIMATOR_IdleTrigger = "IdleTrigger";
    public const string CONST_ANIMATOR_Dead = "Dead";
    public const string CONST_ANIMATOR_ENEMY_WALK = "Walk";
    /// <summary>
    /// Equal to CONST_ANIMATOR_Idle but a constant of its own, so a change to one does not reach
    /// the other.
    /// </summary>
    public const string CONST_ANIMATOR_ENEMY_IDLE = "Idle";
    public const string CONST_ANIMATOR_ENEMY_ATTACK = "Attack";
    public const string CONST_ANIMATOR_ENEMY_ATTACKREADY = "AttackReady";

    // Pages and pop-ups.
    public const string CONST_Page_Main = "Page_Main";
    public const string CONST_Page_StageSelect = "Page_StageSelect";
    public const string CONST_Page_Setting = "Page_Setting";
    public const string CONST_Page_Shopping = "Page_Shopping";
    public const string CONST_Page_BattlePass = "Page_BattlePass";
    /// <summary>
    /// Also the first part of the hero-list and bag-list paths that start with Page_Character/; a
    /// rename must reach those as well.
    /// </summary>
    public const string CONST_Page_Character = "Page_Character";
    public const string CONST_Page_Rune = "Page_Rune";
    public const string CONST_Page_DailyBattle = "Page_DailyBattle";
    public const string CONST_Popup_IsMaking = "Popup_IsMaking";
    public const string CONST_Popup_EquipmentInfo = "Popup_EquipmentInfo";
    public const string CONST_Popup_EquipmentScrap = "Popup_EquipmentScrap";
    public const string CONST_Popup_EquipmentScrapResults_AnimatorUI = "Popup_EquipmentScrapResults_AnimatorUI";
    public const string CONST_Popup_OwnObjectInfo = "Popup_OwnObjectInfo";
    public const string CONST_Stage_Page_PauseMenu = "Page_PauseMenu";
    public const string CONST_Stage_Page_Revive = "Page_Revive";
    public const string CONST_Stage_Page_StageIsExpired = "Page_StageIsExpired";
    /// <summary>
    /// Ten path constants, from CONST_PATH_BUTTON_OWNSKILL to CONST_PATH_SKILLDES_3, start with
    /// this name and repeat it as text.
    /// </summary>
    public const string CONST_Stage_Page_SkillRandom = "Page_SkillRandom";
    public const string CONST_Stage_Page_GameOver = "Page_GameOver";
}
