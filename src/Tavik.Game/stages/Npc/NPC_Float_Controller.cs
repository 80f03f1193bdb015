namespace Tavik.Game.Stages;

/// <summary>Bobs an NPC up and down by frames, so also behind its page.</summary>
public sealed class NPC_Float_Controller : Component
{
    private const float StepPerFrame = 0.0035f;
    private const float Limit = 0.1f;

    private float _direction = 1;

    protected override void OnStart() => Object.LocalPosition = Vector2.Zero;

    protected override void OnUpdate()
    {
        float height = Object.LocalPosition.Y;
        if (MathF.Abs(height) >= Limit)
            _direction = -MathF.Sign(height);
        Object.LocalPosition = new Vector2(0, height + _direction * StepPerFrame);
    }
}
