/*
 * Holds two sorts of slash-separated string that look alike: paths of assets to load, and paths
 * through the object hierarchy to a child. An asset path has no file extension and is either
 * complete or a beginning to which the caller adds a name. A hierarchy path is relative, so it
 * works just from the object that holds its first part. Each value is written out in full instead
 * of being built from the others, so moving a folder or renaming an object means editing each
 * string that mentions it.
 */
namespace Tavik.Game.Data;

public static partial class DataConst
{
    // Resource paths; those ending in "/" or "_" are followed by a name.
    public const string CONST_PATH_Animations = "Animations/";
    public const string CONST_PATH_Sound_Character = "Sound/Character/";
    public const string CONST_PATH_Sound_Enemy = "Sound/Enemy/";
    public const string CONST_PATH_Sound_Common = "Sound/Common/";
    /// <summary>
    /// A folder, so the caller adds the icon's name; the five HeroType paths that follow are
    /// complete and take no addition.
    /// </summary>
    public const string CONST_PATH_Icon_HeroHeadIcon = "Icon/HeroHeadIcon/";
    /// <summary>
    /// One path for each HeroElement, but listed alphabetically and not in the order of its
    /// numbers: Fire is first here and 4 there. Choose by name, not by position.
    /// </summary>
    public const string CONST_PATH_Icon_HeroType_Fire = "Icon/HeroType/HeroTypeFire";
    public const string CONST_PATH_Icon_HeroType_Ice = "Icon/HeroType/HeroTypeIce";
    public const string CONST_PATH_Icon_HeroType_Magic = "Icon/HeroType/HeroTypeMagic";
    public const string CONST_PATH_Icon_HeroType_Metal = "Icon/HeroType/HeroTypeMetal";
    public const string CONST_PATH_Icon_HeroType_Poison = "Icon/HeroType/HeroTypePoison";
    public const string CONST_PATH_OTHER_BLACKBG = "Other/BlackBg";
    public const string CONST_PATH_Prefabs_BULLET_PLAYER = "Prefabs/Bullet_Player/";
    public const string CONST_PATH_Prefabs_BULLET_ENEMY = "Prefabs/Bullet_Enemy/";
    public const string CONST_PATH_Prefabs_BulletToWall = "Prefabs/BulletToWall/";
    public const string CONST_PATH_Prefabs_BackGruond = "Prefabs/BackGruond/";
    public const string CONST_PATH_Prefabs_ENEMY = "Prefabs/Enemy/";
    public const string CONST_PATH_Prefabs_NPC = "Prefabs/NPC/";
    public const string CONST_PATH_Prefabs_UI_SkillList_Grid_Item = "Prefabs/UI/SkillList_Grid_Item";
    public const string CONST_PATH_Prefabs_UI_SkillInfo_UI_DailyBattle = "Prefabs/UI/SkillInfo_UI_DailyBattle";
    /// <summary>
    /// Equals CONST_PATH_Prefabs_OTHER followed by CONST_NAME_Prefab_EnemyPortal, but is not
    /// derived from them, so a change to either has to be repeated here.
    /// </summary>
    public const string CONST_PATH_Prefabs_Other_EnemyPortal = "Prefabs/Other/EnemyPortal";
    public const string CONST_PATH_Prefabs_Character_CharacterTavik = "Prefabs/Character/CharacterTavik";
    public const string CONST_PATH_Prefabs_Enemy_EnemyDeadEffect = "Prefabs/Enemy/EnemyDeadEffect";
    public const string CONST_PATH_Prefabs_Other_EnemyBloodEffect = "Prefabs/Other/EnemyBloodEffect_Green";
    /// <summary>
    /// The longer prefab paths do not use this constant; changing it leaves them pointing to the
    /// old folder.
    /// </summary>
    public const string CONST_PATH_Prefabs = "Prefabs/";
    public const string CONST_PATH_Prefabs_BUFF = "Prefabs/Buff/";
    public const string CONST_PATH_Prefabs_UI = "Prefabs/UI/";
    public const string CONST_PATH_Prefabs_OTHER = "Prefabs/Other/";
    public const string CONST_PATH_Prefabs_Stage = "Prefabs/Stage/";
    public const string CONST_PATH_Prefabs_Ranking_Item_Ranking = "Prefabs/Ranking/Item_Ranking";
    public const string CONST_PATH_Prefabs_UI_HeroHeadList_Item = "Prefabs/UI/HeroHeadList_Item";
    /// <summary>
    /// The identifier speaks of a list item, but the value is a folder and needs a prefab name
    /// after it.
    /// </summary>
    public const string CONST_PATH_Prefabs_BagList_Item = "Prefabs/Item/";
    public const string CONST_PATH_Prefabs_UI_POPUPMESSAGE = "Prefabs/UI/Popup_Message";
    public const string CONST_PATH_Prefabs_Effect = "Prefabs/Effect/";
    public const string CONST_PATH_Prefabs_UI_Levelup_AttributeOB = "Prefabs/UI/Levelup_AttributeOB";
    public const string CONST_PATH_Prefabs_UI_Starup_AttributeOB = "Prefabs/UI/Starup_AttributeOB";
    /// <summary>
    /// The prefab is called StageInfoGroup, so search for that name and not for the identifier when
    /// looking for the asset.
    /// </summary>
    public const string CONST_PATH_Prefabs_Stage_GeneralStageList_Item = "Prefabs/Stage/StageInfoGroup";
    public const string CONST_PATH_Prefabs_Stage_DailyBattleStageList_Item = "Prefabs/Stage/StageInfo_DailyBattle";
    public const string CONST_PATH_Prefabs_Item_Rewards_Item_Move = "Prefabs/Item/RewardsItemIconOnUI_Move";
    public const string CONST_PATH_Prefabs_Item_RewardsItemIconOnUI = "Prefabs/Item/RewardsItemIconOnUI";
    public const string CONST_PATH_Prefabs_Item_RewardsItemIconInStage_Drop = "Prefabs/Item/RewardsItemIconInStage_Drop";
    /// <summary>
    /// Lies in the Effect folder, although the identifier begins like those of the prefabs in
    /// Prefabs/Item/.
    /// </summary>
    public const string CONST_PATH_Prefabs_Item_RewardsItemIconInStage_Drop_Effect = "Prefabs/Effect/DropItem_Effect";
    public const string CONST_PATH_Prefabs_Item_RewardsItemIconInStage_OnUI = "Prefabs/Item/RewardsItemIconInStage_OnUI";
    public const string CONST_PATH_Prefabs_Item_RewardsItemIconOnUI_DailyBattle = "Prefabs/Item/RewardsItemIconOnUI_DailyBattle";
    public const string CONST_PATH_Prefabs_Item_RewardsItemIconOnUI_Shop = "Prefabs/Item/RewardsItemIconOnUI_Shop";
    /// <summary>
    /// A complete path, while the next constant is the folder that contains it.
    /// </summary>
    public const string CONST_PATH_Prefabs_Shop_ShopGroup = "Prefabs/Shop/ShopGroup";
    public const string CONST_PATH_Prefabs_Shop = "Prefabs/Shop/";
    public const string CONST_PATH_Prefabs_BattlePass_BattlePassList_Item = "Prefabs/BattlePass/BattlePass_Item";
    public const string CONST_PATH_Prefabs_BattlePass_TaskFinished_Item_InStage = "Prefabs/BattlePass/TaskFinished_Item_InStage";
    /// <summary>
    /// From here to the two bag lists the values lead through the object hierarchy and are not
    /// assets to load. Transform.Find returns null when any part of such a path is missing, so
    /// renaming an object in the middle breaks it too.
    /// </summary>
    public const string CONST_PATH_BUTTON_OWNSKILL = "Page_SkillRandom/Button_OwnSkill_Of_Page_SkillRandom";
    /// <summary>
    /// The numbers 1 to 3 run alike through the groups, frames and descriptions, so a choice uses
    /// the same number in all three sets.
    /// </summary>
    public const string CONST_PATH_SKILLGROUP_1 = "Page_SkillRandom/SkillList_Random/Image_SkillGroup_1";
    public const string CONST_PATH_SKILLGROUP_2 = "Page_SkillRandom/SkillList_Random/Image_SkillGroup_2";
    public const string CONST_PATH_SKILLGROUP_3 = "Page_SkillRandom/SkillList_Random/Image_SkillGroup_3";
    public const string CONST_PATH_SKILLFRAME_1 = "Page_SkillRandom/SkillList_Random/Image_SkillFrame_1";
    public const string CONST_PATH_SKILLFRAME_2 = "Page_SkillRandom/SkillList_Random/Image_SkillFrame_2";
    public const string CONST_PATH_SKILLFRAME_3 = "Page_SkillRandom/SkillList_Random/Image_SkillFrame_3";
    public const string CONST_PATH_SKILLDES_1 = "Page_SkillRandom/SkillList_Random/SkillDes_1";
    public const string CONST_PATH_SKILLDES_2 = "Page_SkillRandom/SkillList_Random/SkillDes_2";
    public const string CONST_PATH_SKILLDES_3 = "Page_SkillRandom/SkillList_Random/SkillDes_3";
    public const string CONST_PATH_PAUSE_STAGEINFO = "Page_PauseMenu/Text_Pause_StageInfo";
    /// <summary>
    /// The text lies three levels below Page_Revive, and its parent is the object named by
    /// CONST_NAME_Popup_Image_TimeController.
    /// </summary>
    public const string CONST_PATH_REVIVE_TIME = "Page_Revive/Popup_Revive/Popup_Image_TimeController/Popup_Image_TimeController_Text";
    public const string CONST_PATH_PAGE_CHARACTER_HEROHEADLIST = "Page_Character/Group_HeroList/ScrollRect/HeroHeadList";
    /// <summary>
    /// Starts one level lower than the character page's path: the search must begin at the object
    /// that holds Group_HeroList, whereas the other begins at the one that holds Page_Character.
    /// </summary>
    public const string CONST_PATH_PAGE_DAILYBATTLE_HEROHEADLIST = "Group_HeroList/ScrollRect/HeroHeadList";
    public const string CONST_PATH_PAGE_CHARACTER_BAGITEMLIST =
        "Page_Character/Page_Character_GroupBag/Page_Character_GroupBag_ScrollRect/BagItemList";
    /// <summary>
    /// Differs from the bag list in each part after Page_Character, so the one path can't be turned
    /// into the other by changing its last name.
    /// </summary>
    public const string CONST_PATH_PAGE_CHARACTER_FUSEBAGITEMLIST =
        "Page_Character/Page_Character_GroupFuseBag/Page_Character_GroupFuseBag_ScrollRect/FuseBagItemList";
    public const string CONST_PATH_Icon_Item = "Icon/Item/";
    /// <summary>
    /// Ends inside a file name, not at a folder: whatever is added becomes part of that name, so
    /// adding a slash would lead elsewhere.
    /// </summary>
    public const string CONST_PATH_Icon_ItemFrame_equipment_frame_ = "Icon/ItemFrame/equipment_frame_";
    public const string CONST_PATH_Icon_ItemType = "Icon/ItemType/ItemType_";
    public const string CONST_PATH_Icon_HeroShop = "Icon/HeroShop/";
    public const string CONST_PATH_Icon_Stage = "Icon/Stage/";
    /// <summary>
    /// The energy, gold and gem icons are complete paths within CONST_PATH_Icon_Item; adding a name
    /// to one of them gives a wrong path.
    /// </summary>
    public const string CONST_PATH_Icon_Item_item_energy = "Icon/Item/item_energy";
    public const string CONST_PATH_Icon_Item_item_gold = "Icon/Item/item_gold";
    public const string CONST_PATH_Icon_Item_item_gem = "Icon/Item/item_gem";
    public const string CONST_PATH_Icon_Shop = "Icon/Shop/";
    public const string CONST_PATH_BUTTON = "Button/";
    /// <summary>
    /// Lies under Other/ and not under Icon/ like most of the icon folders.
    /// </summary>
    public const string CONST_PATH_SKILLICON = "Other/Skill_384/";

