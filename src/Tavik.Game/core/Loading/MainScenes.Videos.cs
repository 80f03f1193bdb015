/*
 * Holds the video dispatcher found on the scene object that was handed over last; reading it
 * before any hand-over throws.
 */
namespace Tavik.Game.Core;

public sealed partial class MainScenes
{
    /// <summary>The video dispatcher that was created last.</summary>
    public AD_VidoeScenes _ad_VidoeScenes
    {
        get => field ?? throw new MissingObjectException("No scene has brought a video dispatcher.");
        private set;
    }

    public void GameobjectGetComponent_AD(SceneObject _p_gameObject) => _ad_VidoeScenes = _p_gameObject.Get<AD_VidoeScenes>();
}
