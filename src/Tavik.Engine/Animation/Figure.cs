namespace Tavik.Engine.Animation;

/// <summary>
/// Draws a cut-out figure with its origin on the object's position, posed by the <see cref="Animator"/> on the same object.
/// The pose is worked out only when it is drawn or asked for.
/// </summary>
public sealed class Figure : Drawable
{
    /// <summary>How far a clip or a held thing may reach beyond the drawing, in world units.</summary>
    private const float Reach = 1.5f;

    private double _flashEnd;
    private float _flashLength = 1;
    private float _flashStrength;

    public FigureData? Data { get; set; }

    /// <summary>1 faces right, as drawn, and -1 left.</summary>
    public float Facing { get; set; } = 1;

    /// <summary>Degrees above straight ahead that the aiming limbs point.</summary>
    public float Aim { get; set; }

    /// <summary>Drawn with its pivot on the joint of the limb "hand".</summary>
    public Sprite? Held { get; set; }

    protected internal override IEnumerable<Sprite?> Sprites => Data?.Sprites ?? [];

    private Matrix3x2 ToObject => Matrix3x2.CreateScale(new Vector2(Facing, 1) / Sprite.UnitsPerWorldUnit);

    /// <summary>Becomes the named figure, and gives the object's animator that figure's clips.</summary>
    public void Show(string name)
    {
        Data = Resources.Get<FigureData>(FigureLibrary.FigurePath(name));
        Object.TryGet<Animator>()?.Controller = Resources.Get<AnimationSet>(FigureLibrary.AnimationPath(name));
    }

    /// <summary>Aims as steeply as a direction does, on whichever side the figure faces.</summary>
    public void AimAlong(Vector2 direction) => Aim = (direction with { X = MathF.Abs(direction.X) }).Angle();

    /// <summary>Turns white and fades back. It runs in unscaled time, so that a pause leaves nobody white.</summary>
    /// <param name="strength">How white it gets, from 0 to 1.</param>
    public void Flash(float seconds = 0.12f, float strength = 1) =>
        (_flashEnd, _flashLength, _flashStrength) = (Time.UnscaledNow + seconds, seconds, strength);

    /// <summary>Drops all that a life has changed, the animator's state included: for an object that comes back from a pool.</summary>
    public void Reset()
    {
        (Color, Facing, Aim, _flashEnd) = (Color.White, 1, 0, 0);
        Object.TryGet<Animator>()?.Reset();
    }

    /// <summary>Where in the world a limb's joint is just now.</summary>
    public Vector2 PointOf(string limb)
    {
        if (Data is not { } data)
            return Object.Position;
        int index = data.RequiredIndexOf(limb);
        Span<Placement> placements = stackalloc Placement[data.Limbs.Count];
        Place(data, placements, new Placement(ToObject * Object.WorldMatrix, 1));
        return Vector2.Transform(data.Limbs[index].Joint, placements[index].Matrix);
    }

    protected internal override void Draw(in DrawContext context)
    {
        if (Data is not { } data || !context.CanSee(data.Bounds.Inflate(Reach)))
            return;
        Span<Placement> placements = stackalloc Placement[data.Limbs.Count];
        Place(data, placements, new Placement(ToObject * context.ToScreen, context.Tint.A));
        float flash = _flashStrength * Math.Min(1, 2 * (float)(_flashEnd - Time.UnscaledNow) / _flashLength);

        for (int index = 0; index < data.Pieces.Count; index++)
        {
            Piece piece = data.Pieces[index];
            var (matrix, opacity) = placements[piece.Limb];
            if (opacity <= 0 || (piece.Sprite ?? Held) is not { } sprite)
                continue;
            if (piece.Sprite is null)
                matrix = Matrix3x2.CreateTranslation(data.Limbs[piece.Limb].Joint) * matrix;
            context.Painter.DrawSprite(sprite, sprite.Area, sprite.Bounds, matrix, context.Tint.WithAlpha(opacity));
            if (flash > 0)
                context.Painter.DrawSprite(sprite, sprite.Area, sprite.Bounds, matrix, Color.White.WithAlpha(opacity * flash), Blend.Flash);
        }
    }

    private void Place(FigureData data, Span<Placement> placements, Placement whole)
    {
        Span<LimbPose> pose = stackalloc LimbPose[placements.Length];
        Object.TryGet<Animator>()?.AddTo(pose, data);
        for (int index = 0; index < placements.Length; index++)
        {
            Limb limb = data.Limbs[index];
            Placement parent = limb.Parent < 0 ? whole : placements[limb.Parent];
            placements[index] = new Placement(
                pose[index].About(limb.Joint, Aim * limb.AimShare) * parent.Matrix,
                Math.Clamp(limb.Opacity + pose[index].Of(Channel.Alpha), 0, 1) * parent.Opacity);
        }
    }

    private readonly record struct Placement(Matrix3x2 Matrix, float Opacity);
}
