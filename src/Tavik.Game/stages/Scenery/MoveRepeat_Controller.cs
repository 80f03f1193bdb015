namespace Tavik.Game.Stages;

/// <summary>Moves its object right and back for ever.</summary>
public sealed class MoveRepeat_Controller : Component
{
    internal const float Reach = 5;

    /// <summary>Seconds for one way.</summary>
    public float m_time = 0.15f;

    protected override void OnStart() => Object.TweenLocalX(Object.LocalPosition.X + Reach, m_time).Repeated(backAndForth: true);
}
