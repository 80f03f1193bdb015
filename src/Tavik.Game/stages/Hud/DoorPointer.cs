namespace Tavik.Game.Stages;

/// <summary>
/// Shows, at the edge of the screen, where the open door is while it is out of view. A tall room can open its door far above the
/// floor, where nothing else would tell the player that the way on is there.
/// </summary>
public sealed class DoorPointer : EdgePointer
{
    public const string Name = "DoorPointer";

    private Collider? _door;

    /// <summary>Whether the door lets the hero through, which is when this points at it and the foes' pointer gives way.</summary>
    public bool IsDoorOpen => _door is { Enabled: true };

    protected override void OnStart() => _door = Scene.TryFind<SceneDoor>()?.Object.Get<Collider>();

    protected override Vector2? Target(Rect view) => IsDoorOpen ? _door!.Bounds.Center : null;

    protected override void OnFirstShown() => Sounds.AudioDoorAway();
}
