namespace Tavik.Game.Core;

/// <summary>A logo of two words and a closing piece, which can be played again.</summary>
public sealed class LogoCG_Global_Controller : DroppingLogo
{
    private const float Beat = 0.125f;
    private const float ReplayDelay = 1;

    protected override IReadOnlyList<(float X, float Y, float Delay)> Letters =>
    [
        (-550, 180, 0), (-400, 180, Beat), (-250, 180, 2 * Beat), (-120, 180, 3 * Beat),
        (165, 180, 3 * Beat), (300, 180, 4 * Beat), (425, 180, 5 * Beat), (560, 180, 6 * Beat), (680, 180, 7 * Beat),
        (0, -150, LastPause + 8 * Beat),
    ];

    public void OnClick_Reset() => After(ReplayDelay, Show_Animation);
}
