/*
 * Holds sample saves as JSON constants, put together at compile time from shared fragments. In
 * these raw strings a run of three braces inserts a constant, while one or two are plain JSON, so
 * an edit must not let three literal braces meet. Line breaks remain in the text and are harmless
 * between JSON tokens, but not inside a quoted value. A change to a fragment reaches every record
 * that inserts it. The ids and times agree across the records, so they read as saves of one player
 * from one moment.
 */
namespace Tavik.Tests.Game.Data;

/// <summary>
/// The three records as the build before hollow saves were refused wrote them at a first start, in the tutorial: each holds every field
/// that such a save holds, so a field added since and left out of the later fields shows as damage. The lists of the run and device
/// records are emptied to keep them short, since none of their kinds of entry has gained a field since the first build, and the
/// attribute sheets and empty equipment slots are written once each, since the build writes them alike.
/// </summary>
internal static class EarlierBuildSaves
{
    /// <summary>A battle-attribute sheet, which the run and device records hold three times over with the same fields.</summary>
    private const string Attributes = """
        {"hpMax":1000,"hpOwn":1000,"atk":110,
        "def":0,"crit":50,"critDef":0,"critAtk":1000,"critAtkDef":0,"hit":1000,"dodge":40,"atkSpeed":2.5,"moveSpeed":5.5,
        "bulletSpeed":19.2,"atkBuff":0.1,"angerBuff":0,"dodgeBuff":0,"getDodgeBuff":0,"attackSpeedBuff":0,"getAttackSpeedBuff":0,
        "medicalKit":0,"attackDamage":0,"damageResistance":0,"damageToFlying":0,"damageToGround":0,"damageToRanged":0,
        "damageToMelee":0,"defenseToFlying":0,"defenseToGround":0,"defenseToRanged":0,"defenseToMelee":0,"healOnLevelUp":0,
        "weaponAttack":0,"armorHealth":0,"jewelryDamage":0,"coinMaster":0,"atkSpeedPercent":0,"moveSpeedPercent":0,
        "bulletSpeedPercent":0,"knockback":600,"knockbackDef":0,"knockbackSelf":0,"cure":0,"NPCTVdamage":0,"NPCTVdefense":0,
        "hpPercent":0,"atkPercent":0,"defPercent":0,"damageToFlyingPercent":0,"damageToGroundPercent":0,"damageToRangedPercent":0,
        "damageToMeleePercent":0,"defenseToFlyingPercent":0,"defenseToGroundPercent":0,"defenseToRangedPercent":0,
        "defenseToMeleePercent":0,"dropGoldRatio":0.5,"dropItemRatio":0,"dropExpRatio":0,"weaponID":1,"weaponType":1,
        "weaponBaseDamageRatio":0.8,"weaponBulletPrefab":"Player_Bullet_101","weaponBulletSound":"Shot_Blaster","bulletTimes":1,
        "bulletCdTime":0.09,"isPenetrate":false,"isHeadShoot":false,"bulletReboundTimes":0,"isCatapult":false,"isGetFighting":false,
        "isGetTracerBullet":false,"isGetFocus":false,"isGetSightingDevice":false,"isBoomerang":false,"isBoomBullet":false,
        "isGetClever":false,"isAnger":false,"isGetDodge":false,"isGetStifle":false,"isGetDamageRatioByFullHP":false,
        "isGetCrazySpeedByHP":false,"isGetBloodSucking":false,"isGetUpdateHPByFinishStage":false,"isGetShield":false,"jumpTimes":2,
        "isGetAdvancedJump":false,"isClimb":false,"isGetTitanShield":false,"isGetTitanArmor":false,"isGetTitanHeart":false,
        "isGetTitanMode":false,"isGetJetpack":false,"rocketFireTimes":0,"rocketFuelRestore":0,"gravityScale":2.75,
        "isGetSpitfire":false,"isEnemyBulletSpeedSlowDown":0,"isGetDwarf":false,"goldMiningBuff":0,"heavyArmorTimes":0,
        "isGetBulletSwell":false,"isGetFastGunner":false,"isGetKnifeDestroyBullet":false}
        """;

