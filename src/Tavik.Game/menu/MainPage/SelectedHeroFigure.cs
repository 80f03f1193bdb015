namespace Tavik.Game.Menu;

/// <summary>Keeps a figure looking like the hero that the player has selected, with the weapon that it carries.</summary>
public sealed class SelectedHeroFigure : MenuComponent
{
    private string? _heroID;
    private int _weaponID;

    protected override void OnUpdate()
    {
        if (_heroID != Local.heroIDSelected || _weaponID != Local.equipmentLeft1.weaponType)
            Show(Local.heroIDSelected, Local.equipmentLeft1.weaponType);
    }

    private void Show(string heroID, int weaponID)
    {
        (_heroID, _weaponID) = (heroID, weaponID);
        Figure figure = Object.Get<Figure>();
        if (CommonFunction.FindHero(heroID) is { } hero)
            figure.Show(hero.heroAnimator);
        figure.Held = HeroTemplate.WeaponSprite(weaponID);
    }
}
