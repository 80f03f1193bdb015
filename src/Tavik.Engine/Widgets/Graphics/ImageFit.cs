namespace Tavik.Engine.Widgets;

/// <summary>How an image's sprite meets its rectangle.</summary>
public enum ImageFit
{
    /// <summary>As large as fits, undistorted.</summary>
    Contain,

    Stretch,
    Tile,

    /// <summary>No sprite: the rectangle is filled with the image's colour.</summary>
    PlainColor,
}
