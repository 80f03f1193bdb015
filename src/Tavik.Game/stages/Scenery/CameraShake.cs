/*
 * Fires a trigger on the animator it is given; the movement itself belongs to the animator.
 */
namespace Tavik.Game.Stages;

/// <summary>Plays an animator's shake.</summary>
public sealed class CameraShake : Component
{
    public required Animator CamerShakeAnimator { get; init; }

    public void ShakeCamera() => CamerShakeAnimator.SetTrigger("CameraShakeTrigger");
}