    /// <summary>An equipment slot of the persistent record with nothing in it, as three of its four are at a first start.</summary>
    private const string EmptySlot = """
        {"itemAssetsID":"","count":0,"itemLevel":0,"itemLevelExp":0,"itemStar":0,"itemStarExp":0,
        "equipStatus":false,"levelupStatus":false,"fuseStatusReadOnly":false,"fuseStatus":false,"fuseSelectedStatus":false,
        "fuseLockStatus":false,"systemType":0,"itemID":"","itemType":0,"itemType2":0}
        """;

    /// <summary>An equipped piece of the device record with nothing in it, as three of its four are at a first start.</summary>
    private const string EmptyPiece = """
        {"itemAssetsID":"","count":0,"itemLevel":0,"itemLevelExp":0,"itemStar":0,
        "itemStarExp":0,"equipStatus":false,"levelupStatus":false,"fuseStatusReadOnly":false,"fuseStatus":false,
        "fuseSelectedStatus":false,"fuseLockStatus":false,"itemIsNew":false,"systemType":0,"itemID":"","itemType":0,"itemType2":0,
        "showType":0,"itemTag":0,"itemName":"","itemIcon":"","itemDes":"","itemQuality":0,"fusedItemID":"","scrapGotItemCount":0,
        "itemIndex":0,"showInBagType":0,"itemPrefab":"","attributeDes":"","skill_ID1":"","skill_ID2":"","skill_ID3":"",
        "itemMaxLevel":0,"weaponType":0,"rewardsList":"","itemName_GM":"","dataLevelEquipmentList":[]}
        """;

