namespace Tavik.Game.Stages;

/// <summary>The moves that a stage's hint can demonstrate.</summary>
public enum HintMove
{
    None,
    Move,
    Jump,
    JumpHold,
    DoubleJump,
    JumpUp,
    JumpDown,
}
