namespace Tavik.Game.Stages;

/// <summary>
/// While the door is shut and no remaining foe is in view, shows at the edge of the screen where the nearest one is. A foe that
/// sits out of view, behind crates or past the camera's reach, keeps the door shut, and nothing else would tell where it is.
/// </summary>
public sealed class FoePointer : EdgePointer
{
    public const string Name = "FoePointer";

    private DoorPointer _door = null!;

    protected override void OnStart() => _door = Hud.Object.Get<DoorPointer>(DoorPointer.Name);

    protected override Vector2? Target(Rect view)
    {
        if (_door.IsDoorOpen || !StageController._ob_characterTavik.IsAlive())
            return null;
        Vector2 hero = StageController._ob_characterTavik.Position;
        List<SceneObject> foes = Run.enemies;
        Vector2? nearest = null;
        float nearestDistance = float.MaxValue;
        for (int i = 0; i < foes.Count; i++)
        {
            if (!foes[i].IsAlive() || !foes[i].IsActiveInTree)
                continue;
            Vector2 foe = foes[i].Position;
            // One foe in view is enough to find the rest by.
            if (view.Contains(foe))
                return null;
            float distance = Vector2.DistanceSquared(foe, hero);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (foe, distance);
        }
        return nearest;
    }
}
