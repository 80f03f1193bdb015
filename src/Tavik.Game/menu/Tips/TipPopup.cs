namespace Tavik.Game.Menu;

/// <summary>A name and a description in a bubble over a pointing arrow. It goes with the next press anywhere.</summary>
public abstract class TipPopup : Component
{
    protected Widget _popup_NameDes { get; private set; } = null!;
    protected SceneObject _popup_Arrow { get; private set; } = null!;
    protected Text _popup_Name_Text { get; private set; } = null!;
    protected Text _popup_Des_Text { get; private set; } = null!;

    protected override void OnCreate()
    {
        _popup_NameDes = Object.Get<Widget>("Popup_NameDes");
        _popup_Arrow = Object.Find("Popup_Arrow");
        _popup_Name_Text = Object.Get<Text>("Popup_NameDes/Popup_Name_Text");
        _popup_Des_Text = Object.Get<Text>("Popup_NameDes/Popup_Des_Text");
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
            Object.Active = false;
    }

    protected void Show(string name, string description)
    {
        Object.Active = true;
        _popup_Name_Text.Value = name;
        _popup_Des_Text.Value = description;
    }

    /// <summary>Puts the arrow and the bubble's lower edge above a world point, by heights in canvas units.</summary>
    protected void PointAt(Vector2 point, float bubbleLift, float arrowLift)
    {
        Vector2 at = Object.ToLocal(point);
        _popup_NameDes.Object.LocalPosition = at + new Vector2(0, bubbleLift);
        _popup_Arrow.LocalPosition = at + new Vector2(0, arrowLift);
    }

    /// <summary>Centres the bubble over the arrow as far as the screen's edges allow.</summary>
    protected void KeepOnScreen()
    {
        Vector2 half = Object.Widget!.Size / 2;
        float limit = MathF.Max(0, half.X - _popup_NameDes.Width / 2), highest = half.Y - _popup_NameDes.Height, y = _popup_NameDes.Object.LocalPosition.Y;
        _popup_NameDes.Object.LocalPosition = new Vector2(Math.Clamp(_popup_Arrow.LocalPosition.X, -limit, limit), MathF.Min(y, highest));
        _popup_Arrow.Active = y <= highest;
    }
}
