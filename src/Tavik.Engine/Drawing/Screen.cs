namespace Tavik.Engine;

/// <summary>How window pixels, canvas units and world units relate in this frame.</summary>
public static class Screen
{
    /// <summary>Canvas units per world unit where no camera says otherwise.</summary>
    public const float MenuScale = 9.35f;

    /// <summary>The part of the canvas that is always shown; the canvas grows past it along one axis.</summary>
    public static Vector2 ReferenceSize => new(2400, 1080);

    /// <summary>The window in pixels.</summary>
    public static Vector2 Size => GameLoop.Current.ScreenSize;

    public static float PixelsPerCanvasUnit => MathF.Min(Size.X / ReferenceSize.X, Size.Y / ReferenceSize.Y);
    public static float PixelsPerWorldUnit => Camera.Main?.ViewHeight is { } height ? Size.Y / height : PixelsPerCanvasUnit * MenuScale;

    /// <summary>The part of the world that the window shows, apart from any shake.</summary>
    public static Rect WorldView => Rect.Around(Camera.Main?.Object.Position ?? Vector2.Zero, Size / PixelsPerWorldUnit);

    /// <summary>From world space to the pixels drawn, with the camera's <see cref="SceneObject.DrawOffset"/> (its shake).</summary>
    internal static Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-WorldView.Center - (Camera.Main?.Object.DrawOffset ?? Vector2.Zero)) * Centered(PixelsPerWorldUnit);

    public static Vector2 ToPixels(Vector2 world) => Vector2.Transform(world - WorldView.Center, Centered(PixelsPerWorldUnit));
    public static Vector2 ToWorld(Vector2 pixel) => WorldView.Center + (pixel - Size / 2) * new Vector2(1, -1) / PixelsPerWorldUnit;

    internal static Matrix3x2 Centered(float scale) => new(scale, 0, 0, -scale, Size.X / 2, Size.Y / 2);
}
