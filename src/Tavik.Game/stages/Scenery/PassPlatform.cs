/*
 * Takes a layer out of the platform's mask for half a second, then puts it back. The mask works by
 * layer, so others on the same layer are let through as well.
 */
namespace Tavik.Game.Stages;

/// <summary>Lets whoever stands on a one-way platform drop through it.</summary>
public sealed class PassPlatform : Component
{
    private const float OpenSeconds = 0.5f;

    private OneWayPlatform _platformEffector2D = null!;
    private int _targetLyaer;

    protected override void OnCreate() => _platformEffector2D = Object.Get<OneWayPlatform>();

    public void Fall(SceneObject falling)
    {
        // Kept for ResetFallLayer, which runs after Fall has returned.
        _targetLyaer = falling.Layer;
        _platformEffector2D.Mask = _platformEffector2D.Mask.Without(_targetLyaer);
        After(OpenSeconds, ResetFallLayer);
    }

    private void ResetFallLayer() => _platformEffector2D.Mask = _platformEffector2D.Mask.With(_targetLyaer);
}
