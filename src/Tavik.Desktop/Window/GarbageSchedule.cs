using System.Runtime;
using Tavik.Game.Data;

namespace Tavik.Desktop.Window;

/// <summary>Keeps full collections, which take several frames' time, out of play. They come while the next scene loads.</summary>
internal static class GarbageSchedule
{
    public static void Update(Painter painter)
    {
        // Rasterising, as after a resize, makes more garbage than can wait.
        bool isPlaying = Scene.Name == DataConst.CONST_SCENE_NAME_Stage && !Scene.IsLoading && painter.IsIdle;
        GCSettings.LatencyMode = isPlaying ? GCLatencyMode.LowLatency : GCLatencyMode.Interactive;
    }
}
