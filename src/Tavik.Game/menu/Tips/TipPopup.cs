namespace Tavik.Game.Menu;

/// <summary>A name and a description in a bubble over a pointing arrow. It goes with the next press anywhere.</summary>
public abstract class TipPopup : Component
{
    protected Widget Bubble { get; private set; } = null!;
    protected SceneObject Arrow { get; private set; } = null!;
    protected Text Title { get; private set; } = null!;
    protected Text Description { get; private set; } = null!;

    protected override void OnCreate()
    {
        Bubble = Object.Get<Widget>("Popup_NameDes");
        Arrow = Object.Find("Popup_Arrow");
        Title = Object.Get<Text>("Popup_NameDes/Popup_Name_Text");
        Description = Object.Get<Text>("Popup_NameDes/Popup_Des_Text");
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
            Object.Active = false;
    }

    protected void Show(string name, string description)
    {
        Object.Active = true;
        Title.Value = name;
        Description.Value = description;
    }

    /// <summary>Puts the arrow and the bubble's lower edge above a world point, by heights in canvas units.</summary>
    protected void PointAt(Vector2 point, float bubbleLift, float arrowLift)
    {
        Vector2 at = Object.ToLocal(point);
        Bubble.Object.LocalPosition = at + new Vector2(0, bubbleLift);
        Arrow.LocalPosition = at + new Vector2(0, arrowLift);
    }

    /// <summary>Centres the bubble over the arrow as far as the screen's edges allow.</summary>
    protected void KeepOnScreen()
    {
        Vector2 half = Object.Widget!.Size / 2;
        float limit = MathF.Max(0, half.X - Bubble.Width / 2), highest = half.Y - Bubble.Height, y = Bubble.Object.LocalPosition.Y;
        Bubble.Object.LocalPosition = new Vector2(Math.Clamp(Arrow.LocalPosition.X, -limit, limit), MathF.Min(y, highest));
        Arrow.Active = y <= highest;
    }
}
