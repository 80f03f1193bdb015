namespace Tavik.Game.Progression;

/// <summary>The four attribute lines that a piece has at each level.</summary>
public static class PieceAttributes
{
    public const int Lines = 4;

    /// <summary>An unused line has the id 0, and so has every line of a level without a row.</summary>
    public static (int Id, float Value)[] At(Data_ItemConfig_Temp piece, int level) =>
        piece.dataLevelEquipmentList.Find(row => row.level == level) is { } row
            ?
            [
                (row.attributeID1, row.attributeValue1), (row.attributeID2, row.attributeValue2),
                (row.attributeID3, row.attributeValue3), (row.attributeID4, row.attributeValue4),
            ]
            : new (int, float)[Lines];
}