    // Objects on the character page.
    public const string CONST_Path_Page_Character_GroupHero_CharacterTavikForUI =
        "Page_Character_GroupHero_CharacterBackground/CharacterAnimatorForUI";
    /// <summary>
    /// Shares its parent, Page_Character_GroupHero_CharacterBackground, with the character figure
    /// in the constant before the last line above; renaming that parent affects both.
    /// </summary>
    public const string CONST_Path_Page_Character_GroupHero_CharacterLock = "Page_Character_GroupHero_CharacterBackground/CharacterLock";
    public const string CONST_Path_Page_Character_GroupHero_HeroLockInfo = "Page_Character_GroupHero_HeroLockInfo";
    public const string CONST_Path_Page_Character_GroupHero_HeroLevel = "Page_Character_GroupHero_HeroLevel";
    public const string CONST_Path_Page_Character_GroupHero_HeroStarsBG = "Page_Character_GroupHero_HeroStarsBG";
    public const string CONST_Path_Page_Character_GroupHero_CharacterElementType =
        "Page_Character_GroupHero_CharacterElementTypeBG/CharacterElementType";
    public const string CONST_Path_Page_Character_GroupHero_CharacterName_Text_Name = "Page_Character_GroupHero_CharacterName/Text_Name";
    /// <summary>
    /// The HP and ATK rows are parents of the two value objects below, whose paths repeat the row's
    /// path and add one part ending in _Value.
    /// </summary>
    public const string CONST_Path_Character_Attribute_HP = "Page_Character_GroupHero_CharacterAttribute/Character_Attribute_HP";
    public const string CONST_Path_Character_Attribute_ATK = "Page_Character_GroupHero_CharacterAttribute/Character_Attribute_ATK";
    public const string CONST_Path_Character_Attribute_HP_Value =
        "Page_Character_GroupHero_CharacterAttribute/Character_Attribute_HP/Character_Attribute_HP_Value";
    public const string CONST_Path_Character_Attribute_ATK_Value =
        "Page_Character_GroupHero_CharacterAttribute/Character_Attribute_ATK/Character_Attribute_ATK_Value";

