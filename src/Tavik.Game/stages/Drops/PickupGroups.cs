/*
 * Maps an item's subtype to the name of the child that holds such pickups. The drop code asks For
 * when it chooses a new pickup's parent, and All lists every group, the general one last.
 */
namespace Tavik.Game.Stages;

/// <summary>The children of a stage's rewards root, which sort its pickups by kind.</summary>
public static class PickupGroups
{
    public const string HpBoxes = DataConst.CONST_NAME_RewardBasic_RewardHPBox;
    public const string TouchOrbs = DataConst.CONST_NAME_RewardBasic_RewardStageExpCollect;
    public const string StageExp = DataConst.CONST_NAME_RewardBasic_RewardStage;

    private const string Items = DataConst.CONST_NAME_RewardBasic_RewardItem;

    private static readonly OrderedDictionary<int, string> s_bySubType = new()
    {
        [ItemSubType.HpBox] = HpBoxes,
        [ItemSubType.TouchOrb] = TouchOrbs,
        [ItemSubType.Energy] = DataConst.CONST_NAME_RewardBasic_RewardEnerge,
        [ItemSubType.Gold] = DataConst.CONST_NAME_RewardBasic_RewardGold,
        [ItemSubType.Gem] = DataConst.CONST_NAME_RewardBasic_RewardGem,
        [ItemSubType.PlayerExp] = DataConst.CONST_NAME_RewardBasic_RewardPlayerExp,
        [ItemSubType.StageExp] = StageExp,
    };

    public static IEnumerable<string> All => s_bySubType.Values.Append(Items);

    /// <summary>
    /// A subtype without an entry goes to the general group, so a new one needs a row only if it is
    /// to have its own.
    /// </summary>
    public static string For(int itemSubType) => s_bySubType.GetValueOrDefault(itemSubType, Items);
}
