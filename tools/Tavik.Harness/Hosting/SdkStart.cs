namespace Tavik.Harness;

/// <summary>Starts the SDK layer by itself, for fixtures that do not go through the game's start.</summary>
public static class SdkStart
{
    private const int ConnectFrames = 5;

    /// <summary>Starts and pumps the SDK, and steps until healthy services have connected.</summary>
    public static void StartSdk(this GameHost host)
    {
        if (!QKMobilePlugin.IsStarted)
            host.Spawn(new SceneObject("Sdk") { OutlivesScene = true }.With<Pump>());
        host.Step(ConnectFrames);
    }

    private sealed class Pump : Component
    {
        protected override void OnCreate()
        {
            QKMobilePlugin.InitPlugins();
            QKMobilePlugin.m_aliveComponent = this;
        }

        protected override void OnUpdate() => QKMobilePlugin.Update();
    }
}
