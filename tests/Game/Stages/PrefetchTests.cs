/*
 * Checks that sprites are handed to the painter before they are needed on screen. A test brings
 * the stage to the moment in question, draws once with a recording painter and looks for the
 * sprites in its set.
 */
using Tavik.Engine.Animation;

namespace Tavik.Tests.Game.Stages;

public sealed class PrefetchTests : StageTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the set starts empty.
    /// </summary>
    private readonly Spy _painter = new();

    [Fact]
    public void AMonsterThatOnlyHatchesFromABossesBulletIsPreparedWithTheStage()
    {
        Host.OpenLayout("Stage2024");
        Host.Loop.Draw(_painter);

        // The first argument is the subset: the Gnat's sprites must be among those prepared, and
        // others may be too.
        Assert.Superset(Resources.Get<FigureData>(FigureLibrary.FigurePath("Gnat")).Sprites.ToHashSet(), _painter.Prepared);
    }

    [Fact]
    public void TheNextBackdropIsPreparedAsTheFadeBegins()
    {
        Enter(OneWaveRoom);
        Host.BuildRun(chapter: 2);
        Host.Run(() => SceneFade.Current.StartRoutine(SceneFade.Current.FadeScene(2, DataConst.CONST_SCENE_NAME_Stage)));
        // Drawn with no step after the fade's start.
        Host.Loop.Draw(_painter);

        Assert.Contains(Resources.Get<Sprite>("Scenery/Sewers/far"), _painter.Prepared);
    }

    private sealed class Spy : IPainter
    {
        public HashSet<Sprite> Prepared { get; } = [];

        public void Prepare(Sprite sprite) => Prepared.Add(sprite);
        public void DrawSprite(Sprite sprite, in Rect source, in Rect target, in Matrix3x2 toScreen, Color tint, Blend blend) { }
        public void DrawQuad(Sprite sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend) { }
        public void Fill(in Rect target, in Matrix3x2 toScreen, Color color) { }
        public void DrawText(string text, Vector2 baselineStart, in TextStyle style, in Matrix3x2 toScreen) { }
        public void Clip(in Rect pixels) { }
    }
}
