namespace Tavik.Game.Stages;

/// <summary>Keeps its object's sprite over the whole view, whatever the window's shape.</summary>
public sealed class ViewCover : Component
{
    /// <summary>Leaves room for the camera's shake.</summary>
    private const float Overlap = 1.08f;

    private Vector2 _size;

    protected override void OnCreate()
    {
        _size = Object.Get<SpriteView>().Sprite!.Size / Sprite.UnitsPerWorldUnit;
        Object.Add(new Parallax { Depth = Vector2.One });
    }

    protected override void OnLateUpdate()
    {
        Vector2 needed = Screen.WorldView.Size / _size;
        Object.LocalScale = new Vector2(MathF.Max(needed.X, needed.Y) * Overlap);
    }
}
