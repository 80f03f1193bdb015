namespace Tavik.Game.Combat;

/// <summary>The floating texts and the health bar that every combatant wears, in the units of its own object.</summary>
public static class FeedbackLayout
{
    private const float WidgetScale = 1f / Sprite.UnitsPerWorldUnit;
    private const float TextScale = 1.3f * WidgetScale;
    private const float BarHeight = 22;
    private const float Rim = 4;
    private const int AboveBars = 10;

    /// <summary>Each slot stands a little apart, so that the numbers of one volley do not hide each other.</summary>
    private static readonly Vector2[] s_spread =
    [
        new(0, 0), new(0.5f, 0.25f), new(-0.5f, 0.2f), new(0.3f, -0.3f), new(-0.35f, -0.3f),
        new(0, 0.5f), new(0.8f, -0.1f), new(-0.8f, -0.1f), new(0.65f, 0.6f), new(-0.65f, 0.55f),
    ];

    public static SceneObject Texts() =>
        InOverlay(Node("BattleInfoFeedback", Enumerable.Range(0, BattleInfoFeedback.SlotCount).Select(Slot)).With<BattleInfoFeedback>(), AboveBars);

    /// <param name="fill">One of <see cref="BarFill"/>.</param>
    public static SceneObject Bar(float width, string fill, bool showsNumber = false)
    {
        SceneObject number = Label("Number", "", 34, width: 300).At(0, BarHeight + 6);
        number.Active = showsNumber;
        return InOverlay(Node("HealthBar",
            Picture("Track", "Theme/bar_track", width / WidgetScale, BarHeight).Scaled(WidgetScale).Containing(
                Picture("Trail", BarFill.Gold).Stretched(Rim),
                Picture("Fill", fill).Stretched(Rim),
                number)).With<HealthBar>(), order: 0);
    }

    private static SceneObject Slot(int index) =>
        Node(BattleInfoFeedback.SlotName + (index + 1).ToText(),
            Node("Spread", Label("Text", "", width: 400).Set<Text>(text => text.Shrinks = false).Scaled(TextScale))
                .Placed(s_spread[index].X, s_spread[index].Y)).Hidden();

    private static SceneObject InOverlay(SceneObject root, int order)
    {
        foreach (Drawable drawable in root.GetAllInChildren<Drawable>())
            (drawable.SortingLayer, drawable.SortingOrder) = (SortingLayers.Overlay, order++);
        return root;
    }
}
