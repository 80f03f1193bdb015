namespace Tavik.Game.DevTools;

/// <summary>The tower's chapters, each of which opens its list of stages.</summary>
public sealed class Popup_GM_Stage_Endless_Controller : DeveloperPopup;
