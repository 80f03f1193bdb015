using System.Diagnostics.CodeAnalysis;

namespace Tavik.Engine;

/// <summary>One test for "neither null nor destroyed".</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };
    public static bool IsAlive([NotNullWhen(true)] this Component? target) => target is { Object.IsDestroyed: false };
}
