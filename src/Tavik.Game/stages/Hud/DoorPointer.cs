namespace Tavik.Game.Stages;

/// <summary>
/// Shows, at the edge of the screen, where the open door is while it is out of view. A tall room can open its door far above the
/// floor, where nothing else would tell the player that the way on is there.
/// </summary>
public sealed class DoorPointer : HudComponent
{
    public const string Name = "DoorPointer";

    /// <summary>From the edge of the screen to the middle of the mark, in canvas units.</summary>
    private const float Inset = 150;

    /// <summary>From the middle of the mark to the arrow, in canvas units, and how far the arrow bobs towards the door.</summary>
    private const float ArrowDistance = 80;
    private const float Bob = 10;
    public const float BobSeconds = 0.8f;

    private SceneObject _mark = null!;
    private SceneObject _arrow = null!;
    private Collider? _door;
    private bool _hasChimed;

    protected override void OnCreate()
    {
        _mark = Object.Find("Mark");
        _arrow = _mark.Find("Arrow");
    }

    protected override void OnStart() => _door = Scene.TryFind<SceneDoor>()?.Object.Get<Collider>();

    protected override void OnLateUpdate()
    {
        Rect view = Screen.WorldView;
        _mark.Active = _door is { Enabled: true } && !view.Contains(_door.Bounds.Center);
        if (!_mark.Active)
            return;
        if (!_hasChimed)
        {
            _hasChimed = true;
            Sounds.AudioDoorAway();
        }

        Vector2 door = _door!.Bounds.Center, inset = new(Inset * Object.WorldScale.X);
        _mark.Position = Vector2.Clamp(door, view.Min + inset, view.Max - inset);
        Vector2 way = Vector2.Normalize(door - _mark.Position);
        float bob = Bob * (float)Math.Sin(Time.UnscaledNow / BobSeconds * Math.Tau);
        _arrow.LocalPosition = way * (ArrowDistance + bob);
        _arrow.LocalRotation = MathF.Atan2(way.Y, way.X) * 180 / MathF.PI;
    }
}
