using System.Runtime.InteropServices;

namespace Tavik.Engine.Effects;

/// <summary>A band that starts at its object and runs back along the way it came. Widths are in world units. Deactivation clears it.</summary>
public sealed class Trail : Ribbon
{
    private const int MostPoints = 64;
    private const float ShortestPiece = 0.02f;

    private readonly List<Vector2> _points = [];
    private readonly List<double> _times = [];

    public Trail()
    {
        EndWidth = 0;
        Colors = new Gradient(Color.White, Color.White.WithAlpha(0));
    }

    /// <summary>Seconds for which the way stays visible.</summary>
    public float Life { get; set; } = 0.2f;

    public bool IsEmitting { get; set; } = true;

    protected internal override int Order => FollowCamera.LateOrder + 1;

    /// <summary>Forgets the way so far, as is needed after a leap.</summary>
    public void Clear()
    {
        _points.Clear();
        _times.Clear();
    }

    protected override void OnDeactivated() => Clear();

    protected override void OnLateUpdate()
    {
        while (_times.Count > 0 && (_times.Count >= MostPoints || Time.Now - _times[^1] > Life))
        {
            _points.RemoveAt(_points.Count - 1);
            _times.RemoveAt(_times.Count - 1);
        }
        Vector2 head = Object.DrawnPosition;
        if (!IsEmitting || _points.Count > 0 && Vector2.Distance(head, _points[0]) < ShortestPiece)
            return;
        _points.Insert(0, head);
        _times.Insert(0, Time.Now);
    }

    protected internal override void Draw(in DrawContext context) =>
        DrawThrough(CollectionsMarshal.AsSpan(_points), context.WorldToScreen, context);
}
