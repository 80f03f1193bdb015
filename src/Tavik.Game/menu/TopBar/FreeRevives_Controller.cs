namespace Tavik.Game.Menu;

/// <summary>Explains the revive token where the menu shows it.</summary>
public sealed class FreeRevives_Controller : MenuComponent
{
    public void OnClick_Revives() => Hub.OpenItemInfoPopup(Texts.Get("^Item80006"), Texts.Get("^ItemDes80006"), Object.Position);
}
