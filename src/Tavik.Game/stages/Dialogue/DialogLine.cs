namespace Tavik.Game.Stages;

/// <summary>One speech bubble.</summary>
/// <param name="Id">What analytics knows it by.</param>
/// <param name="LockSeconds">How long it must be shown before the player can go on.</param>
internal sealed record DialogLine(int Id, bool IsLeft, float LockSeconds, string Key)
{
    /// <summary>The guide's skills fly in with this line.</summary>
    public bool ShowsGifts { get; init; }

    private static DialogLine[] Opening { get; } =
    [
        new(0, IsLeft: true, 1.5f, "^NewGuide_Info_6_1"),
        new(1, IsLeft: false, 1, "^NewGuide_Info_6_2"),
        new(2, IsLeft: false, 1.5f, "^NewGuide_Info_6_3") { ShowsGifts = true },
        new(3, IsLeft: false, 1.5f, "^NewGuide_Info_6_4"),
    ];

    private static DialogLine[] Closing { get; } =
    [
        new(100, IsLeft: true, 1.5f, "^NewGuide_Info_6_5"),
        new(101, IsLeft: false, 1, "^NewGuide_Info_6_6"),
        new(102, IsLeft: true, 1, "^NewGuide_Info_6_7"),
        new(103, IsLeft: false, 1, "^NewGuide_Info_6_8"),
    ];

    /// <returns>Null after the conversation's last line.</returns>
    public static DialogLine? At(DialogType type, int step) => (type == DialogType.StageStart ? Opening : Closing).ElementAtOrDefault(step);
}
