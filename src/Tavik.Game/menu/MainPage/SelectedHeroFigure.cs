namespace Tavik.Game.Menu;

/// <summary>Keeps a figure looking like the hero that the player has selected.</summary>
public sealed class SelectedHeroFigure : MenuComponent
{
    private string? _heroID;

    protected override void OnUpdate()
    {
        if (_heroID != Local.heroIDSelected)
            Show(Local.heroIDSelected);
    }

    private void Show(string heroID)
    {
        _heroID = heroID;
        if (Tables.data_Hero_Config_List.Find(row => row.heroid == heroID) is { } hero)
            Object.Get<Figure>().Show(hero.heroAnimator);
    }
}
