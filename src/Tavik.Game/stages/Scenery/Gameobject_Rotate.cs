namespace Tavik.Game.Stages;

/// <summary>Spins its object in game time.</summary>
public sealed class Gameobject_Rotate : Component
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float _rotateSpeed;

    protected override void OnUpdate() => Object.LocalRotation -= _rotateSpeed * Time.Delta;
}
