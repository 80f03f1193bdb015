namespace Tavik.Game.Sdk;

/// <summary>The root of a screen that belongs to an outside service: above all of the game's own, and kept through scene changes.</summary>
internal static class ServiceCanvas
{
    private const int Depth = 1000;

    public static SceneObject Build(string name) => new SceneObject(name) { OutlivesScene = true }.With(new Canvas { Depth = Depth });
}
