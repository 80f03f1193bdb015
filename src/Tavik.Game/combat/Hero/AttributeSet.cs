namespace Tavik.Game.Combat;

/// <summary>Which of the hero's attributes a hit is dealt with.</summary>
public static class AttributeSet
{
    /// <summary>With all that the run's skills have added.</summary>
    public const int Live = 1;

    /// <summary>As the hero entered the run.</summary>
    public const int Basic = 2;
}
