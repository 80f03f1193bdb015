namespace Tavik.Engine;

public sealed partial class SceneObject
{
    private Vector2 _localPosition;
    private Vector2 _turn = Vector2.UnitX;

    public Vector2 LocalPosition
    {
        get
        {
            Widget?.EnsureLayout();
            return _localPosition;
        }
        set
        {
            bool moves;
            if (Widget is null)
                (moves, _localPosition) = (_localPosition != value, value);
            else
                moves = Widget.MovePivotTo(value);
            // A pose set to what it already is moves nothing, so that what sets it on every frame costs nothing below it.
            if (moves)
                MarkMoved();
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _turn = Geometry.Direction(value);
            MarkMoved();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            MarkMoved();
        }
    } = Vector2.One;

    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The angle in the world, in degrees. Under a mirrored parent, local turns run the other way.</summary>
    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + Parent.Handedness * LocalRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The product of the scales down to this object.</summary>
    public Vector2 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Matrix3x2 LocalMatrix
    {
        get
        {
            Vector2 at = LocalPosition, scale = LocalScale;
            return new Matrix3x2(_turn.X * scale.X, _turn.Y * scale.X, -_turn.Y * scale.Y, _turn.X * scale.Y, at.X, at.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Multiplies the colour of everything drawn at and below this object.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Opacity { get => Tint.A; set => Tint = Tint.WithAlpha(value); }

    /// <summary>Shifts the picture of this subtree, in world units, without moving it for logic or physics.</summary>
    public Vector2 DrawOffset { get; set; }

    /// <summary>Scales the picture of this subtree about its middle, without changing it for logic, physics or the pointer.</summary>
    public Vector2 DrawScale { get; set; } = Vector2.One;

    /// <summary>Where the object appears: its position with its own and its ancestors' draw offsets.</summary>
    public Vector2 DrawnPosition => Position + WorldDrawOffset;

    /// <summary>Changes whenever this object or an ancestor is given a pose or a parent.</summary>
    internal int PoseVersion { get; private set; }

    private Vector2 WorldDrawOffset => DrawOffset + (Parent?.WorldDrawOffset ?? Vector2.Zero);
    private float Handedness => WorldScale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space; the origin while the object has no extent.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>The position as last laid out, without asking for a new layout.</summary>
    internal ref Vector2 PlacedPosition => ref _localPosition;

    private void MarkMoved()
    {
        PoseVersion++;
        foreach (SceneObject child in _children)
            child.MarkMoved();
    }

    private void RestoreWorldPose(Vector2 position, float rotation, Vector2 scale)
    {
        Vector2 inherited = Parent?.WorldScale ?? Vector2.One;
        if (inherited.X != 0 && inherited.Y != 0)
            LocalScale = scale / inherited;
        Rotation = rotation;
        Position = position;
    }
}
