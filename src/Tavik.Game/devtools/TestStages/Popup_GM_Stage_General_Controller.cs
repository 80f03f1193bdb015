namespace Tavik.Game.DevTools;

/// <summary>The main chapters, each of which opens its list of stages.</summary>
public sealed class Popup_GM_Stage_General_Controller : DeveloperPopup;
