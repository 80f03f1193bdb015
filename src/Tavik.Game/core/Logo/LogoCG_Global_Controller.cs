namespace Tavik.Game.Core;

/// <summary>A logo of two words and a closing piece, which can be played again.</summary>
public sealed class LogoCG_Global_Controller : DroppingLogo
{
    /// <summary>The seconds from one drop to the next.</summary>
    private const float _costTime1 = 0.125f;
    private const float ReplayDelay = 1;

    protected override IReadOnlyList<(float X, float Y, float Delay)> Letters =>
    [
        (-550, 180, 0), (-400, 180, _costTime1), (-250, 180, 2 * _costTime1), (-120, 180, 3 * _costTime1),
        (165, 180, 3 * _costTime1), (300, 180, 4 * _costTime1), (425, 180, 5 * _costTime1), (560, 180, 6 * _costTime1), (680, 180, 7 * _costTime1),
        (0, -150, LastPause + 8 * _costTime1),
    ];

    public void OnClick_Reset() => After(ReplayDelay, Show_Animation);
}