    /// <summary>
    /// The persistent record. Fields that hold null, such as the daily battle configurations, are
    /// present all the same; deleting one would make it a missing field, which is another case. The
    /// first equipment slot is written out in full, so a change to EmptySlot reaches the other
    /// three but not this one. The update time is in milliseconds and the registration time in
    /// seconds: 1798523693009 is about one second after 1798523692. The unfinished stage is named
    /// and marked as cleared, while the record as a whole is not finished.
    /// </summary>
    public const string PlayerGameData = $$$"""
        {"objectIdGameData":"dfab5b04a2092308b2a1faf4fa0f562f","uid":"4f86e9ec9202b3628f5664b0",
        "deviceid":"27f9fa94093ee0a174159f140fef6476","gaid":"","snsid":"","userName":"","del":false,
        "utcTime_UpdateData":1798523693009,"userData_Basic":{"playLevel":1,"exp":0,"groupAB":6,"registerTime_UTC":1798523692,
        "unlockRune":false,"unlockCharacter":false,"unlockShop":false,"unlockDailyStage":false,"unlockSignIn":false,
        "unlockBattlePass":false,"unlockPatrol":false,"firstkNPCTV":false,"patrol_LastCollectReward_UTCTime":0,
        "patrol_BoughtTimes_Today":0,"newGuide_ChapterReward_1_3":false,"newGuide_Shop_Box_Equipment":false,"patrolStartTime_UTC":0,
        "gameDurationTime":0,"firstKillBoss1020":false,"levelRewardsOwed":[]},"userData_Currency":{"gemOwnCount":0,"goldOwnCount":0,
        "energyOwnCount":0,"energyTimeUTC":0,"key_Equip1":0,"key_Equip2":0,"key_Hero1":0,"key_Hero2":0,"key_Stage1":0,
        "key_Stage2":0,"key_Stage3":0,"key_Stage4":0,"key_Stage5":0,"revivalTimes":0,"battlePassPoint":0,"endlessPoint":0,
        "ADPoint":0},"userData_Hero":{"heroOwn":[{"heroid":"hero1001","heroLevel":1,"heroLevelExp":0,"heroStarLevel":0,
        "heroStarLevelExp":0}]},"userData_Item":{"equipmentLeft1":{"itemAssetsID":"","count":0,"itemLevel":0,"itemLevelExp":0,
        "itemStar":0,"itemStarExp":0,"equipStatus":false,"levelupStatus":false,"fuseStatusReadOnly":false,"fuseStatus":false,
        "fuseSelectedStatus":false,"fuseLockStatus":false,"systemType":0,"itemID":"","itemType":0,"itemType2":0},
        "equipmentRight1":{{{EmptySlot}}},"equipmentLeft2":{{{EmptySlot}}},"equipmentRight2":{{{EmptySlot}}},"itemOwn":[]},
        "userData_Rune":{"runeStatus":[],"runeTimes":0},"userData_Stage":{"finished":false,"unFinishedStageName":"2_Stage",
        "unFinishedStageStatus":true,"highestWinChapter":0,"showNewUnlockChapterInfo":0,"selectedChapterType":0,
        "selectedChapterID":1,"selectedChapterID_CurrentBattle":0,"selectedChapterID_0":1,"stageGeneral_Status":[{"chapterID":1,
        "highestWinStageIndex":0,"stage_TargetStatus1":0,"stage_TargetStatus2":0,"stage_TargetStatus3":0}],
        "stageDailyBattle_Status":[],"stageEndless_Status":[],"chapterReward_BuyStatus_1":true,"chapterReward_BuyStatus_2":false,
        "chapterReward_BuyStatus_3":false,"chapterReward_BuyStatus_4":false,"chapterReward_Status_1":[],"chapterReward_Status_2":[],
        "chapterReward_Status_3":[],"chapterReward_Status_4":[],"guieFinished":false,"chapterBattleTimes":[],
        "selectedchapterGroupID_DailyBattleRank":0,"dataStageConfigDailyBattle_4010":null,"dataStageConfigDailyBattle_4020":null,
        "dataStageConfigDailyBattle_4030":null,"dataStageConfigDailyBattle_4040":null,"selectedchapterGroupID_Endless":0,
        "dataStageConfigEndless":null,"highestChapterIndex_RankingEndless":0,"highestStageIndex_RankingEndless":0},
        "userData_Task":{"seasonID":0,"startTimeUTC_BattlePass":0,"endTimeUTC_BattlePass":0,"battlePass_BuyStatus":0,
        "superBattlePass_BuyStatus":0,"battlePass_CurrentProgress":0,"battlePass_Reward_Status_List":[],
        "dataBattlePass_DailyTaskStatus_1":{"task_ID":"","task_CreateTime":0,"task_Status":0,"task_CurrentValue":0},
        "dataBattlePass_DailyTaskStatus_2":{"task_ID":"","task_CreateTime":0,"task_Status":0,"task_CurrentValue":0},
        "dataBattlePass_DailyTaskStatus_3":{"task_ID":"","task_CreateTime":0,"task_Status":0,"task_CurrentValue":0},
        "dataBattlePass_SeasonTaskStatus_List":[],"seasonName_BattlePass":"","rewardGroup1_BattlePass":[],
        "rewardGroup2_BattlePass":[],"rewardGroup3_BattlePass":[]},"userData_Activity":{"newUser_activityGroupID":0,
        "newUser_activityStartTimeUTC":0,"newUser_activityEndTimeUTC":0,"dataActivitySignInStatus":[]},
        "userData_Shop":{"utcTime_ResetTimes_AD":0,"openByLevel_AD":0,"utcTime_NextFreeReward_AD":0,"boughtTimes_Today_ADGem":0,
        "utcTime_ResetTimes_Energe":0,"utcTime_NextFreeReward_Energe":0,"boughtTimes_Today_Energe":0,"utcTime_ResetTimes_ADGold":0,
        "openByLevel_ADGold":0,"utcTime_NextFreeReward_ADGold":0,"boughtTimes_Today_ADGold":0,"utcTime_ResetTimes_Equip1":0,
        "utcTime_ResetTimes_Equip2":0,"openByLevel_Equip1":0,"openByLevel_Equip2":0,"utcTime_NextFreeReward_Equip1":0,
        "utcTime_NextFreeReward_Equip2":0,"boughtTimes_Today_Reward_Equip1":0,"boughtTimes_Today_Reward_Equip2":0,
        "boughtTimes_Reward_Equip2":0,"boughtTimes_Life_Reward_Equip1":0,"boughtTimes_Life_Reward_Equip2":0,
        "utcTime_ResetTimes_Hero1":0,"openByLevel_Hero1":0,"utcTime_NextFreeReward_Hero1":0,"utcTime_NextFreeReward_Hero2":0,
        "boughtTimes_Today_Reward_Hero1":0,"boughtTimes_Life_Reward_Hero1":0,"status_Gem_1":false,"status_Gem_2":false,
        "status_Gem_3":false,"status_Gem_4":false,"status_Gem_5":false,"status_Gem_6":false,"shopItem_PopupTimes":0,
        "utcTime_WithoutAD_Main_Sign":0,"utcTime_WithoutAD_Main_DailyBattleTimes":0,"utcTime_WithoutAD_Main_Shop_Gem":0,
        "utcTime_WithoutAD_Main_Shop_Gold":0,"utcTime_WithoutAD_Main_Shop_Box":0,"utcTime_WithoutAD_Main_Shop_BoxHero":0,
        "utcTime_WithoutAD_Main_BattkePass_Buy":0,"utcTime_WithoutAD_Stage_NPCTV":0,"utcTime_WithoutAD_Stage_Revival":0,
        "utcTime_WithoutAD_Stage_Double":0,"chargedAmount":0,"shopBoughtLog_Temp_List":[],"shopOnceLog_Temp_List":[],
        "shopTriggerLog_Temp_List":[],"shopPopupList":[]},"userData_OrderInfo":{"orderInfo_Temp_List":[]},
        "userData_Version":{"version1":"1"}}
        """;