    // Figures.
    public const string CONST_SKELETON_SkeletonData = "skeleton_SkeletonData";

    // Stage editor and test stages.
    public const string CONST_ADStage_Lable = "Stage";
    /// <summary>
    /// Has no slash and is no folder; the identifier calls it a label, so it is not to be joined
    /// with a name.
    /// </summary>
    public const string CONST_PATH_Prefabs_StageEditor = "Prefabs/StageEditor/";
    /// <summary>
    /// The numbers 1, 3 and 4 stand for the background, step and enemy lists. They skip 2, so a
    /// loop that counts from 1 to 3 would not fit them.
    /// </summary>
    public const string CONST_PATH_Prefabs_Modle1 = "Prefabs/StageEditor/List_BG/";
    public const string CONST_PATH_Prefabs_Modle3 = "Prefabs/StageEditor/List_Step/";
    public const string CONST_PATH_Prefabs_Modle4 = "Prefabs/StageEditor/List_Enemy/";
    /// <summary>
    /// Shares number 4 with the List_Enemy folder but is a different folder, so the number alone
    /// does not tell which is meant.
    /// </summary>
    public const string CONST_PATH_Prefabs_Modle4_EnemyForStageEditor = "Prefabs/StageEditor/EnemyForStageEditor/";
    /// <summary>
    /// The item names use the same numbers 1, 3 and 4 as the folders above, which pairs each item
    /// with its list.
    /// </summary>
    public const string CONST_List_Item_ES_Modle1 = "Item_ES_Modle1";
    public const string CONST_List_Item_ES_Modle3 = "Item_ES_Modle3";
    public const string CONST_List_Item_ES_Modle4 = "Item_ES_Modle4";
}
