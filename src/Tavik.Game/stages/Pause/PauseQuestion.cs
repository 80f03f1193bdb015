namespace Tavik.Game.Stages;

/// <summary>A question asked from the pause page, which stands in for the page until it is answered. Play stays paused.</summary>
public abstract class PauseQuestion : HudComponent
{
    public void OnClick_Cancel() => TakePlaceOfPausePage(false);

    protected void Ask() => TakePlaceOfPausePage(true);

    private void TakePlaceOfPausePage(bool isShown)
    {
        Object.Active = isShown;
        Hud.Object.Find(DataConst.CONST_Stage_Page_PauseMenu).Active = Hud.OwnSkills.IsShown = !isShown;
        Sounds.AudioButtonClick();
    }
}
