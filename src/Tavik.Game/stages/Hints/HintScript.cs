namespace Tavik.Game.Stages;

/// <summary>One loop of a demonstration, in even beats.</summary>
/// <param name="Keys">The key held in each beat: A, S, D, J for the jump key, or a dot for none.</param>
/// <param name="X">The little hero's place at the start of each beat and at the end, in canvas units.</param>
internal sealed record HintScript(string Keys, Curve X, Curve Y)
{
    public const float LedgeHeight = 78;

    private static readonly Dictionary<HintMove, HintScript> s_all = new()
    {
        [HintMove.Move] = new(".DDDDD..AAAAA.", new(-90, -90, -54, -18, 18, 54, 90, 90, 90, 54, 18, -18, -54, -90, -90), 0),
        [HintMove.Jump] = new("..J.......", 0, new(0, 0, 0, 45, 62, 45, 0, 0, 0, 0, 0)),
        [HintMove.JumpHold] = new("..JJJ.......", 0, new(0, 0, 0, 50, 80, 92, 80, 50, 0, 0, 0, 0, 0)),
        [HintMove.DoubleJump] = new("..J.J.........", 0, new(0, 0, 0, 42, 56, 98, 114, 100, 62, 0, 0, 0, 0, 0, 0)),
        [HintMove.JumpUp] = new("..JJJ.......", 0, new(0, 0, 0, 56, 92, 106, 98, 78, 78, 78, 78, 78, 78)) { HasLedge = true },
        [HintMove.JumpDown] = new("...SS.......", 0, new(78, 78, 78, 78, 68, 42, 0, 0, 0, 0, 0, 0, 0)) { HasLedge = true },
    };

    public bool HasLedge { get; private init; }

    public static HintScript For(HintMove move) => s_all[move];
}
