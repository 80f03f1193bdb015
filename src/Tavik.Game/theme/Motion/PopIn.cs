namespace Tavik.Game.Theme;

/// <summary>Springs its object's picture open each time it is shown. The object can be clicked at once.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.2f;
    private const float StartScale = 0.82f;

    private double _shownAt;

    protected override void OnActivated()
    {
        _shownAt = Time.UnscaledNow;
        OnLateUpdate();
    }

    protected override void OnLateUpdate() =>
        Object.DrawScale = new Vector2(float.Lerp(StartScale, 1, Ease.OutBack.Apply((float)(Time.UnscaledNow - _shownAt) / Seconds)));
}
