/*
 * Pairs each attribute id with the value of the same number, up to three per level.
 */
namespace Tavik.Game.Data;

/// <summary>What a rune gives at one level.</summary>
public sealed class Data_LevelRune_Config
{
    public string runeID = "";
    [Column("level")] public int runeLevel;
    public int attributeID1;
    public float attributeValue1;
    public int attributeID2;
    public float attributeValue2;
    public int attributeID3;
    public float attributeValue3;

    /// <summary>
    /// A shallow clone is enough, as numbers and strings share no changeable state.
    /// </summary>
    public Data_LevelRune_Config Copy() => (Data_LevelRune_Config)MemberwiseClone();
}
