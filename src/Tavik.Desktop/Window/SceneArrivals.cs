namespace Tavik.Desktop.Window;

/// <summary>What the window does once a scene's first frame is painted. That frame is black, so a pause goes unseen.</summary>
internal sealed class SceneArrivals
{
    private const long BytesWorthCollecting = 48 << 20;

    private int _seen;
    private long _allocatedAtCollection;

    public static string LogLine(string scene) => $"The scene {scene} is shown.";

    public void AfterPainting()
    {
        if (_seen == Scene.Arrivals)
            return;
        _seen = Scene.Arrivals;
        // The loading screen is in plain sight, and most of the garbage is still to come.
        if (Scene.Name != TavikGame.FirstScene)
            GiveBackMemory();
        Log.Info(LogLine(Scene.Name));
    }

    /// <summary>Art and music are made with far more memory than they take, and play allocates too little to have it collected.</summary>
    private void GiveBackMemory()
    {
        if (GC.GetTotalAllocatedBytes() - _allocatedAtCollection < BytesWorthCollecting)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _allocatedAtCollection = GC.GetTotalAllocatedBytes();
    }
}
