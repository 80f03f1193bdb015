namespace Tavik.Workbench.Monkey;

/// <summary>Which pages, pop-ups and modes there are, and which of them the monkey has been in.</summary>
internal sealed class Coverage
{
    /// <summary>Ordinary play opens none of these.</summary>
    private static readonly string[] s_outOfPlay =
        [DeveloperPlay.Panel, DeveloperPlay.Tuning, DataConst.CONST_Popup_IsMaking, "Popup_NewVersion", "Popup_Notice",
            "Popup_SaveTrouble"];

    private static readonly Dictionary<int, string> s_modes = new()
    {
        [ChapterType.Tutorial] = "the tutorial",
        [ChapterType.Main] = "a chapter",
        [ChapterType.Endless] = "the tower",
        [ChapterType.King] = "the King's arena",
        [ChapterType.DailyBattle] = "a daily battle",
    };

    private readonly SortedSet<string> _known = new(s_modes.Values, StringComparer.Ordinal);
    private readonly HashSet<string> _reached = [];

    public IEnumerable<string> Missed => _known.Except(_reached).Except(s_outOfPlay);

    public IReadOnlyCollection<string> Reached => _reached;

    public void Note(List<SceneObject> shown)
    {
        if (Sight.IsInStage && s_modes.TryGetValue(PlayerGameDataTemp.Instance.chapterType, out string? mode))
            _reached.Add(mode);

        // An NPC brings its own page, and some pages have pages within them.
        foreach (SceneObject layer in shown.SelectMany(parent => parent.Children).Where(IsLayer))
        {
            _known.Add(layer.Name);
            if (layer.Active)
                _reached.Add(layer.Name);
        }
    }

    private static bool IsLayer(SceneObject candidate) =>
        candidate.Name.StartsWith("Page_", StringComparison.Ordinal) || candidate.Name.StartsWith("Popup_", StringComparison.Ordinal);
}
