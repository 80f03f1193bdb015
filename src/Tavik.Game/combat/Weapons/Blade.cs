namespace Tavik.Game.Combat;

/// <summary>A strike area with three slashes, each of which is shown, heard and dealt to every enemy in reach.</summary>
public abstract class Blade : StrikeArea
{
    protected List<SceneObject> _enemiesKnifeTarget => _enemiesInside;

    protected void Play_Knife_SwordSlashBlue1() => Slash("Knife_SwordSlashBlue1");
    protected void Play_Knife_SwordSlashBlue2() => Slash("Knife_SwordSlashBlue2");
    protected void Play_Knife_SwordSlashBlue3() => Slash("Knife_SwordSlashBlue3");

    protected abstract void TakeDamage_To__EnemiesKnifeTarget();

    private void Slash(string effect)
    {
        Object.Get<ParticleEmitter>(effect).Play();
        SoundManager_Controller.instance.AudioCharacterKnifeAttack();
        TakeDamage_To__EnemiesKnifeTarget();
    }
}
