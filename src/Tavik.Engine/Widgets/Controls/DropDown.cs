namespace Tavik.Engine.Widgets;

/// <summary>Picks one of several options from a list that opens over everything else on its canvas.</summary>
public sealed class DropDown : Control
{
    private SceneObject? _list;

    public Action<int>? Changed { get; set; }
    public required Text Caption { get; init; }

    /// <summary>Builds the open list, whose rows call <see cref="Choose"/> and whose backdrop calls <see cref="Close"/>.</summary>
    public required Func<DropDown, SceneObject> BuildList { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowCaption();
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowCaption();
            Changed?.Invoke(value);
        }
    }

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void Close() => _list?.Destroy();

    protected override void OnClick() => _list = Scene.Spawn(BuildList(this), Object.GetInParents<Canvas>().Object);

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Close();
    }

    private void ShowCaption() => Caption.Value = Options.ElementAtOrDefault(Value) ?? "";
}
