namespace Tavik.Game.Core;

/// <summary>The black over a whole scene. A scene opens black and clears, and darkens again as it is left.</summary>
public sealed class SceneFade : Component
{
    public const int In = -1;
    public const int Out = 1;

    private const float SecondsBeforeChange = 0.8f;

    /// <summary>Black by the time the scene changes, and clear before a stage's first page can stop the clock.</summary>
    private const float AlphaPerSecond = 1 / SecondsBeforeChange;

    private const int Depth = 100;

    private int _direction = In;

    public static SceneFade Current => Scene.Find<SceneFade>();

    /// <summary>1 for black, exactly 0 once the scene is clear.</summary>
    public float Alpha => Object.Opacity;

    /// <summary>A root of its own, over the scene's canvases. It does not stop the pointer.</summary>
    public static SceneObject Build() => Node("SceneFade").With(new Canvas { Depth = Depth }).With<SceneFade>()
        .Containing(Picture("Black", "Other/BlackBg", fit: ImageFit.Stretch).Stretched(-Gap.Wide));

    public void BeginFade(int direction) => _direction = direction;

    /// <summary>A routine that darkens the screen and then changes the scene.</summary>
    public IEnumerator<Wait> FadeScene(int _p_targetChapterID, string _p_TargetScene)
    {
        BeginFade(Out);
        if (_p_TargetScene == DataConst.CONST_SCENE_NAME_Stage)
            StageController.PrefetchStage();
        yield return Wait.Seconds(SecondsBeforeChange);
        CommonFunction.COMMONFUNCTION_ChangeScene(_p_targetChapterID, _p_TargetScene);
    }

    // Unscaled, or a page that pauses the game in a scene's first moments would stay half dark.
    protected override void OnUpdate() => Object.Opacity = Math.Clamp(Alpha + AlphaPerSecond * _direction * Time.UnscaledDelta, 0, 1);
}
