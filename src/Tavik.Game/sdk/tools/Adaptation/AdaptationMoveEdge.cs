namespace Tavik.Game.Sdk;

/// <summary>Keeps where four markers lie on the screen, in pixels from its lower left corner.</summary>
public sealed class AdaptationMoveEdge(SceneObject m_top, SceneObject m_bottom, SceneObject m_left, SceneObject m_right) : AdaptationBase
{
    public float TopEdge { get; set; }

    public float BottomEdge { get; set; }

    public float LeftEdge { get; set; }

    public float RightEdge { get; set; }

    protected override void OnScreenChange()
    {
        TopEdge = Screen.Size.Y - Screen.ToPixels(m_top.Position).Y;
        BottomEdge = Screen.Size.Y - Screen.ToPixels(m_bottom.Position).Y;
        LeftEdge = Screen.ToPixels(m_left.Position).X;
        RightEdge = Screen.ToPixels(m_right.Position).X;
    }
}
