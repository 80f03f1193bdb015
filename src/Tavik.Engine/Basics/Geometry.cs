namespace Tavik.Engine;

/// <summary>Plane geometry in degrees, counter-clockwise from the positive x axis.</summary>
public static class Geometry
{
    private const float ShortestDirection = 1e-5f;

    public static Vector2 Direction(float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        float length = vector.Length();
        return length > ShortestDirection ? vector / length : Vector2.Zero;
    }

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        Vector2 turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    public static Vector2 MoveTowards(this Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    public static float MoveTowards(this float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>The shortest turn between two angles, from -180 to 180.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
