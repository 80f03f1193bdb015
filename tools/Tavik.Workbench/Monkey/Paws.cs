/*
 * Act draws one kind of input, sends it to the host and lets a few frames pass. While a stage is
 * being played nearly all inputs toggle keys; elsewhere most go to PressControl, which weighs the
 * reachable controls by how often their path was pressed before. Those counts last as long as this
 * object, so in a MonkeyGame they survive restarts.
 */
namespace Tavik.Workbench.Monkey;

/// <summary>Random input. Most presses go to a usable control, and the less it has been pressed the likelier, so that the monkey gets deep.</summary>
internal sealed class Paws(Random random, Coverage coverage, Action<string> log)
{
    private const double AppealOfLeaving = 0.3;

    private static readonly string[] s_waysOut = ["_Back", "Close", "Page_Main_Top", "Button_Quit", "Button_GiveUp"];
    private static readonly Key[] s_keys = [Key.Left, Key.Right, Key.Down, Key.A, Key.D, Key.S, Key.Space];

    private static readonly string[] s_texts =
        ["Robin", "", " ", "\r", "\b\b\b\b", "名字", "a|b", "^Core_OK", "{0}", "<color=#f00>", "\"\\", "-1", "😀", new string('W', 300)];

    private readonly Dictionary<string, int> _presses = [];

    /// <summary>Gives one input, then lets some frames pass: mostly fewer than any animation takes.</summary>
    public void Act(GameHost host)
    {
        // During play, rolls below 92 toggle a key and the other 8 in 100 fall through to
        // PressControl, since the cases between all end below 20. Elsewhere PressControl gets 80
        // in 100.
        switch (random.Next(100))
        {
            case var roll when Sight.IsPlaying && roll < 92:
                ToggleKey(host);
                break;
            case < 2:
                ToggleKey(host);
                break;
            case < 4:
                log("escape");
                host.Tap(Key.Escape);
                break;
            case < 8:
                Drag(host);
                break;
            case < 12:
                TurnWheel(host);
                break;
            case < 14:
                Type(host);
                break;
            case < 20:
                Press(host, AnyPixel());
                break;
            default:
                PressControl(host);
                break;
        }
        // One time in twelve up to 44 frames pass, otherwise at most 2, so the next input often
        // lands in the middle of an animation.
        host.Step(random.Next(12) == 0 ? random.Next(45) : random.Next(3));
    }

    private Vector2 AnyPixel() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    /// <summary>
    /// Picks a path by a weighted draw: -log(1 - u) / appeal is an exponential time, and the
    /// shortest wins in proportion to appeal, so appeals of 3 and 1 win 3/4 and 1/4 of the time. As
    /// u stays below 1, the logarithm is finite.
    /// </summary>
    private void PressControl(GameHost host)
    {
        List<SceneObject> shown = Sight.Shown();
        coverage.Note(shown);
        var reachable = Sight.Reachable(shown);
        if (reachable.Count == 0)
        {
            Press(host, AnyPixel());
            host.Step(10);
            return;
        }

        // The cells of one list share a path.
        var kind = reachable.GroupBy(each => each.Control.Path).MinBy(each => -Math.Log(1 - random.NextDouble()) / Appeal(each.Key, each.Count()))!;
        // Counted for the path, so pressing one cell makes its whole list less likely.
        _presses[kind.Key] = _presses.GetValueOrDefault(kind.Key) + 1;
        (SceneObject control, Vector2 pixel) = kind.ElementAt(random.Next(kind.Count()));
        Press(host, pixel);
        if (control.TryGet<InputField>() is not null)
            Type(host);
        else if (random.Next(8) == 0)
            Press(host, pixel);
    }

    /// <summary>
    /// Four cells never pressed weigh √(4/1) = 2, and after three presses √(4/4) = 1. A path that
    /// contains a way out anywhere gets 0.3 of that, so that the monkey does not leave pages too
    /// soon.
    /// </summary>
    private double Appeal(string path, int count) =>
        Math.Sqrt(count / (1.0 + _presses.GetValueOrDefault(path))) * (s_waysOut.Any(path.Contains) ? AppealOfLeaving : 1);

    private void Press(GameHost host, Vector2 pixel)
    {
        SceneObject? control = Pointer.ControlAt(pixel);
        // Developer gates are left alone even when a random pixel hits one, because the panel
        // behind them checks no limits. A pixel with no control is still clicked.
        if (Sight.IsDeveloperGate(control))
            return;
        log($"press {control?.Path}");
        host.ClickAt(pixel);
    }

    private void Drag(GameHost host)
    {
        (Vector2 from, Vector2 to) = (AnyPixel(), AnyPixel());
        if (Sight.IsDeveloperGate(Pointer.ControlAt(from)))
            return;
        log($"drag from {Pointer.HitTest(from)?.Path}");
        host.Drag(from, to, random.Next(1, 6));
    }

    private void TurnWheel(GameHost host)
    {
        log("wheel");
        host.Loop.Input.MovePointer(AnyPixel());
        // Ranges from -12 to 8, so turns lean to the negative side.
        host.Loop.Input.TurnWheel(random.Next(-12, 9));
        host.Step();
    }

    private void Type(GameHost host)
    {
        string text = s_texts[random.Next(s_texts.Length)];
        log($"type {text}");
        host.Type(text);
    }

    private void ToggleKey(GameHost host)
    {
        Key key = s_keys[random.Next(s_keys.Length)];
        // The key stays as it is set until a later draw picks it again, so keys are held over many
        // inputs and several at once.
        host.Loop.Input.SetKey(key, !host.Loop.Input.IsHeld(key));
        host.Step();
    }
}
