/*
 * Turns what surrounds the hero into attribute sheets: runes, worn gear, the weapon, battle
 * passes, test stages and replayed chapters. Runes and gear share one path, in which SheetOf asks
 * for a total for each row of the attribute table and the parser writes it to the field of that
 * name. The other sources fill a few fields directly and leave the rest at their defaults.
 */
using Sheet = Tavik.Game.Data.Data_AttributePlayer_Temp;

namespace Tavik.Game.Core;

public static partial class GetDataAttributePlayer
{
    private const int DefaultWeaponID = 1;
    private const float BattlePassDropBonus = 0.1f;
    private const float SuperBattlePassDropBonus = 0.2f;
    private const float ReplayGoldBonus = 0.5f;

    /// <summary>
    /// Walks the rune table and looks up the player's entry for each rune; one that is missing or
    /// still at level 0 contributes nothing.
    /// </summary>
    public static Sheet GetDataAttribute_FROM_Rune() => SheetOf(attribute => Tables.data_Rune_Config_List.Sum(rune =>
        Player.userData_Rune.runeStatus.Find(each => each.runeID == rune.runeID) is { runeLevel: not 0 } owned
            ? GetAttribute_FROM_Rune(attribute, owned, rune)
            : 0));

    /// <summary>
    /// Reads the row of the exact rune level, not a running total of lower levels; without a
    /// matching row the result is 0.
    /// </summary>
    public static float GetAttribute_FROM_Rune(Data_Attribute_Config _p_attribute, Data_RuneOwned_Status _p_owned, Data_Rune_Config _p_rune) =>
        _p_rune.dataLevelRuneConfigs.FindLast(row => row.runeLevel == _p_owned.runeLevel && row.attributeID1 == _p_attribute.attributeID)
            ?.attributeValue1 ?? 0;

    public static Sheet GetDataAttribute_FROM_Equipment() => SheetOf(attribute => Worn.Sum(piece => GetAttribute_FROM_Equipment(attribute, piece)));

    public static float GetAttribute_FROM_Equipment(Data_Attribute_Config _p_attribute, Data_ItemConfig_Temp _p_piece)
    {
        int id = _p_attribute.attributeID;
        // The first matching slot wins, so an id that stands in two slots of one row counts once.
        // With 7 in slot 1 and 9 in slot 2, asking for 9 gives attributeValue2. A level without a
        // row gives 0.
        return _p_piece.dataLevelEquipmentList.FindLast(each => each.level == _p_piece.itemLevel) switch
        {
            { } row when row.attributeID1 == id => row.attributeValue1,
            { } row when row.attributeID2 == id => row.attributeValue2,
            { } row when row.attributeID3 == id => row.attributeValue3,
            { } row when row.attributeID4 == id => row.attributeValue4,
            _ => 0,
        };
    }

    /// <summary>The attack row of the worn weapon, or of the first weapon when none is worn or its row is missing.</summary>
    public static Data_WeaponAttack_Config GetDataAttribute_FROM_WeaponAttackConfig()
    {
        int weaponID = Local.equipmentLeft1 is { equipStatus: true, itemID: not "" } worn ? worn.weaponType : DefaultWeaponID;
        if (WeaponRow(weaponID) is { } row)
            return row;
        Log.Error($"The weapon table has no row {weaponID}.");
        return WeaponRow(DefaultWeaponID) ?? new Data_WeaponAttack_Config();
    }

    /// <summary>
    /// Both passes together give 0.3 on gold and on items. From the second the season ends, neither
    /// counts, even if owned.
    /// </summary>
    public static Sheet GetDataAttribute_FROM_BattlePassConfig()
    {
        if (CommonFunction.GetTimeStamp(true) >= PassSeason.Saved.endTimeUTC_BattlePass)
            return new Sheet();
        float bonus = (PassLine.Pass.IsOwned ? BattlePassDropBonus : 0) + (PassLine.Super.IsOwned ? SuperBattlePassDropBonus : 0);
        return new Sheet { dropGoldRatio = bonus, dropItemRatio = bonus };
    }

    public static Sheet GetDataAttribute_FROM_ADStage(string _p_ADStageID) =>
        StageSequenceController.IsTestStage(_p_ADStageID)
            ? new Sheet { hpMax = Local.playerHP_For_ADStage, atk = Local.playerATK_For_ADStage }
            : new Sheet();

    /// <summary>
    /// A chapter already won pays half as much gold again: with 5 as the highest win, chapter 5
    /// gives 0.5 and chapter 6 gives 0.
    /// </summary>
    public static Sheet GetDataAttribute_FROM_ChapterBuff() => new()
    {
        dropGoldRatio = Player.userData_Stage.selectedChapterID_CurrentBattle <= Player.userData_Stage.highestWinChapter ? ReplayGoldBonus : 0,
    };

    private static Data_WeaponAttack_Config? WeaponRow(int weaponID) => Tables.data_WeaponAttack_Config_List.Find(row => row.weaponID == weaponID);

    /// <summary>
    /// The parser sets fields by name instead of adding, so valueOf must return the whole total for
    /// its attribute. Knock-back rows are dropped on the way.
    /// </summary>
    private static Sheet SheetOf(Func<Data_Attribute_Config, float> valueOf) =>
        CommonFunction.AttributeParsingByName(Tables.data_Attribute_Config_List.Select(attribute =>
            new Data_Attribute_Config_Temp { attributeName = attribute.attributeName, attributeValue = valueOf(attribute) }));
}
