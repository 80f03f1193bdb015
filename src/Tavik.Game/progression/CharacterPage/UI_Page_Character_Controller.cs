/*
 * Chooses which groups of the character page are active and slides the newly opened ones into
 * place. A view is a list of child names: Show activates the children on the list and hides those
 * that belong to another view, then Slide moves single groups in from the side. Closing the
 * upgrades or the fusing returns to the hero view without a slide.
 */
using static Tavik.Game.Progression.CharacterPageLayout;

namespace Tavik.Game.Progression;

/// <summary>Switches the character page between its three views: the hero with the bag, the hero's upgrades, and fusing.</summary>
public sealed class UI_Page_Character_Controller : MenuComponent
{
    private const float SlideSeconds = 0.25f;
    private const float ShortSlide = 300;
    private const float LongSlide = 1000;

    private static readonly string[] s_heroView = [Roster, HeroGroup, BagGroup, "Button_Back1"];
    private static readonly string[] s_upgradeView = [Roster, UpgradeGroup, UpgradeInfoGroup, "Button_Back2"];
    private static readonly string[] s_fuseView = [FuseGroup, FuseBagGroup, "Button_Back_InFusePage"];
    /// <summary>
    /// Static fields are initialised in the order of the text, so this has to stay below the three
    /// lists it joins. Children named in none of them are left as they are.
    /// </summary>
    private static readonly string[] s_switched = [.. s_heroView, .. s_upgradeView, .. s_fuseView];

    // Taken once: a group that is asked to slide while it slides is not at its place.
    private readonly Dictionary<SceneObject, float> _restingX = [];

    public void PlayUIAnimator1_Open()
    {
        Show(s_heroView);
        Slide(Roster, -ShortSlide);
        Slide(HeroGroup, -LongSlide);
        Slide(BagGroup, ShortSlide);
        // The guide waits for as long as the slide lasts, so the groups have arrived when it
        // starts.
        After(SlideSeconds, () => Hub.Guide.Show_Guide_Hero(1));
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.Character, ReportedAction.Shown);
    }

    public void PlayUIAnimator2_Open()
    {
        Show(s_upgradeView);
        Slide(Roster, -ShortSlide);
        Slide(UpgradeGroup, -LongSlide);
        Slide(UpgradeInfoGroup, ShortSlide);
    }

    public void PlayUIAnimator2_Close() => Show(s_heroView);

    public void EquipmentFusePage_Open()
    {
        Show(s_fuseView);
        Slide(FuseGroup, -LongSlide);
        Slide(FuseBagGroup, ShortSlide);
    }

    public void EquipmentFusePage_Close() => Show(s_heroView);
    public void OnClickNothing() => Hub.CloseTipsInfoPopup();

    private void Show(string[] view)
    {
        foreach (SceneObject child in Object.Children.Where(child => s_switched.Contains(child.Name)))
            child.Active = view.Contains(child.Name);
    }

    private void Slide(string name, float from)
    {
        SceneObject group = Object.Find(name);
        Widget widget = group.Widget!;
        // TryAdd stores the place at the first slide and changes nothing later. A group that rests
        // at x = 40 and is caught at -100 still returns to 40.
        _restingX.TryAdd(group, widget.Offset.X);
        Vector2 rest = widget.Offset with { X = _restingX[group] };
        // A tween still running would keep writing the offset against the new one.
        group.KillTweens();
        widget.Offset = rest + new Vector2(from, 0);
        widget.TweenOffset(rest, SlideSeconds);
    }
}
