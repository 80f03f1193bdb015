/*
 * Rebuilds the line's points in each update by halving the stretch between both ends and shifting
 * each middle at random.
 */
namespace Tavik.Game.Combat;

/// <summary>Draws lightning between two objects, jagged anew in every frame.</summary>
public sealed class Thunder_Controller : Component
{
    /// <summary>A stretch that would be displaced by less than this stays straight.</summary>
    public float detail = 1;

    public float displacement = 15;
    public SceneObject? target;
    public SceneObject? start;
    public float yOffset;

    private Line _lineRender = null!;

    private List<Vector2> _linePosList => _lineRender.Points;

    protected override void OnCreate() => _lineRender = Object.Get<Line>();

    protected override void OnUpdate()
    {
        // A paused game keeps the last bolt instead of flickering on.
        if (Time.Scale == 0)
            return;
        _linePosList.Clear();
        CollectLinPos(EndAt(start), EndAt(target), displacement);
        _linePosList.Add(EndAt(target));
    }

    private Vector2 EndAt(SceneObject? end) => end.IsAlive() ? end.Position + new Vector2(0, yOffset) : Vector2.Zero;

    /// <summary>
    /// The reach halves at each level: 15 falls below a detail of 1 after four halvings, which
    /// gives 16 stretches. A detail of zero would never end the recursion.
    /// </summary>
    private void CollectLinPos(Vector2 from, Vector2 to, float reach)
    {
        if (reach < detail)
        {
            // Only the start is added, as the next stretch adds the shared point; OnUpdate adds
            // the last end.
            _linePosList.Add(from);
            return;
        }
        Vector2 middle = (from + to) / 2 + reach * new Vector2(Dice.Cosmetic.Between(-0.5f, 0.5f), Dice.Cosmetic.Between(-0.5f, 0.5f));
        CollectLinPos(from, middle, reach / 2);
        CollectLinPos(middle, to, reach / 2);
    }
}
