/*
 * Lights the first stars of a row and sets how strongly the frames and stars show.
 */
namespace Tavik.Game.Progression;

/// <summary>A row of star slots.</summary>
public sealed class HeroStar_Controller : Component
{
    /// <summary>Each child is one slot.</summary>
    public SceneObject _heroStars => Object.Find("HeroStarsGroup");

    public void SetHeroStarCount(int count, float frameAlpha, float starAlpha)
    {
        foreach (var (index, slot) in _heroStars.Children.Index())
        {
            slot.Get<Image>().Color = Color.White.WithAlpha(frameAlpha);
            Image star = slot.Get<Image>("Star");
            // A count of 3 lights slots 0, 1 and 2; zero lights none, and a count above the number
            // of slots lights them all.
            star.Object.Active = index < count;
            star.Color = Color.White.WithAlpha(starAlpha);
        }
    }
}
