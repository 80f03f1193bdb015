/*
 * Animates the object's scale on press and release, as a share of the scale it had when created.
 * Each press or release stops the running animation before it starts its own, so two never
 * compete.
 */
namespace Tavik.Game.Core;

/// <summary>Shrinks its object while it is pressed.</summary>
public sealed class UIBtnScaleEffect : Component, IPressListener
{
    private const float _downScale = 0.85f;
    private const float _downDuration = 0.04f;
    private const float _upDuration = 0.03f;

    private Vector2 _scale;

    public void OnPointerDown() => Animate(1, _downScale, _downDuration);

    /// <summary>
    /// Starts from the present share, so a release halfway down, at 0.925, does not jump to 0.85
    /// first.
    /// </summary>
    public void OnPointerUp() => Animate(Object.LocalScale.X / _scale.X, 1, _upDuration);

    protected override void OnCreate() => _scale = Object.LocalScale;

    /// <summary>
    /// Deactivation during a press would otherwise leave the object shrunken.
    /// </summary>
    protected override void OnDeactivated() => Object.LocalScale = _scale;

    private void Animate(float begin, float end, float duration)
    {
        StopRoutines();
        if (IsRunning)
            StartRoutine(ChangeScaleCoroutine(begin, end, duration));
    }

    // A fixed step for each frame, so that it also works while play is paused.
    private IEnumerator<Wait> ChangeScaleCoroutine(float begin, float end, float duration)
    {
        for (float timer = 0; timer < duration; timer += Time.PhysicsStep)
        {
            Object.LocalScale = _scale * float.Lerp(begin, end, timer / duration);
            yield return Wait.Frame;
        }
        // The loop stops short of the end value. With a step of 0.02, a press shows 1, then 0.925,
        // and this line sets 0.85.
        Object.LocalScale = _scale * end;
    }
}
