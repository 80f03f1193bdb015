/*
 * Times the video screen and reports whether it was watched to the end. Presenter.Play spawns the
 * layout and returns the component's task; OnUpdate moves the bar and the countdown, and End
 * completes the task with true when time runs out or false on closing.
 */
using Tavik.Services.Videos;

namespace Tavik.Game.Sdk;

/// <summary>Covers the game while the spot plays. It closes by itself at the end; closing it sooner forfeits the reward.</summary>
public sealed class VideoOverlay : Component
{
    public const string Name = "Canvas_Video";
    public const float Seconds = 6;

    private readonly TaskCompletionSource<bool> _watched = new();
    private Image _progress = null!;
    private Text _countdown = null!;
    private double _startedAt;
    private int _secondsShown;

    public void OnClick_Close() => End(wasWatched: false);

    protected override void OnCreate()
    {
        _progress = Object.Get<Image>("Video/Player/Progress/Fill");
        _countdown = Object.Get<Text>("Video/Player/Countdown/Text");
        _startedAt = Time.UnscaledNow;
        // Fills the bar and the countdown at once, so the empty text of the layout is not shown
        // first.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        float played = (float)(Time.UnscaledNow - _startedAt);
        _progress.Fill = played / Seconds;
        // Rounding up shows 6 at the start and 1 after 5.2 seconds; 0 is reached at the full 6
        // seconds and ends the video.
        int left = (int)MathF.Ceiling(Seconds - played);
        if (left <= 0)
            End(wasWatched: true);
        else if (left != _secondsShown)
            _countdown.Value = (_secondsShown = left).ToText();
    }

    private void End(bool wasWatched)
    {
        Object.Destroy();
        // TrySetResult ignores a second call, so the first outcome stands if closing and running
        // out coincide.
        _watched.TrySetResult(wasWatched);
    }

    /// <summary>The screen of the local ad network.</summary>
    public sealed class Presenter : IAdScreen
    {
        public Task<bool> Play(AdFormat format, Action onClick) =>
            Scene.Spawn(VideoOverlayLayout.Build(format == AdFormat.Rewarded, onClick)).Get<VideoOverlay>()._watched.Task;
    }
}
