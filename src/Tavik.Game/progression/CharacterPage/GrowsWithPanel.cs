namespace Tavik.Game.Progression;

/// <summary>Enlarges its object into the room that a taller window gives the panel it is on.</summary>
public sealed class GrowsWithPanel : Component
{
    private const float ShortestPanel = 900;

    // Any larger, and a hero's weapon would reach the slots beside it.
    private const float LargestScale = 1.3f;

    protected override void OnLateUpdate() =>
        Object.LocalScale = new Vector2(Math.Clamp(Object.Parent!.Widget!.Height / ShortestPanel, 1, LargestScale));
}
