namespace Tavik.Workbench.Monkey;

/// <summary>Does in a stage what random keys would take hours to do. Each is for a moment at which <see cref="Sight.IsPlaying"/>.</summary>
internal static class Shortcuts
{
    /// <summary>Wins the present wave, or walks into the door if it is open.</summary>
    public static void Advance(GameHost host)
    {
        host.KillEnemies();
        if (Scene.TryFind<SceneDoor>()?.Object is { } door && door.Get<Collider>().Enabled)
            host.Touch(door);
    }

    public static void VisitNpc(GameHost host)
    {
        if (Scene.TryFind<SkillVendor>()?.Object is { IsActiveInTree: true } npc)
            host.Touch(npc);
    }

    public static void StrikeHero(GameHost host)
    {
        CharacterController hero = StageController.Find().characterController;
        host.Run(() => hero.OnHurt(hero._hpMax, AttackType.Melee, DamageStatus.Normal, 0, hero));
    }
}
