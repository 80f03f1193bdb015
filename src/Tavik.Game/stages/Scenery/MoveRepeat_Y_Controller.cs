namespace Tavik.Game.Stages;

/// <summary>Moves its object up and back for ever.</summary>
public sealed class MoveRepeat_Y_Controller : Component
{
    /// <summary>Seconds for one way.</summary>
    public float m_time = 0.35f;

    protected override void OnStart() =>
        Object.TweenLocalY(Object.LocalPosition.Y + MoveRepeat_Controller.Reach, m_time).Repeated(backAndForth: true);
}
