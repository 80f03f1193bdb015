using System.Runtime.CompilerServices;

namespace Tavik.Engine.Animation;

/// <summary>How far a limb is from its drawn pose: one value for each <see cref="Channel"/>.</summary>
[InlineArray((int)Channel.Alpha + 1)]
internal struct LimbPose
{
    private float _first;

    public void Add(Channel channel, float value) => this[(int)channel] += value;

    public readonly float Of(Channel channel) => this[(int)channel];

    /// <summary>The limb's movement within its parent, y up.</summary>
    public readonly Matrix3x2 About(Vector2 joint, float aimDegrees)
    {
        float size = 1 + Of(Channel.Size);
        Vector2 right = Geometry.Direction(aimDegrees - Of(Channel.Turn));
        Vector2 x = right * (size + Of(Channel.Width));
        Vector2 y = new Vector2(-right.Y, right.X) * (size + Of(Channel.Height));
        Vector2 shift = joint - x * joint.X - y * joint.Y + new Vector2(Of(Channel.X), -Of(Channel.Y));
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, shift.X, shift.Y);
    }
}