    /// <summary>
    /// The run's record, with the same uid and deviceid as the persistent one. It inserts the
    /// attribute sheet once, with health at its full 1000 of 1000. The current room is held
    /// directly in dataStage, as Stage0001, and its chapterType of 1 matches the one at the top
    /// level; keep the two alike when editing. The room sequence is empty, so stageIndex 0 points
    /// at no entry in it, and a test that needs rooms left has to add them.
    /// </summary>
    public const string PlayerGameDataTemp = $$$"""
        {"uid":"4f86e9ec9202b3628f5664b0","deviceid":"27f9fa94093ee0a174159f140fef6476","gaid":"","snsid":"","revive":1,
        "revivedTimes":0,"battleResult":0,"noDeadBySys_Times":1,"level":1,"exp":0,"skillRandomBoxExps":[],"itemOwnInStage":[],
        "currencyOwn":[],"stageRewardsStatus":true,"stageRewardsStatus_DailyBattle":null,"initializePage":0,
        "basicSkillListIsAdded":true,"skillOwn":[],"skillOwnActived":[],"attributeCurrent":{{{Attributes}}},"skillPlayerInfo":[],
        "isSkillRandoming":false,"skillList1":[],"skillList2":[],"skillList3":[],"skillChangeTimes_CurrentStage":0,
        "skillChangeTimes_CurrentChapter":0,"costEnerge":0,"dataStage":{"chapterID":0,"chapterType":1,"chapterGroupID":0,
        "chapterDiff":0,"stageID":"Stage0001","stageType":2,"playerX":-6.5,"playerY":-2,"monsterCount":0,"refreshTimes":0,
        "refreshCD":30,"monsterGroup_List":[],"monsterGroupBackup_List":[],"monsterGroup_HP_List":[],"stageRewardItem1":"",
        "stageRewardCount1":0,"stageRewardItem2":"","stageRewardCount2":0,"stageRewardItem3":"","stageRewardCount3":0,
        "stageRewardItem4":"","stageRewardCount4":0,"stageRewardItem5":"","stageRewardCount5":0,"stageBuilding":[],
        "stageBG":"BG_Workshop","stageTileMMap":"Map_Workshop_LessonWalk","deadZoneWidth":0.08,"deadZoneHeight":0.14},
        "dataStageList":[],"dataStageConfigDailyBattles":[],"dataStageConfigEndlesss":[],"enemiesHP":0,"stageShopStatus":[],
        "utcTime_Last_HPBox":0,"stageIndex":0,"stageSequence":[],"chapterIsCleared":1,"chapterType":1,"chapterGroupID":0,
        "firstSkillStatus":false,"weaponEndEffectType":0,"isNeedUpdate_Ranking_Endless":false,
        "isNeedUpdate_Ranking_DailyBattle_4010":false,"isNeedUpdate_Ranking_DailyBattle_4020":false,
        "isNeedUpdate_Ranking_DailyBattle_4030":false,"isNeedUpdate_Ranking_DailyBattle_4040":false,"rankingType":0,"rankingID":-1,
        "dataTaskStatus_InStage":{"chapterType":0,"chapterID":0,"stageType":0,"chapterResult":0,"chapterCondition_1":0,
        "chapterCondition_2":0,"chapterBattleTimes":0,"bossStageBattleTimes":0,"monsterType_1":0,"monsterType_2":0,
        "monsterType_3":0,"monster_AttackType_1":0,"monster_AttackType_2":0,"monster_MoveType_1":0,"monster_MoveType_2":0,
        "NPCType_1001":0,"NPCType_1002":0,"NPCType_1003":0,"getSkillCount":0},"chapterBattleTimes":0,"stageHurtTimes":0,
        "stageRealTime_characterPosition":{"x":0,"y":0,"z":0},"stageRealTime_enemyIsKilledCount":0,
        "stageRealTime_refreshTimesIndex":0,"stageRealTime_enemys":[],"stageRealTime_Drops":[]}
        """;

