/*
 * Counts calls from SceneGraph.AdvanceLoad and answers true on the third, which is when the graph
 * puts the new scene in place.
 */
namespace Tavik.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private const int Frames = 3;

    private int _frame;

    internal SceneLoad(SceneDefinition definition) => Definition = definition;

    public float Progress => (float)_frame / Frames;
    public bool IsDone => _frame == Frames;

    internal SceneDefinition Definition { get; }

    internal bool Advance() => ++_frame == Frames;
}
