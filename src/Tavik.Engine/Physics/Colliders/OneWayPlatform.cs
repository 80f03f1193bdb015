namespace Tavik.Engine.Physics;

/// <summary>Makes the colliders of its object carry what lands on them from above and let everything else through.</summary>
public sealed class OneWayPlatform : Component
{
    /// <summary>The layers that it carries. Take one out to let it drop.</summary>
    public LayerMask Mask { get; set; } = LayerMask.All;
}
