/*
 * Loads the enemy skill, skill group, defence ratio and monster tables into the store, each call
 * replacing the list that was there. Only the enemy skills need a callback, for the columns that
 * hold arrays.
 */
namespace Tavik.Game.Data;

public static partial class JsonManager
{
    public static void GET_JSONDATA_Data_SkillEnemy_Config_FOR_RS() =>
        Store.data_SkillEnemy_Config_List = LoadTable<Data_SkillEnemy_Config>(DataConst.CONST_JSON_SkillEnemy_sub1, (row, cells) =>
        {
            row.bulletPositionOffset = GetVector3_From_String(cells["bulletPositionOffset"]);
            // The row's own array sets how many delays are read, so further elements in the table
            // are ignored. The row type has to create the array beforehand.
            for (int phase = 0; phase < row.delayBulletTime.Length; phase++)
                row.delayBulletTime[phase] = cells["delayBulletTime"][phase].Float;
        });

    public static void GET_JSONDATA_Data_DefRatio_Config_FOR_RS() =>
        Store.data_DefRatio_Config_List = LoadTable<Data_DefRatio_Config>(DataConst.CONST_JSON_DefRatio_sub1);

    public static void GET_JSONDATA_Data_SkillEnemyGroup_Config_FOR_RS() =>
        Store.data_SkillEnemyGroup_Config_list = LoadTable<Data_SkillEnemyGroup_Config>(DataConst.CONST_JSON_SkillEnemyGroup_sub1);

    /// <summary>
    /// The caller names the table, so loading another one discards the monsters of the previous
    /// call.
    /// </summary>
    public static void GET_JSONDATA_DataMonster_FOR_RS(string _stageIndex) =>
        Store.data_Monster_Config_List = LoadTable<Data_Monster_Config>(_stageIndex);

    /// <summary>
    /// Takes an array node, not a text: elements 0, 1 and 2 become x, y and z, so [0, 1.5, 2] gives
    /// (0, 1.5, 2).
    /// </summary>
    public static Vector3 GetVector3_From_String(TableNode _p_vectorArray) =>
        new(_p_vectorArray[0].Float, _p_vectorArray[1].Float, _p_vectorArray[2].Float);
}
