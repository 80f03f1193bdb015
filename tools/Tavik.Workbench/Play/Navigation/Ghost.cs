/*
 * Simulates the hero's movement in ticks of two frames against a Terrain. Of copies the live
 * hero's state, while the plain constructor gives a ghost that stands with all its jumps. Advance
 * plays one tick of a Move, running first, then jumping, then flying, and HasFinished tells when
 * to stop. As a mutable struct, a copy can be tried out without disturbing the one it came from.
 */
namespace Tavik.Workbench.Play;

/// <summary>A player's feel for how the hero moves: a rough copy that a move can be tried out on.</summary>
internal struct Ghost(Terrain terrain, Vector2 feet)
{
    public const int FramesPerTick = 2;
    public const float TickSeconds = (float)FramesPerTick / Time.FramesPerSecond;

    public const float PlainRunSpeed = 5.3f;

    /// <summary>Longer than a pad's throw.</summary>
    public const int LongestMove = 100;

    private const float RiseSpeed = 6.2f;
    private const float PadSpeed = 30;
    private const float Gravity = 9.81f;
    private const float HoverGravityScale = 2;
    private const float Drag = 1.75f;
    private const int HoverTicks = 9;
    private const int PlainJumps = 2;

    private float _speedY;
    /// <summary>
    /// Counts the jump from the ground too, and is refilled on landing or on clinging to a wall.
    /// </summary>
    private int _jumpsLeft = PlainJumps;
    private int _hoverTicks;
    private bool _isRising;
    /// <summary>
    /// Height of the platform being dropped through. NaN equals nothing, so by default every
    /// platform holds.
    /// </summary>
    private float _openPlatformY = float.NaN;

    public Vector2 Feet { get; private set; } = feet;
    public bool IsGrounded { get; private set; } = true;
    public readonly Vector2 Center => Feet + new Vector2(0, Terrain.HeroHeight / 2);

    private float RunSpeed { get; init; } = PlainRunSpeed;
    private float GravityScale { get; init; } = 2.75f;
    private bool Clings { get; init; }

    public static Ghost Of(CharacterController hero, Terrain terrain)
    {
        Vector2 feet = hero.Object.Position with { Y = hero.Object.Get<Collider>().Bounds.Y };
        // Standing needs a height within 0.15 of a whole number, which is then rounded. Feet at
        // 2.95 become 3; left as they were, Fly would round them down to 2 and look for the floor
        // there.
        bool stands = hero._isGrounded && hero._rig2d.VelocityY == 0 && MathF.Abs(feet.Y - MathF.Round(feet.Y)) < 0.15f;
        return new Ghost(terrain, stands ? feet with { Y = MathF.Round(feet.Y) } : feet)
        {
            IsGrounded = stands,
            RunSpeed = hero._moveSpeed / (1 + Drag * Time.PhysicsStep),
            GravityScale = hero._gravityScale,
            Clings = hero._isClimb,
            _speedY = hero._rig2d.VelocityY,
            _jumpsLeft = (int)hero._jumpCounter,
            _hoverTicks = hero._rig2d.GravityScale == HoverGravityScale ? HoverTicks / 2 : 0,
        };
    }

    /// <summary>
    /// A move whose time is up in mid-air goes on until the ghost lands.
    /// </summary>
    public readonly bool HasFinished(Move move, int tick) => tick >= move.Ticks && IsGrounded;

    public void Advance(Move move, int tick)
    {
        // Only a platform can be dropped through, so solid ground underfoot cancels the drop.
        if (move.DropsAt(tick) && IsGrounded && !terrain.IsOnGround(Feet))
            _openPlatformY = Feet.Y;
        bool pushesWall = !TryRun(move.HeadingAt(tick));
        Jump(move.JumpsAt(tick));
        // Pushing against a wall stops the fall and gives the jumps back. Fly is skipped, so the
        // height stays the same.
        if (Clings && pushesWall && !_isRising)
            (_speedY, _jumpsLeft) = (0, PlainJumps);
        else
            Fly();
        // Hover gravity is set to last for LongestMove ticks, so that it covers the whole throw.
        if (_speedY <= 0 && terrain.IsOnPad(Feet))
            (_speedY, _hoverTicks, IsGrounded) = (PadSpeed, LongestMove, false);
    }

    private bool TryRun(int heading)
    {
        Vector2 next = Feet + new Vector2(heading * RunSpeed * TickSeconds, 0);
        // A blocked step is refused whole, not shortened. Heading 0 counts as success, so standing
        // by a wall is not pushing it.
        if (heading != 0 && !terrain.Fits(next))
            return false;
        Feet = next;
        return true;
    }

    private void Jump(bool isHeld)
    {
        // A held button starts one jump only; it must be let go before the next. Jumping also
        // closes the opened platform, and letting go starts the hover.
        if (isHeld && !_isRising && _jumpsLeft > 0)
            (_isRising, _jumpsLeft, _openPlatformY) = (true, _jumpsLeft - 1, float.NaN);
        else if (!isHeld && _isRising)
            (_isRising, _hoverTicks) = (false, HoverTicks);
        float gravity = Gravity * (_hoverTicks-- > 0 ? HoverGravityScale : GravityScale);
        // The rise keeps a constant speed while the button is held. After that, gravity and drag
        // act on each tick.
        _speedY = _isRising ? RiseSpeed : (_speedY - gravity * TickSeconds) / (1 + Drag * TickSeconds);
    }

    private void Fly()
    {
        // Landing is tested at the whole height at or below the feet. From 3.1 a fall of 0.2 leads
        // to 2.9, which passes 3, so the ghost lands on 3 if something holds there.
        Vector2 next = Feet + new Vector2(0, _speedY * TickSeconds), level = Feet with { Y = MathF.Floor(Feet.Y) };
        IsGrounded = next.Y <= level.Y && (terrain.IsOnGround(level) || terrain.IsOnPlatform(level) && level.Y != _openPlatformY);
        if (IsGrounded)
            (Feet, _speedY, _jumpsLeft) = (level, 0, PlainJumps);
        else if (_speedY < 0 || terrain.Fits(next))
            Feet = next;
        else
            _speedY = 0;
    }
}
