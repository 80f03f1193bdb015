namespace Tavik.Game.LiveOps;

/// <summary>One of the four chapter-reward tracks: its look, its table row and its part of the save.</summary>
/// <param name="Number">From 1 to 4, the table's "type".</param>
public sealed record ChapterTrack(int Number, Color Color, string TabFace, string Picture)
{
    public const int NotClaimed = 0;
    public const int Claimed = 1;

    public static readonly IReadOnlyList<ChapterTrack> All =
    [
        new(1, new Color(0.7f, 0.55f, 0), Face.Gold, "Icon/Shop/gift_1"),
        new(2, new Color(0.65f, 0.2f, 0.85f), Face.Purple, "Icon/Shop/gems_3"),
        new(3, new Color(0.2f, 0.4f, 0.65f), Face.Blue, "Icon/Shop/chest_equip_rare"),
        new(4, new Color(0.7f, 0.25f, 0.25f), Face.Red, "Icon/Shop/chest_hero_rare"),
    ];

    private const int RowIdBase = 100000;

    /// <summary>Names the track in an order.</summary>
    public string Title => "Activity_Chapter_" + Number.ToText();

    public Data_ActivityChapterReward_Config? Row =>
        Data_GameConfig.Instance.data_ActivityChapterReward_Config_List.Find(row => row.rewardID == RowIdBase + Number);

    public ref bool IsOwned =>
        ref Number == 1 ? ref Saved.chapterReward_BuyStatus_1
        : ref Number == 2 ? ref Saved.chapterReward_BuyStatus_2
        : ref Number == 3 ? ref Saved.chapterReward_BuyStatus_3
        : ref Saved.chapterReward_BuyStatus_4;

    private static UserData_Stage Saved => PlayerGameData.Instance.userData_Stage;

    private List<Data_IntInt_Temp> Claims => Number switch
    {
        1 => Saved.chapterReward_Status_1,
        2 => Saved.chapterReward_Status_2,
        3 => Saved.chapterReward_Status_3,
        _ => Saved.chapterReward_Status_4,
    };

    /// <summary>Gives the player the track that a paid order names. The caller saves.</summary>
    public static void MarkBought(string title) => All.FirstOrDefault(track => track.Title == title)?.IsOwned = true;

    /// <summary>The chapter's saved entry, whose second value is its state. A missing one is added.</summary>
    public Data_IntInt_Temp Get_ChapterReward_StatusData(int chapterID)
    {
        if (Claims.Find(entry => entry.value1 == chapterID) is not { } claim)
            Claims.Add(claim = new Data_IntInt_Temp { value1 = chapterID, value2 = NotClaimed });
        return claim;
    }

    /// <summary>Marks a chapter as claimed. False, and nothing changes, on a track that the player does not own.</summary>
    public bool Update_ChapterReward_StatusData(int chapterID)
    {
        if (IsOwned)
            Get_ChapterReward_StatusData(chapterID).value2 = Claimed;
        return IsOwned;
    }
}
