namespace Tavik.Game.Theme;

/// <summary>Turns its object steadily, also while the game is paused.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; init; } = -18;

    protected override void OnUpdate() => Object.LocalRotation = (Object.LocalRotation + DegreesPerSecond * Time.UnscaledDelta) % 360;
}
