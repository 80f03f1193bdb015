namespace Tavik.Game.Sdk;

/// <summary>Gives <see cref="ScreenAdaption"/> the game's design size and lets it look at the window on every frame.</summary>
public sealed class ScreenWatcher : MBSingleton<ScreenWatcher>
{
    public static void Start() => _ = Instance;

    protected override void OnCreate() => ScreenAdaption.Instance.Init(Screen.ReferenceSize.X, Screen.ReferenceSize.Y);

    protected override void OnUpdate() => ScreenAdaption.Instance.OnUpdate();
}
