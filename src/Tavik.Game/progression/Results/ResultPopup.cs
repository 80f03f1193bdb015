namespace Tavik.Game.Progression;

/// <summary>
/// Presents an upgrade in stages. The upgrade is in the save from the moment the pop-up opens, so closing it early loses nothing.
/// </summary>
public abstract class ResultPopup : MenuComponent
{
    /// <summary>Shows the pop-up, with nothing left running of its last showing.</summary>
    protected void Open()
    {
        StopStages();
        Object.Active = true;
    }

    /// <summary>Shrinks a part to nothing now, and lets it grow at a time after the opening.</summary>
    protected static void Reveal(SceneObject part, float at, float seconds, float scale = 1)
    {
        part.LocalScale = Vector2.Zero;
        part.TweenScale(scale, seconds).Eased(Ease.OutBack).Delayed(at);
    }

    /// <summary>Slams a part down from high above and huge onto its place, where it vanishes.</summary>
    protected static void Stamp(SceneObject part, Vector2 onto, float fromHeight, float scale, float seconds, Action landed)
    {
        const float StartScale = 30;
        part.Active = true;
        part.LocalPosition = new Vector2(0, fromHeight);
        part.LocalScale = new Vector2(StartScale);
        part.TweenScale(scale, seconds);
        part.TweenPosition(onto, seconds).Then(() =>
        {
            part.Active = false;
            landed();
        });
    }

    protected override void OnDeactivated() => StopStages();

    private void StopStages()
    {
        CancelTimers();
        Object.KillTweens(withChildren: true);
    }
}
