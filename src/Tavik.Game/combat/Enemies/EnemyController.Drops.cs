/*
 * Rolls the rewards of one enemy and puts them into the stage. EnemyDrop sends each drop id
 * through EnemyDrop_Instantiate, the health box last because it also depends on the hero's health.
 * A rolled item can be swapped for the stage's first gear or held back, and what remains is shown
 * at the enemy and added to the stage's temporary rewards. Later rolls read those rewards again to
 * see whether the first gear is already there.
 */
namespace Tavik.Game.Combat;

public sealed partial class EnemyController
{
    private const float HurtShare = 0.7f;
    private const float DyingShare = 0.35f;
    internal const int SecondsBetweenMercyBoxes = 12;

    /// <summary>Beyond this room of a run even a player without runes finds the first gear.</summary>
    private const int LastRoomWithoutGear = 8;

    /// <summary>The first pieces of gear, by the stage that gives each.</summary>
    private static readonly Dictionary<string, string> s_firstGear = new()
    {
        [DataConst.CONST_SCENE_NAME_STAGE_1009] = DataConst.CONST_ITEM_Armor_1001,
        [DataConst.CONST_SCENE_NAME_STAGE_1010] = DataConst.CONST_ITEM_Jewelry_1001,
        [DataConst.CONST_SCENE_NAME_STAGE_1020] = DataConst.CONST_ITEM_Weapon_10101,
    };

    private static bool HasWonAChapter => PlayerGameData.Instance.userData_Stage.highestWinChapter > 0;

    private void EnemyDrop()
    {
        Drop(DropType.Basic, _dropID1);
        Drop(DropType.Currency, _dropID2, _dropID3, _dropID4);
        Drop(DropType.Material, _dropID5, _dropID6, _dropID7);
        Drop(DropType.Equipment, _dropID8, _dropID9, _dropID10);
        // The hero is null until OnHurt has stored one in this life, and then no health box is
        // considered.
        if (_characterController is { } hero)
            DropHpBox(hero._hpOwn / hero._hpMax);
    }

    private void Drop(int dropType, params ReadOnlySpan<string> dropIDs)
    {
        foreach (string dropID in dropIDs)
            EnemyDrop_Instantiate(dropID, dropType, isForced: false);
    }

    private void DropHpBox(float heroHealth)
    {
        long now = CommonFunction.GetTimeStamp(true);
        // The time is stamped before the roll, so the wait of 12 seconds starts whatever the roll
        // gives. If any of these conditions fails, a hero at 0.3 health still reaches the ordinary
        // chance below, since 0.3 is also under 0.7.
        if (heroHealth < DyingShare && !HasWonAChapter && Run.chapterBattleTimes > 0
            && Run.utcTime_Last_HPBox < now - SecondsBetweenMercyBoxes)
        {
            Run.utcTime_Last_HPBox = now;
            Log.Trace("掉落血包-3：100%");
            EnemyDrop_Instantiate(_dropID11, DropType.Basic, isForced: true);
        }
        else if (heroHealth < HurtShare)
        {
            Log.Trace("掉落血包-4：配置概率");
            EnemyDrop_Instantiate(_dropID11, DropType.Basic, isForced: false);
        }
    }

    private void EnemyDrop_Instantiate(string dropID, int dropType, bool isForced)
    {
        if (dropID is "" or "0" || Reward_InStage_Controller.Get_RewardItemInfo_From_DorpID(dropID, dropType, isForced) is not { } rolled)
            return;
        // The swap comes before MayDrop: a player without a won chapter is refused equipment, yet
        // must be able to get the first gear.
        if ((FirstGearInPlaceOf(rolled) ?? (MayDrop(rolled) ? rolled : null)) is not { count: >= 1 } item)
            return;
        Reward_InStage_Controller.Instantiate_RewardItemIcon(
            item, Reward_InStage_Controller.StageScene, Object.Position, 0, _rewardsBasicOB, true);
        _stageController.Add_RewardsListTemps(item);
    }

    private static bool MayDrop(Data_ItemConfig_Temp item) =>
        HasWonAChapter || !(ItemType.IsEquipment(item.itemType) || item.itemType == ItemType.Material);

    /// <summary>
    /// Null means that the rolled item stays a candidate, not that nothing drops.
    /// </summary>
    private Data_ItemConfig_Temp? FirstGearInPlaceOf(Data_ItemConfig_Temp rolled)
    {
        UserData_Basic player = PlayerGameData.Instance.userData_Basic;
        bool isDue = !player.unlockCharacter
            && (player.unlockRune || HasWonAChapter || _stageController._currentStageIndex > LastRoomWithoutGear);
        if (!isDue || rolled.itemID == DataConst.CONST_ITEM_SkillExp
            || !s_firstGear.TryGetValue(_stageController._currentStageID, out string? gear))
            return null;
        // Both lists count as held, so gear still waiting among the temporary rewards is not given
        // twice.
        bool isHeld = Run.itemOwnInStage.Concat(_stageController._rewardsListTemps).Any(item => item.itemID == gear);
        return isHeld ? null : CommonFunction.Get_DataItemConfigTemp_From_ItemID(gear, 1);
    }
}
