namespace Tavik.Game.Progression;

/// <summary>The result of a level or a star: it is stamped onto the hero's head, then health and attack count up.</summary>
public abstract class HeroGrowthPopup : HeroResultPopup
{
    // Health and attack, as the attribute table numbers them.
    private const int _attributeIDOld1 = 1, _attributeIDOld2 = 3;

    // When each stage starts, and how long it takes: the head, the stamp, the lines, the close text.
    private const float _time1 = 0.2f, _timeCost1 = 0.25f;
    private const float _time2 = 0.7f, _timeCost2 = 0.25f;
    private const float _time3 = 0.95f, _timeCost3 = 0.35f;
    private const float _time4 = 2.55f, _timeCost4 = 0.5f;

    private int _attributeOld1, _attributeNew1, _attributeOld2, _attributeNew2;

    protected GridItemHeroInfo _gridItemHeroInfo => Object.GetInChildren<GridItemHeroInfo>();

    /// <summary>A <see cref="HeroCellSource"/>.</summary>
    protected abstract int Source { get; }

    protected abstract SceneObject Mark { get; }

    /// <summary>Where on the head cell the mark lands.</summary>
    protected abstract SceneObject MarkTarget { get; }

    private static (int, int) HealthAndAttack => ((int)Local.attributeLevelAndStar.hpMax, (int)Local.attributeLevelAndStar.atk);
    private SceneObject Lines => Object.Find("HeroAttribute_BG");
    private Button Dimmed => Object.Get<Button>(ResultLayout.Dimmed);

    /// <summary>Opens on the hero as it was, commits its gain and starts the stages.</summary>
    protected void Play(GridItemHeroInfo hero, Action<string> commit)
    {
        OpenFor(hero);
        DrawHead();
        (_attributeOld1, _attributeOld2) = HealthAndAttack;
        commit(hero._dataHeroConfig.heroid);
        RefreshPage();
        (_attributeNew1, _attributeNew2) = HealthAndAttack;
        PlayStages();
    }

    /// <param name="bonus">A third line, left out when empty.</param>
    protected void ShowLines(string bonus)
    {
        const float GrownAt = _time3 + _timeCost3;
        Lines.Get<AttributeLine>("HeroAttribute1").Compare(_attributeIDOld1, _attributeOld1, _attributeNew1, GrownAt);
        Lines.Get<AttributeLine>("HeroAttribute2").Compare(_attributeIDOld2, _attributeOld2, _attributeNew2, GrownAt);
        Lines.Find("HeroAttributeAchievement").Active = bonus.Length > 0;
        Lines.Get<Text>("HeroAttributeAchievement/TextAttributeInfo").Value = bonus;
    }

    protected void CloseByTap()
    {
        SoundManager_Controller.instance.AudioPageOpen();
        SoundManager_Controller.instance.AudioButtonClick();
        Close();
    }

    private void PlayStages()
    {
        Mark.Active = Dimmed.Interactable = false;
        Reveal(_gridItemHeroInfo.Object, _time1, _timeCost1, scale: 1.2f);
        After(_time2, () => Stamp(Mark, MarkTarget.Widget!.WorldRect.Center, fromHeight: 800, scale: 1.5f, _timeCost2, OnMarkLanded));
        Reveal(Lines, _time3, _timeCost3);
        Reveal(Object.Find(ResultLayout.CloseTextName), _time4, _timeCost4);
        After(_time4, () => Dimmed.Interactable = true);
    }

    private void OnMarkLanded()
    {
        SoundManager_Controller.instance.AudioFinished();
        DrawHead();
        ThrowConfetti();
    }

    private void DrawHead() =>
        _gridItemHeroInfo.ShowHeroHeadInfo(Source, _selectedHeroConfigTemp._heroListIndex, _gridItemHeroInfo.Object, _selectedHeroConfigTemp._dataHeroConfig);
}
