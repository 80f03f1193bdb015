namespace Tavik.Game.Combat;

/// <summary>How a homing bullet steers, be it the hero's or an enemy's.</summary>
internal static class Homing
{
    /// <summary>A target within about three degrees of straight ahead, or of straight behind, brings no turn.</summary>
    private const float LeastSine = 0.05f;

    /// <summary>1 for a target to the left of the heading, -1 for one to its right, and 0 for one in line with it.</summary>
    public static int Get_DirectionLeftOrRight(Vector2 heading, Vector2 way)
    {
        float sine = Geometry.Direction(Bearing(heading, way)).Y;
        return way == Vector2.Zero || MathF.Abs(sine) <= LeastSine ? 0 : MathF.Sign(sine);
    }

    /// <summary>The size of one step's turn, which never goes past the target.</summary>
    public static float StepTowards(Vector2 heading, Vector2 way, float greatestTurn) =>
        MathF.Min(greatestTurn, MathF.Abs(Bearing(heading, way)));

    private static float Bearing(Vector2 heading, Vector2 way) => Geometry.Turn(heading.Angle(), way.Angle());
}
