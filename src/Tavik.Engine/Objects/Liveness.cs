using System.Diagnostics.CodeAnalysis;

namespace Tavik.Engine;

/// <summary>
/// One test for "neither null nor destroyed". An object counts as gone from the call that destroys it, though it ends with the frame:
/// whatever asks meanwhile must not take up what look-ups no longer find.
/// </summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDoomed: false };
    public static bool IsAlive([NotNullWhen(true)] this Component? target) => target is { Object.IsDoomed: false };
}
