namespace Tavik.Game.Progression;

/// <summary>A row of star slots.</summary>
public sealed class HeroStar_Controller : Component
{
    public IReadOnlyList<SceneObject> Slots => Object.Find("HeroStarsGroup").Children;

    public void SetHeroStarCount(int count, float frameAlpha, float starAlpha)
    {
        foreach (var (index, slot) in Slots.Index())
        {
            slot.Get<Image>().Color = Color.White.WithAlpha(frameAlpha);
            Image star = slot.Get<Image>("Star");
            star.Object.Active = index < count;
            star.Color = Color.White.WithAlpha(starAlpha);
        }
    }
}
