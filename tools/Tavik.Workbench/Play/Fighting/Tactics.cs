namespace Tavik.Workbench.Play;

/// <summary>Where to stand in a fight: in sight of a foe, at the weapon's range, and out of everyone's way.</summary>
internal sealed class Tactics(CharacterController hero, Terrain terrain, List<EnemyController> foes, bool closesIn)
{
    private const float CostOfNoShot = 8;
    private const float CostPerUnitTooFar = 0.6f;
    private const float CostPerUnitTooNear = 1;
    private const float CostOfTrap = 5;

    /// <summary>Gaps between the hero's middle and a foe's body.</summary>
    private readonly (float Least, float Most) _range = hero._weaponID == Character.KnifeWeaponID ? (1, 1.8f) : closesIn ? (1, 2.5f) : (2.5f, 6);

    public float CostOfStanding(Vector2 feet)
    {
        Vector2 center = feet + new Vector2(0, Terrain.HeroHeight / 2);
        float attack = float.MaxValue, crowding = 0;
        foreach (EnemyController foe in foes)
        {
            float gap = Vector2.Distance(center, foe.Object.Position) - foe.BodySize.X / 2;
            float distant = MathF.Max(gap - _range.Most, 0) * CostPerUnitTooFar;
            crowding += MathF.Max(_range.Least - gap, 0) * CostPerUnitTooNear;
            if (distant < attack)
                attack = MathF.Min(attack, distant + (terrain.Sees(center, foe.Object.Position) ? 0 : CostOfNoShot));
        }
        bool burns = Array.Exists(terrain.Traps, trap => Vector2.Distance(trap, feet) < 0.5f);
        return (foes.Count == 0 ? 0 : attack) + crowding + (burns ? CostOfTrap : 0);
    }
}
