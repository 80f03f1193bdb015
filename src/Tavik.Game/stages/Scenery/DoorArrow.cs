namespace Tavik.Game.Stages;

/// <summary>Bobs above an open door.</summary>
internal sealed class DoorArrow : Component
{
    protected override void OnStart() => Object.TweenLocalY(Object.LocalPosition.Y + 0.3f, 0.45f).Repeated(backAndForth: true);
}
