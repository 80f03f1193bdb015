using System.Runtime;
using Tavik.Game.Data;

namespace Tavik.Desktop.Window;

/// <summary>Keeps full collections, which take several frames' time, to the moments when the screen is black or still.</summary>
internal sealed class GarbageSchedule(Painter painter)
{
    private bool _wasInMenu;

    public void AfterPainting()
    {
        // Art and music are made with far more memory than they take, and play allocates too little to have it given back.
        bool isInMenu = Scene.Name == DataConst.CONST_SCENE_NAME_MAIN;
        if (isInMenu && !_wasInMenu)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _wasInMenu = isInMenu;

        bool isPlaying = Scene.Name == DataConst.CONST_SCENE_NAME_Stage && !Scene.IsLoading && painter.IsIdle;
        GCSettings.LatencyMode = isPlaying ? GCLatencyMode.LowLatency : GCLatencyMode.Interactive;
    }
}
