namespace Tavik.Game.Core;

/// <summary>A logo of four letters and a closing piece.</summary>
public sealed class LogoCG_Controller : DroppingLogo
{
    private const float Beat = 0.165f;

    protected override IReadOnlyList<(float X, float Y, float Delay)> Letters =>
        [(-450, 100, 0), (-150, 100, Beat), (150, 100, 2 * Beat), (450, 100, 3 * Beat), (0, -150, LastPause + 4 * Beat)];
}
