namespace Tavik.Game.Core;

/// <summary>Short messages that rise from the control that caused them.</summary>
public static class FloatingMessage
{
    public const string TemplatePath = "Prefabs/UI/Popup_Message";
    public const int FontSize = 40;

    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);
    public static readonly Color Red = new(1, 0, 0);

    /// <summary>Shows a text or a text key at a widget.</summary>
    public static void Show(string message, SceneObject at, Color? color = null, float height = 100, float seconds = 0.75f) =>
        At(at).Set_Message(message, FontSize, color ?? Color.White, height, seconds);

    /// <summary>Shows a message at a button, which cannot be pressed until it has gone.</summary>
    public static void ShowAndLock(string message, Button button, float height = 65, float seconds = 0.25f) =>
        At(button.Object).Set_MessageAndButton(message, FontSize, Color.White, height, seconds, button);

    /// <summary>A free message on top of the widget's canvas, moved from the widget's middle by some canvas units.</summary>
    public static Popup_MainPageMessageController At(SceneObject widget, Vector2 shift = default)
    {
        SceneObject canvas = widget.GetInParents<Canvas>().Object;
        SceneObject message = canvas.Children.FirstOrDefault(IsFreeMessage) ?? Scene.Spawn(TemplatePath, canvas);
        message.SiblingIndex = canvas.Children.Count - 1;
        message.Position = (widget.Widget?.WorldRect.Center ?? widget.Position) + shift * canvas.WorldScale;
        return message.Get<Popup_MainPageMessageController>();
    }

    private static bool IsFreeMessage(SceneObject child) => !child.Active && child.TryGet<Popup_MainPageMessageController>() is not null;

    [Template(TemplatePath)]
    internal static SceneObject Build() => Box("Popup_Message").Hidden().With<Popup_MainPageMessageController>().Containing(
        Plate("Backing", Palette.Ink.WithAlpha(0.88f)),
        Label("Popup_Message_Text", "", width: 0).Set<Text>(text => text.Shrinks = false));
}
