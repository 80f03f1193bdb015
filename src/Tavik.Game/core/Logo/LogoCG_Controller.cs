namespace Tavik.Game.Core;

/// <summary>A logo of four letters and a closing piece.</summary>
public sealed class LogoCG_Controller : DroppingLogo
{
    /// <summary>The seconds from one drop to the next.</summary>
    private const float _costTime1 = 0.165f;

    protected override IReadOnlyList<(float X, float Y, float Delay)> Letters =>
        [(-450, 100, 0), (-150, 100, _costTime1), (150, 100, 2 * _costTime1), (450, 100, 3 * _costTime1), (0, -150, LastPause + 4 * _costTime1)];
}
