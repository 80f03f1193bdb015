namespace Tavik.Engine;

/// <summary>Lets a layer of scenery drift with the camera, so that it seems far away. It is in its place when the camera is at the origin.</summary>
public sealed class Parallax : Component
{
    /// <summary>Along each axis: 0 stays with the world, 1 stays with the camera, and below 0 passes in front.</summary>
    public Vector2 Depth { get; set; }

    protected internal override int Order => FollowCamera.LateOrder + 1;

    protected override void OnLateUpdate() => Object.DrawOffset = Screen.WorldView.Center * Depth;
}
