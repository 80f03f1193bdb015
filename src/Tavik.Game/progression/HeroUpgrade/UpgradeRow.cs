namespace Tavik.Game.Progression;

/// <summary>A row of the level or star list: a bonus that the hero has reached or has yet to reach.</summary>
public abstract class UpgradeRow : Component
{
    protected static readonly Color _colorGray = new(0.65f, 0.65f, 0.65f);
    private static readonly Color _colorGreen = new(0, 1, 0.2f);

    protected static void ShowBonus(SceneObject plate, string bonus, bool isReached)
    {
        plate.Get<Image>().Color = Color.White.WithAlpha(isReached ? 0.25f : 0.078f);
        plate.Find("Image_LockIcon").Active = !isReached;
        plate.Find("Image_UnLockIcon").Active = isReached;
        Text text = plate.Get<Text>("Text_AttributeInfo");
        (text.Value, text.Color) = (bonus, isReached ? _colorGreen : _colorGray);
    }
}
