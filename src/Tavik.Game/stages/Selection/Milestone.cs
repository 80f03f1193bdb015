/*
 * Turns the numbered columns of a chapter's table row and save record into something addressed by
 * milestone number. Of reads targets and rewards from the table, while Claim gives a reference
 * into the record, so that assigning to it changes the progress held in memory. With targets 5, 10
 * and 15, number 2 covers the rooms after 5 up to 10.
 */
namespace Tavik.Game.Stages;

/// <summary>One of a main chapter's three targets: the rooms after the previous target up to its own, and two rewards.</summary>
public sealed record Milestone(int Previous, int Target, Data_ItemConfig_Temp First, Data_ItemConfig_Temp Second)
{
    /// <summary>
    /// Of, Claim and Claims each spell out the three cases, so a new count needs them changed as
    /// well.
    /// </summary>
    public const int Count = 3;

    /// <param name="number">From 1.</param>
    public static Milestone Of(Data_StageGeneral_Config row, int number) => number switch
    {
        1 => new(0, row.target1, Item(row.targetReward1_1, row.targetRewardCount1_1), Item(row.targetReward1_2, row.targetRewardCount1_2)),
        2 => new(row.target1, row.target2, Item(row.targetReward2_1, row.targetRewardCount2_1), Item(row.targetReward2_2, row.targetRewardCount2_2)),
        _ => new(row.target2, row.target3, Item(row.targetReward3_1, row.targetRewardCount3_1), Item(row.targetReward3_2, row.targetRewardCount3_2)),
    };

    /// <summary>The saved <see cref="ClaimStatus"/> of a milestone.</summary>
    public static ref int Claim(Data_StageGeneral_Status status, int number) =>
        ref number == 1 ? ref status.stage_TargetStatus1 : ref number == 2 ? ref status.stage_TargetStatus2 : ref status.stage_TargetStatus3;

    public static bool AreAllClaimed(Data_StageGeneral_Status status) => Claims(status).All(claim => claim == ClaimStatus.Claimed);

    public static bool IsAnyClaimable(Data_StageGeneral_Status status) => Claims(status).Contains(ClaimStatus.Claimable);

    /// <summary>
    /// A new array of copies, enough for the two checks above; a change of status has to go through
    /// Claim.
    /// </summary>
    private static int[] Claims(Data_StageGeneral_Status status) => [status.stage_TargetStatus1, status.stage_TargetStatus2, status.stage_TargetStatus3];

    private static Data_ItemConfig_Temp Item(string itemID, int count) =>
        itemID == "" ? new() : CommonFunction.Get_DataItemConfigTemp_From_ItemID(itemID, count);
}
