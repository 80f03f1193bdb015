namespace Tavik.Game.Progression;

/// <summary>The result of a level, a star or an unlock. The hero leaves the upgrade view's stage while it is shown.</summary>
public abstract class HeroResultPopup : ResultPopup
{
    protected GridItemHeroInfo _selectedHeroConfigTemp { get; private set; } = null!;

    protected void OpenFor(GridItemHeroInfo hero)
    {
        _selectedHeroConfigTemp = hero;
        Open();
        Hub.UpgradePanel._characterTavikForUI.Active = false;
        Object.Find(HeroResultLayout.Confetti).Active = false;
    }

    protected void Close()
    {
        Object.Active = false;
        Hub.UpgradePanel._characterTavikForUI.Active = true;
    }

    /// <summary>Recomputes the hero's attributes, and redraws all that the price or the gain has changed.</summary>
    protected void RefreshPage()
    {
        Hub.HeroList.RefreshHeroList();
        Hub.Refresh_CharacterPageBag_Changed();
    }

    protected void ThrowConfetti() => Object.Find(HeroResultLayout.Confetti).Active = true;
}
