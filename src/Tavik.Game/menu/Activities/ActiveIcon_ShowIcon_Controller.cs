/*
 * Draws an ActivityIcon in its slot and leads a tap to where the icon points. Set_Icon keeps the
 * shop group and OnClick_Icon reads it: a number opens that shop page, null the chapter rewards.
 */
namespace Tavik.Game.Menu;

/// <summary>One slot of the activity strip.</summary>
public sealed class ActiveIcon_ShowIcon_Controller : MenuComponent
{
    private const int BadgeRestSeconds = 1800;

    // Some of the pictures are also used large elsewhere.
    private static readonly Vector2 s_largestIcon = new(132, 180);

    private int? _shopGroupID;

    /// <summary>Hides the slot for null.</summary>
    public void Set_Icon(ActivityIcon? icon)
    {
        Object.Active = icon is not null;
        if (icon is null)
            return;
        _shopGroupID = icon.ShopGroupID;
        Image picture = Object.Get<Image>("Icon");
        picture.Show(icon.SpritePath);
        picture.Color = icon.Color;
        // Without a size of its own the icon takes the sprite's, capped on each axis: 200 by 100
        // becomes 132 by 100.
        picture.Widget.SizeDelta = icon.Size ?? Vector2.Min(picture.Sprite?.Size ?? s_largestIcon, s_largestIcon);
        Object.Get<Text>("Text").Value = icon.NameKey;
        // Only the chapter rewards carry a badge; a tap puts its next showing 1800 seconds ahead.
        Object.ShowBadge(_shopGroupID is null && Local.lastTime_RedPoint_ActiveIcon_1 < Now ? 1 : 0);
    }

    public void OnClick_Icon()
    {
        if (_shopGroupID is { } group)
        {
            Hub.OpenShopPage(ShopEntry.MainShop, group, true);
            Common_BI_Controller.BI_SystemInfo(ReportedSystem.ShopActivityIcon, group);
            return;
        }
        Local.lastTime_RedPoint_ActiveIcon_1 = Now + BadgeRestSeconds;
        Object.ShowBadge(0);
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.ChapterRewards, ReportedAction.Requested);
        Hub.Open_Popup_Activity_ChapterRewards_Controller();
    }
}
