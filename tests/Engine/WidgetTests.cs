/*
 * Checks the widget engine: layout, clicks, scrolling, text entry, language and the cost of an
 * idle frame. A test builds a scene from factories such as Box, or opens a ready one through
 * ThemeShots, shows it on a host, feeds input, steps frames and reads the widgets' state. Three
 * measures are in play: pixels for the pointer, canvas units for sizes and world units for
 * Position and WorldRect, with helpers such as PixelOf converting between them. xUnit makes a new
 * instance for each test case, so _host and _pressed start fresh, and Dispose ends the host.
 */
using Tavik.Harness.Shots;

namespace Tavik.Tests.Engine;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Expected numbers rest on this size. Half the canvas is 1200 by 675 units, as the first
    /// test's top left corner shows, so 1280 pixels span 2400 units and 80 pixels make 150.
    /// </summary>
    private readonly GameHost _host = new(new HostOptions { ScreenSize = new Vector2(1280, 720) });
    private readonly List<string> _pressed = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void LayoutIsCurrentWheneverItIsRead()
    {
        // Anchored at its top left corner, the row keeps its left edge when its width changes, so
        // a shift of B comes from A alone. No frame is stepped after the changes below: the reads
        // themselves must find the layout current.
        SceneObject row = Row("Row", 10, Box("A", 100, 40), Box("B", 50, 80), Label("C", "x")).At(Anchor.TopLeft);
        _host.Show(row);
        Assert.True(Vector2.Distance(new Vector2(-1200, 675), row.LocalPosition) < 0.01f);
        float before = row.Find("B").Position.X;

        row.Find("A").Active = false;
        // The hidden A gives up its 100 units and the gap of 10 beside it. Position is in world
        // units, hence the division by MenuScale.
        Assert.Equal(before - 110 / Screen.MenuScale, row.Find("B").Position.X, 0.001f);

        row.Get<Text>("C").Value = "a longer text";
        // B's 50, one gap of 10 and the new text.
        Assert.Equal(60 + row.Get<Text>("C").Extent.X, row.Widget!.Width, 0.001f);
    }

    [Fact]
    public void APoseSetToWhatItIsMovesNothingBelowItAndAChangedOneMovesAll()
    {
        // Deep sits two levels below the panel and its page stays hidden, so its PoseVersion has
        // to follow a distant ancestor even in a subtree that is not shown.
        SceneObject panel = Box("Panel", 400, 300).Containing(Box("Page").Stretched().Hidden().Containing(Box("Deep", 10, 10).At(Anchor.TopLeft)));
        _host.Show(panel);
        SceneObject deep = panel.Find("Page/Deep");
        int pose = deep.PoseVersion;

        _host.Step(3);
        (panel.LocalPosition, panel.LocalScale, panel.LocalRotation) = (panel.LocalPosition, panel.LocalScale, panel.LocalRotation);
        Assert.Equal(pose, deep.PoseVersion);

        Vector2 corner = deep.Position;
        panel.LocalPosition += new Vector2(20, 0);
        Assert.NotEqual(pose, deep.PoseVersion);
        // The 20 are local to the panel's parent, whose WorldScale turns them into the distance
        // Deep moves in the world.
        Assert.Equal(corner.X + 20 * panel.Parent!.WorldScale.X, deep.Position.X, 0.001f);
    }

    [Fact]
    public void AHiddenSubtreeIsLaidOutOnlyWhenShownOrRead()
    {
        // A box anchored at the top right sits half the panel's width from its centre, which gives
        // 300, 350 and 400 for the widths 600, 700 and 800. The stretched page passes the same
        // widths on to its hidden boxes.
        SceneObject panel = Box("Panel", 400, 300).Containing(
            Box("Page").Stretched().Hidden().Containing([.. Enumerable.Range(0, 50).Select(i => Box($"Box{i}", 10, 10).At(Anchor.TopRight))]),
            Box("Shown", 10, 10).At(Anchor.TopRight));
        _host.Show(panel);
        SceneObject page = panel.Find("Page");

        long resolved = Widget.Resolved;
        panel.Widget!.Width = 600;
        Assert.Equal(300, panel.Find("Shown").LocalPosition.X, 0.001f);
        // Laying out the fifty hidden boxes would push the difference past 10; the lower bound
        // shows that the counter runs at all.
        Assert.InRange(Widget.Resolved - resolved, 1, 10);

        // Read while hidden, or shown later, it is where the new width puts it.
        panel.Widget.Width = 700;
        Assert.Equal(350, page.Find("Box0").LocalPosition.X, 0.001f);
        panel.Widget.Width = 800;
        page.Active = true;
        Assert.Equal(400, page.Find("Box49").LocalPosition.X, 0.001f);
    }

    [Fact]
    public void AButtonCannotBeClickedWhenCoveredOffScreenOrDisabledExceptThroughAHole()
    {
        List<string> clicks = [];
        // Records the name in Pointer.Pressed, so a hotkey has to set it just as a click does.
        // Half the canvas is 1200 units, which puts the button at 1500 off the screen.
        SceneObject Make(string name, float x) => TextButton(name, "", () => clicks.Add(Pointer.Pressed!.Name)).At(x, 0);
        SceneObject open = Make("Open", -500), disabled = Make("Disabled", 0).WithHotkey(Key.Space), mask = Modal("Mask");
        _host.Show(open, disabled, Make("Covered", 500).WithHotkey(Key.Escape), Make("Away", 1500), mask);
        mask.Get<Blocker>().Hole = open.Widget;

        // Open is clicked through the hole. Escape belongs to Covered, and the mask shuts off that
        // hotkey along with the click.
        _host.Click(open);
        _host.Tap(Key.Escape);
        Assert.Throws<HostException>(() => _host.Click("Covered"));

        mask.Active = disabled.Get<Button>().Interactable = false;
        // A click on a disabled button has no effect but does not throw, unlike one that cannot
        // reach its button. Escape below now works, as the mask is gone.
        _host.Click(disabled);
        _host.Tap(Key.Space);
        _host.Tap(Key.Escape);
        Assert.Throws<HostException>(() => _host.Click("Away"));

        Assert.Equal(["Open", "Covered"], clicks);
    }

    [Fact]
    public void AClickShorterThanAFrameIsNotLost()
    {
        int clicks = 0;
        _host.Show(TextButton("Button", "", () => clicks++));
        // Press, release and the move away are all handed over before a frame runs, so the click
        // must count where the pointer stood when the button went down, not where it ended up.
        _host.Loop.Input.MovePointer(Screen.Size / 2);
        _host.Loop.Input.SetPointerButton(true);
        _host.Loop.Input.SetPointerButton(false);
        _host.Loop.Input.MovePointer(Vector2.Zero);

        _host.Step(2);

        Assert.Equal(1, clicks);
    }

    /// <summary>A button brings up a dialog whose own wide button covers it; the player clicks it again a moment later.</summary>
    [Theory]
    [InlineData(6, 0, 1, 0)] // the second click of a double click is not the dialog's
    [InlineData(6, 4, 1, 0)] // nor when the hand shakes a little
    [InlineData(31, 0, 1, 1)] // half a second on, it is
    [InlineData(6, 40, 1, 1)] // and so is a quick press that went somewhere first
    public void TheSecondClickOfADoubleClickStaysWithWhatTheFirstPressed(int frames, float moved, int opens, int answers)
    {
        (int opened, int answered) = (0, 0);
        // Shown after the Open button, the dialog covers it once active, and at 900 units wide it
        // is still under the pointer after a shift of 40.
        SceneObject dialog = TextButton("Dialog", "", () => answered++).Sized(900, 500).Hidden();
        _host.Show(TextButton("Open", "", () => (opened, dialog.Active) = (opened + 1, true)), dialog);
        Vector2 pixel = GameHost.PixelOf(Scene.Find("Open"));

        _host.ClickAt(pixel);
        _host.Step(frames);
        // The shift is given in canvas units: 4 are about 2 pixels here, 40 about 21.
        _host.ClickAt(pixel + new Vector2(moved, 0) * Screen.PixelsPerCanvasUnit);

        Assert.Equal((opens, answers), (opened, answered));
    }

    [Fact]
    public void ADoubleClickOnAControlThatStaysClicksItTwice()
    {
        // Four frames apart is well within the half second, yet both clicks count, because the
        // same button is under the pointer both times.
        int clicks = 0;
        _host.Show(TextButton("Button", "", () => clicks++));
        Vector2 pixel = GameHost.PixelOf(Scene.Find("Button"));
        _host.ClickAt(pixel);
        _host.Step(4);
        _host.ClickAt(pixel);
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// Two pages of a conversation at one spot, each giving way to the other when clicked, and a hand that clicks every sixth of
    /// a second: each click that is refused leaves the half second from the last one taken as it was, so the hand is heard again.
    /// </summary>
    [Fact]
    public void AHandThatKeepsClickingIsHeardHalfASecondAfterItsLastClickThatWasTaken()
    {
        List<string> clicks = [];
        // Hides the page just clicked and shows the other, so the next press meets a control that
        // the last one did not.
        void Turn(string page)
        {
            clicks.Add(page);
            (Scene.Find("Left").Active, Scene.Find("Right").Active) = (page == "Right", page == "Left");
        }
        SceneObject left = TextButton("Left", "", () => Turn("Left")).Sized(900, 500);
        _host.Show(left, TextButton("Right", "", () => Turn("Right")).Sized(900, 500).Hidden());
        Vector2 pixel = GameHost.PixelOf(left);

        for (int press = 0; press < 12; press++)
        {
            _host.ClickAt(pixel);
            _host.Step(8);
        }

        // With about ten frames from press to press, the fourth after a taken one is the first to
        // come more than 30 frames later, so presses 0, 4 and 8 count. If a refusal restarted the
        // wait, the list would stop at the first Left.
        Assert.Equal(["Left", "Right", "Left"], clicks);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndItsEndsHold()
    {
        ThemeShots.Gallery(_host);
        var list = Scene.Find("Items").GetInChildren<ScrollView>();
        int clicks = 0;
        Scene.Find("Item_4").Get<Button>().Clicked = () => clicks++;
        Vector2 start = GameHost.PixelOf(Scene.Find("Item_4"));

        _host.Drag(start, start - new Vector2(0, 80));
        Assert.Equal(0, clicks);
        // The 80 pixels dragged are 150 units; the 30 above that leave room for the list to glide
        // on after the release.
        Assert.InRange(list.Position, 150, 180);

        // Scrolled out of view, the item is out of the pointer's reach until ScrollTo brings it
        // in, which takes the list to its end.
        Assert.False(Pointer.Reaches(Scene.Find("Item_23")));
        _host.ScrollTo(Scene.Find("Item_23"));
        _host.Click("Item_23");
        Assert.Equal(list.Range, list.Position, 0.1f);
    }

    [Fact]
    public void HomeAndEndMoveTheCursorOfANameBoxAndTypingAndBackspaceWorkWhereItStands()
    {
        ThemeShots.Gallery(_host);
        var field = Scene.Find("Controls/List/Name").Get<InputField>();
        Widget caret = field.Caret!;
        _host.Click("Name");
        _host.Type("vik");
        float atEnd = caret.Offset.X;

        _host.Tap(Key.Home);
        Assert.Equal(2, caret.Offset.X, 0.01f);
        // The backspace finds nothing before the cursor and does no harm; then two letters go in
        // ahead of "vik".
        _host.Type("\bTa");
        Assert.Equal(("Tavik", 2), (field.Value, field.Cursor));
        Assert.InRange(caret.Offset.X, 20, atEnd - 20);

        _host.Tap(Key.End);
        _host.Type("\b\bxy");
        Assert.Equal(("Tavxy", 5), (field.Value, field.Cursor));
        Assert.True(caret.Offset.X > atEnd);

        // Without the keyboard the box hears neither key, and a click puts the cursor back at the end.
        _host.Click("Check");
        _host.Tap(Key.Home);
        _host.Click("Name");
        _host.Type("!");
        Assert.Equal("Tavxy!", field.Value);
    }

    // Typed before a vowel and a final, an initial consonant makes one syllable with them; the cursor goes past the syllable
    // rather than standing inside it. Where no letters join, it stands right after what was typed.
    [Theory]
    [InlineData("\u1161\u11AB", "\u1100", 3), InlineData("ab", "x", 1)]
    public void TheCursorOfANameBoxNeverStandsInsideLettersDrawnAsOne(string typed, string before, int cursor)
    {
        ThemeShots.Gallery(_host);
        var field = Scene.Find("Controls/List/Name").Get<InputField>();
        _host.Click("Name");
        _host.Type(typed);
        _host.Tap(Key.Home);
        _host.Type(before);
        // Cursor counts UTF-16 units. Typing one at the start would leave it at 1, but the three
        // that join are drawn as one syllable, so it moves on to 3.
        Assert.Equal((before + typed, cursor), (field.Value, field.Cursor));
    }

    [Fact]
    public void TheArrowsMoveTheCursorOfANameBoxACharacterAtATimeAndDeleteRemovesTheOneAfterIt()
    {
        ThemeShots.Gallery(_host);
        var field = Scene.Find("Controls/List/Name").Get<InputField>();
        _host.Click("Name");
        // Setting Value puts the cursor at the end, here 6, since the emoji takes two UTF-16
        // units: T is at 0, a at 1, the emoji at 2 and 3, i at 4 and k at 5. U+007F, typed below,
        // acts as Delete.
        field.Value = "Ta😀ik";

        // Left and right pass a character beyond the first plane whole, and stop at the ends.
        _host.Tap(Key.Left);
        _host.Tap(Key.Left);
        Assert.Equal(4, field.Cursor);
        _host.Tap(Key.Left);
        Assert.Equal(2, field.Cursor);
        _host.Tap(Key.Right);
        Assert.Equal(4, field.Cursor);
        _host.Type("\u007f");
        Assert.Equal(("Ta😀k", 4), (field.Value, field.Cursor));
        _host.Tap(Key.Left);
        _host.Type("\u007fv");
        Assert.Equal(("Tavk", 3), (field.Value, field.Cursor));
        _host.Tap(Key.End);
        _host.Type("\u007f");
        Assert.Equal(("Tavk", 4), (field.Value, field.Cursor));
        _host.Tap(Key.Home);
        _host.Tap(Key.Left);
        Assert.Equal(0, field.Cursor);

        // Delete takes a letter with its accent, between which the cursor never stands.
        field.Value = "Zoe\u0308y";
        _host.Tap(Key.Home);
        _host.Tap(Key.Right);
        _host.Tap(Key.Right);
        _host.Type("\u007f");
        Assert.Equal(("Zoy", 2), (field.Value, field.Cursor));
        field.Value = "Tavk";
        _host.Tap(Key.Home);

        // Held, an arrow goes on after a moment, as a desktop repeats a key.
        _host.Tap(Key.Right, frames: 40);
        // Forty frames give the repeats time to cross all four letters; the ten below end before
        // the first repeat, so the cursor moves once.
        Assert.Equal(4, field.Cursor);
        _host.Tap(Key.Left, frames: 10);
        Assert.Equal(3, field.Cursor);

        // Without the keyboard the box hears none of them.
        _host.Click("Check");
        _host.Tap(Key.Left);
        _host.Type("\u007f");
        Assert.Equal(("Tavk", 3), (field.Value, field.Cursor));
    }

    [Fact]
    public void TheListKeysScrollTheListUnderThePointerOrElseTheOneLastPressed()
    {
        ScrollView list = ShowRows(300, 500).GetInChildren<ScrollView>();
        Vector2 inside = GameHost.PixelOf(list.Object), outside = new(5, 5);
        _host.Loop.Input.MovePointer(outside);
        // Nothing has been pressed yet and the pointer is elsewhere, so no list takes the key.
        _host.Tap(Key.PageDown);
        Assert.Equal(0, list.Position);

        // The moves build on one another, each starting where the last one ended. Down at the end
        // and Up at the top change nothing.
        _host.Loop.Input.MovePointer(inside);
        (Key Key, float Position)[] moves =
        [
            (Key.Down, list.Row), (Key.Down, 2 * list.Row), (Key.Up, list.Row), (Key.PageDown, list.Row + list.Page),
            (Key.PageUp, list.Row), (Key.End, list.Range), (Key.Down, list.Range), (Key.Home, 0), (Key.Up, 0),
            // A sideways arrow belongs to sideways lists.
            (Key.Right, 0),
        ];
        foreach ((Key key, float position) in moves)
        {
            _host.Tap(key);
            Assert.True(MathF.Abs(list.Position - position) < 0.5f, $"{key}: {list.Position}, not {position}");
        }

        // Held, a key goes on after a moment.
        _host.Tap(Key.Down, frames: 29);
        // One row for the press itself and three repeats within 29 frames, counted from the top,
        // where the moves above ended.
        Assert.Equal(4 * list.Row, list.Position, 0.5f);

        // Pressed, the list keeps the keys while the pointer is away, until something else is pressed.
        _host.ClickAt(inside);
        _host.Loop.Input.MovePointer(outside);
        _host.Tap(Key.Home);
        Assert.Equal(0, list.Position);
        _host.ClickAt(outside);
        _host.Tap(Key.End);
        Assert.Equal(0, list.Position);

        // A list wheeled keeps them as well.
        _host.Loop.Input.MovePointer(inside);
        // The last press was outside the list, so the wheel alone must win it the keys, and it
        // scrolls away from the top to give Home something to undo.
        _host.Loop.Input.TurnWheel(-1);
        _host.Step(60);
        _host.Loop.Input.MovePointer(outside);
        _host.Tap(Key.Home);
        Assert.Equal(0, list.Position);

        // A pop-up over the list pressed last takes its keys away, and gives them back as it closes.
        _host.ClickAt(inside);
        _host.Loop.Input.MovePointer(outside);
        SceneObject cover = _host.Show(Modal("Cover"));
        _host.Tap(Key.End);
        Assert.Equal(0, list.Position);
        cover.Active = false;
        _host.Tap(Key.End);
        Assert.Equal(list.Range, list.Position, 0.5f);
    }

    [Fact]
    public void AListLeavesTheKeysToABoxBeingTypedInAndTheArrowsToTheHero()
    {
        ThemeShots.Gallery(_host);
        var list = Scene.Find("Items").GetInChildren<ScrollView>();
        var field = Scene.Find("Controls/List/Name").Get<InputField>();
        _host.Click("Name");
        _host.Type("Tavik");
        // The pointer is over the list, which would otherwise take both keys; as the box has the
        // keyboard, Home moves its cursor and Down scrolls nothing.
        _host.Loop.Input.MovePointer(GameHost.PixelOf(list.Viewport.Object));
        _host.Tap(Key.Home);
        _host.Tap(Key.Down);
        Assert.Equal((0, 0), (field.Cursor, list.Position));

        _host.Click("Check");
        _host.Loop.Input.MovePointer(GameHost.PixelOf(list.Viewport.Object));
        // The stick needs no working knob here, so one box serves as both Base and Handle. While
        // it is shown, Down no longer scrolls the list but PageDown does.
        SceneObject ring = Box("Ring", 200, 200), stick = Group("Stick", ring).With(new Joystick { Base = ring.Widget!, Handle = ring.Widget! });
        _host.Show(stick.At(Anchor.BottomLeft));
        _host.Tap(Key.Down);
        Assert.Equal(0, list.Position);
        _host.Tap(Key.PageDown);
        Assert.True(list.Position > 0);
    }

    [Theory]
    [InlineData(30, 500, 300), InlineData(3000, 500, 300), InlineData(3000, 200, 100)]
    public void AWheelNotchMovesThreeRowsHoweverLongTheListAndNeverAWholeView(int rows, float view, float expected)
    {
        // Rows repeat every 80 + 20 = 100 units, so three make 300. A view of 200 would skip rows
        // unseen at that step, and the notch moves it 100 instead.
        ScrollView list = ShowRows(rows, view).GetInChildren<ScrollView>();
        _host.Loop.Input.MovePointer(GameHost.PixelOf(list.Object));
        _host.Loop.Input.TurnWheel(-1);
        // Long enough for the scroll to settle; the 3 units of slack below cover what may be left
        // of it.
        _host.Step(120);
        Assert.InRange(list.Position, expected - 3, expected);
    }

    [Fact]
    public void TheBarsThumbFollowsADragAndAPressInItsTrackPagesTowardThePointer()
    {
        ScrollView list = ShowRows(300, 500).GetInChildren<ScrollView>();
        SceneObject bar = list.Object.Find("ScrollBar"), thumb = bar.Find("Thumb");
        Rect track = bar.Widget!.WorldRect;
        // Turns a fraction of the track, measured from its top, into a pixel. World y grows
        // upward, hence the subtraction, and fractions above 1 or below 0 lie past the ends.
        Vector2 Pixel(float fromTop) => Screen.ToPixels(new Vector2(track.Center.X, track.Max.Y - fromTop * track.Height));

        // Slowly to the end and back, by a thumb grabbed anywhere along it.
        _host.Drag(GameHost.PixelOf(thumb) + new Vector2(0, 10), Pixel(1.2f), frames: 60);
        Assert.Equal(list.Range, list.Position, 0.5f);
        _host.Drag(GameHost.PixelOf(thumb), Pixel(-0.2f), frames: 3);
        Assert.Equal(0, list.Position, 0.5f);

        // A press below the thumb moves a page, and held, more pages until the thumb is under the pointer.
        _host.ClickAt(Pixel(0.5f));
        Assert.Equal(list.Page, list.Position, 0.5f);
        _host.SetPointer(Pixel(0.5f), isDown: true);
        _host.Step(120);
        _host.SetPointer(Pixel(0.5f), isDown: false);
        Rect under = thumb.Widget!.WorldRect;
        Assert.InRange(Screen.ToWorld(Pixel(0.5f)).Y, under.Y, under.Max.Y);
        // Half way down the track should mean roughly half way through the rows; the margin is
        // wide because paging moves in whole steps.
        Assert.InRange(list.Position, list.Range * 0.3f, list.Range * 0.7f);

        // A drag of the rows themselves still scrolls them.
        float before = list.Position;
        Vector2 row = GameHost.PixelOf(list.Object);
        _host.Drag(row, row + new Vector2(0, 200));
        Assert.True(list.Position < before - 100);
    }

    [Fact]
    public void AListThatNeedsNoBarShowsNoneAndLetsThePointerThroughWhereItWouldBe()
    {
        ScrollView list = ShowRows(3, 500).GetInChildren<ScrollView>();
        SceneObject bar = list.Object.Find("ScrollBar");
        Assert.Equal(0, bar.Opacity);
        Vector2 edge = Screen.ToPixels(new Vector2(bar.Widget!.WorldRect.Center.X, list.Object.Find("Rows/Row_0").Widget!.WorldRect.Center.Y));

        _host.ClickAt(edge);
        _host.Drag(edge, edge + new Vector2(0, 100));

        // Row_0 appears once: the click went through the bar, and the drag did not count as a
        // click although the list had nowhere to go.
        Assert.Equal(["Row_0"], _pressed);
        Assert.Equal(0, list.Position);
    }

    /// <summary>A view of rows of a hundred units, each a button as wide as the view.</summary>
    private SceneObject ShowRows(int count, float viewHeight) =>
        _host.Show(Box("List", 600, viewHeight).Containing(VerticalScroll("Scroll",
            Box("Rows").AsGrid(600, 80, 20, columns: 1).Containing(Enumerable.Range(0, count).Select(i =>
                Plate("Row_" + i.ToText(), Palette.Soft, 600, 80).Clickable(() => _pressed.Add(Pointer.Pressed!.Name))))).Stretched()));

    [Fact]
    public void TheThemedControlsAnswerToPointerAndKeys()
    {
        ThemeShots.Gallery(_host);
        SceneObject controls = Scene.Find("Controls/List");

        _host.Click("Check");
        _host.Drag(GameHost.PixelOf(controls.Find("Slider")), Screen.Size);
        _host.Click("Name");
        // The backspace takes back the x. A leading ^ marks a text key elsewhere, yet the box
        // keeps it as typed.
        _host.Type("^Tavix\bk");
        _host.Click("Choice");
        // Choice has taken the keyboard, so this must not reach the name box.
        _host.Type("ignored");
        _host.Click("Option_2");

        Assert.False(controls.Get<Toggle>("Check").IsOn);
        Assert.Equal(10, controls.Get<Slider>("Slider").Value);
        Assert.Equal("^Tavik", controls.Get<InputField>("Name").Value);
        Assert.Equal("Foundry", controls.Get<Text>("Choice/Label").Shown);
    }

    [Theory]
    [InlineData(JoystickMode.Fixed, 0), InlineData(JoystickMode.Floating, 1), InlineData(JoystickMode.Dynamic, -1)]
    public void TheJoystickModesPutTheBaseInDifferentPlaces(JoystickMode mode, float expected)
    {
        SceneObject knob = Box("Knob", 50, 50), ring = Box("Ring", 200, 200).Containing(knob);
        var stick = new Joystick { Base = ring.Widget!, Handle = knob.Widget!, Mode = mode };
        _host.Show(Group("Stick", ring).With(stick));

        // Press at the left, drag to the right, return to the middle. Fixed keeps its base in the
        // middle, giving 0. Floating puts the base where the press began, so the pointer ends to
        // its right, giving 1. Dynamic lets the base trail the pointer to the right, so coming
        // back points left, giving -1.
        foreach (float x in new[] { -300f, 300, 0 })
            _host.SetPointer(Screen.Size / 2 + new Vector2(x, 0), isDown: true);

        Assert.Equal(expected, stick.Direction.X, 0.001f);
    }

    [Fact]
    public void TextsFollowTheLanguageAndWrapOrShrinkIntoTheirBox()
    {
        var catalogue = new Catalogue();
        catalogue.Add("EN", () => new TextTable(new Dictionary<string, string> { ["^Got"] = "You got <color=#ff0000>{0}</color> coins" }));
        catalogue.Add("CN", () => new TextTable(new Dictionary<string, string> { ["^Got"] = "获得{0}金币" }));
        using var host = new GameHost(new HostOptions { Catalogue = catalogue });
        Text[] texts = [Paragraph("Wrapped", "", 200).Get<Text>(), Label("Shrunk", "", width: 200).Get<Text>()];
        host.Show(texts.Select(text => text.Object));
        Array.ForEach(texts, text => text.Set("^Got", 25));

        Assert.All(texts, text => Assert.InRange(text.Extent.X, 100, 200.5f));
        // Two lines of size 36 at a line height of 1.25 make 90: the paragraph wrapped and kept
        // its size.
        Assert.Equal(2 * 36 * 1.25f, texts[0].Widget.Height);

        // The texts are not set again: they keep their key and argument and show them in the new
        // language.
        Texts.Language = "CN";
        Assert.Equal("获得25金币", texts[0].Shown);
        Assert.Equal("^Unknown", Texts.Get("^Unknown"));
        Assert.Single(host.Log.TakeFaults());
    }

    // Nothing held, or a key that no list under the pointer or pressed last takes, such as the arrow that walks the hero.
    [Theory]
    [InlineData(null), InlineData(Key.Right), InlineData(Key.PageDown)]
    public void AFrameInWhichNothingChangesAllocatesNothing(Key? held)
    {
        ThemeShots.OpenPopup(_host);
        if (held is { } key)
        {
            _host.Loop.Input.SetKey(key, true);
            // The frame in which the key goes down is stepped before the count starts, so what it
            // allocates is left out.
            _host.Step();
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
            _host.Loop.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
