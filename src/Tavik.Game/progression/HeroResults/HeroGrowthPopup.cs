namespace Tavik.Game.Progression;

/// <summary>The result of a level or a star: it is stamped onto the hero's head, then health and attack count up.</summary>
public abstract class HeroGrowthPopup : HeroResultPopup
{
    private const int Health = 1;
    private const int Attack = 3;

    private const float HeadAt = 0.2f;
    private const float StampAt = 0.7f;
    private const float LinesAt = 0.95f;
    private const float GainsAt = 1.55f;
    private const float CountAt = 1.9f;
    private const float CloseAt = 2.55f;

    protected GridItemHeroInfo _gridItemHeroInfo => Object.GetInChildren<GridItemHeroInfo>();

    /// <summary>A <see cref="HeroCellSource"/>.</summary>
    protected abstract int Source { get; }

    protected abstract SceneObject Mark { get; }

    /// <summary>Where on the head cell the mark lands.</summary>
    protected abstract SceneObject MarkTarget { get; }

    private Button Dimmed => Object.Get<Button>(ResultLayout.Dimmed);

    protected void Play(GridItemHeroInfo hero, Action<string> commit, string bonus = "")
    {
        OpenFor(hero);
        DrawHead();
        Data_AttributePlayer_Temp before = Local.attributeLevelAndStar;
        commit(hero._dataHeroConfig.heroid);
        RefreshPage();
        Data_AttributePlayer_Temp after = Local.attributeLevelAndStar;

        SceneObject lines = Object.Find("HeroAttribute_BG");
        ShowLine(lines.Get<AttributeLine>("HeroAttribute1"), Health, (int)before.hpMax, (int)after.hpMax);
        ShowLine(lines.Get<AttributeLine>("HeroAttribute2"), Attack, (int)before.atk, (int)after.atk);
        lines.Find("HeroAttributeAchievement").Active = bonus.Length > 0;
        lines.Get<Text>("HeroAttributeAchievement/TextAttributeInfo").Value = bonus;
        PlayStages(lines);
    }

    protected void CloseByTap()
    {
        SoundManager_Controller.instance.AudioPageOpen();
        SoundManager_Controller.instance.AudioButtonClick();
        Close();
    }

    private void PlayStages(SceneObject lines)
    {
        Mark.Active = Dimmed.Interactable = false;
        Reveal(_gridItemHeroInfo.Object, HeadAt, 0.25f, scale: 1.2f);
        After(StampAt, () => Stamp(Mark, MarkTarget.Widget!.WorldRect.Center, fromHeight: 800, scale: 1.5f, 0.25f, OnMarkLanded));
        Reveal(lines, LinesAt, 0.35f);
        Reveal(Object.Find(ResultLayout.CloseTextName), CloseAt, 0.5f);
        After(CloseAt, () => Dimmed.Interactable = true);
    }

    private void OnMarkLanded()
    {
        SoundManager_Controller.instance.AudioFinished();
        DrawHead();
        ThrowConfetti();
    }

    private void DrawHead() =>
        _gridItemHeroInfo.ShowHeroHeadInfo(Source, _selectedHeroConfigTemp._heroListIndex, _gridItemHeroInfo.Object, _selectedHeroConfigTemp._dataHeroConfig);

    private void ShowLine(AttributeLine line, int attributeID, int before, int after)
    {
        line.Show(attributeID, before.ToText(), "+" + (after - before).ToText());
        After(GainsAt, line.ShowGain);
        line.CountUp(before, after, 0.75f, CountAt);
    }
}