    /// <summary>
    /// The device record, which carries no uid or deviceid. It inserts the attribute sheet twice,
    /// as basic values and as those from level and star. The first piece is the starting weapon,
    /// item10001, with its display fields filled in, although the same slot of the persistent
    /// record has an empty itemID. EmptyPiece stands in the other three and cannot be swapped for
    /// EmptySlot, which lacks fields such as itemIsNew, itemName and itemQuality. The selected
    /// hero, hero1001, is the one that the persistent record owns, and the last save time equals
    /// its registration time.
    /// </summary>
    public const string PlayerGameDataLocal = $$$"""
        {"version":"","sound":false,"music":false,"graphics":"","language":"","advanced_LockControls":false,
        "advanced_HideControls":false,"advanced_ShowHUD":false,"advanced_LeftHanded":false,"advanced_Vibration":false,
        "advanced_ConfirmHardSpend":false,"attributeBasic":{{{Attributes}}},"attributeLevelAndStar":{{{Attributes}}},"skillList":[],
        "heroIDSelected":"hero1001","heroIndexSelected":0,"heroIDSelectedTemp":"hero1001","heroIndexSelectedTemp":0,
        "equipmentLeft1":{"itemAssetsID":"","count":0,"itemLevel":0,"itemLevelExp":0,"itemStar":0,"itemStarExp":0,
        "equipStatus":false,"levelupStatus":false,"fuseStatusReadOnly":false,"fuseStatus":false,"fuseSelectedStatus":false,
        "fuseLockStatus":false,"itemIsNew":false,"systemType":0,"itemID":"item10001","itemType":1,"itemType2":101,"showType":1,
        "itemTag":1,"itemName":"^Item10001","itemIcon":"weapon_blaster","itemDes":"^ItemDes10001","itemQuality":1,
        "fusedItemID":"item10002","scrapGotItemCount":2,"itemIndex":1016,"showInBagType":2,"itemPrefab":"Item","attributeDes":"",
        "skill_ID1":"","skill_ID2":"","skill_ID3":"","itemMaxLevel":10,"weaponType":1,"rewardsList":"","itemName_GM":"Blaster 1",
        "dataLevelEquipmentList":[]},"equipmentRight1":{{{EmptyPiece}}},
        "equipmentLeft2":{{{EmptyPiece}}},"equipmentRight2":{{{EmptyPiece}}},"newGetItemList":[],"selectedStageTagType":0,"lastTime_StageRevive":0,
        "lastTime_Battle_General":0,"activitySignIn_7_ADButton_QKStatus":0,"nextShopPopupTimeUTC":0,"lastShopGroupID":0,
        "isShowPopupAfterBack":0,"lastPopupTimeUTC_BattlePassBuy":0,"lastSaveGameUTCTime":1798523692,
        "doubleReward_NextResetUTCTime":0,"doubleRewardCollectTimes":0,"doubleRewardCollectTimesMax":5,
        "lastBuyBattlePassPoint_UTCTime":0,"todayBuyBattlePassPoint_Times":0,"todayBuyBattlePassPoint_Times_ByAD":0,
        "buyBattlePassPoint_needADTimes":0,"buyBattlePassPoint_finishedADTimes":0,"lastTime_RedPoint_ActiveIcon_1":0,
        "lastTime_BI_Submit":1798523693,"gameDurationTime_Stage":[],"isChecked_RankingReward_Endless":false,
        "isChecked_RankingReward_DailyBattle_4010":false,"isChecked_RankingReward_DailyBattle_4020":false,
        "isChecked_RankingReward_DailyBattle_4030":false,"isChecked_RankingReward_DailyBattle_4040":false,"ADStageID":"",
        "skillOwn_For_ADStage":[],"isLockplayerHP_For_ADStage":false,"playerHP_For_ADStage":0,"playerATK_For_ADStage":0,
        "monsterHP_For_ADStage":0,"monsterATK_For_ADStage":0,"gameFPS":60,"player_Rig2D":2,"DIYchapter_List":[]}
        """;
}
