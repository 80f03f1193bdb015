namespace Tavik.Game.Core;

/// <summary>The black over a whole scene. A scene opens black and clears, and darkens again as it is left.</summary>
public sealed class SceneFade : Component
{
    public const int In = -1;
    public const int Out = 1;

    private const float _sceneFadeTime = 0.8f;
    private const float _fadeSpeed = 0.6f;
    private const int Depth = 100;

    private int _fadeDir = In;

    public static SceneFade Current => Scene.Find<SceneFade>();

    /// <summary>1 for black, exactly 0 once the scene is clear.</summary>
    public float _alpha => Object.Opacity;

    /// <summary>A root of its own, over the scene's canvases. It does not stop the pointer.</summary>
    public static SceneObject Build() => Node("SceneFade").With(new Canvas { Depth = Depth }).With<SceneFade>()
        .Containing(Picture("Black", "Other/BlackBg", fit: ImageFit.Stretch).Stretched(-Gap.Wide));

    public void BeginFade(int direction) => _fadeDir = direction;

    /// <summary>A routine that darkens the screen and then changes the scene.</summary>
    public IEnumerator<Wait> FadeScene(int _p_targetChapterID, string _p_TargetScene)
    {
        BeginFade(Out);
        if (_p_TargetScene == DataConst.CONST_SCENE_NAME_Stage)
            StageController.PrefetchStage();
        yield return Wait.Seconds(_sceneFadeTime);
        CommonFunction.COMMONFUNCTION_ChangeScene(_p_targetChapterID, _p_TargetScene);
    }

    // A pause must never lie under the black: clearing goes on behind it, and darkening waits for it as the change of scene does.
    protected override void OnUpdate() =>
        Object.Opacity = Math.Clamp(_alpha + _fadeSpeed * _fadeDir * (_fadeDir == In ? Time.UnscaledDelta : Time.Delta), 0, 1);
}
