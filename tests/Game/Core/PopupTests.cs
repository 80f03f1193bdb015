/*
 * Tests the smaller pop-ups and text behaviours: floating messages, the save notice, the click
 * blocker, the name dialog, fonts and the logo. Most tests show only the layout they need through
 * Host.Show, then type, click or step time and read the scene. Much of the class concerns the name
 * dialog, which filters characters while they are typed, explains a refusal in a notice, and
 * stores the trimmed, composed name in Player.userName on OK.
 */
using System.Text;
using Tavik.Services.Accounts;

namespace Tavik.Tests.Game.Core;

public sealed class PopupTests : CoreTest
{
    [Fact]
    public void AMessageGoesAfterItsTimeEvenWhilePausedAndIsReused()
    {
        SceneObject button = Host.Show(TextButton("Buy", "Buy", null)).Find("Buy");
        // With game time almost stopped, a message timed by it would stay far longer, so the 1.3
        // seconds below must be real time.
        Time.Scale = 0.001f;
        FloatingMessage.Show("No gold", button);
        SceneObject message = Scene.Find<Popup_MainPageMessageController>().Object;
        Host.StepSeconds(1.2f);
        Assert.True(message.Active);
        Host.StepSeconds(0.1f);
        Assert.False(message.Active);

        FloatingMessage.ShowAndLock("No gems", button.Get<Button>());
        Host.Step(70);
        // The button stays locked exactly as long as the message shows. It is the same message
        // object as before, now active again.
        Assert.True(message.Active && !button.Get<Button>().Interactable);
        Host.Step(15);
        Assert.True(!message.Active && button.Get<Button>().Interactable);
    }

    [Fact]
    public void TheNoticeThatSavesFailLeavesEveryControlUnderItWithinReach()
    {
        Host.OpenMenu();
        // Collects the paths of the buttons that a click would reach, sorted so that two readings
        // can be compared whatever the scene's order.
        static string[] Reachable() =>
            [.. Scene.FindAll<Button>().Where(button => GameHost.CanClick(button.Object)).Select(button => button.Object.Path).Order()];
        string[] reachable = Reachable();

        Popup_SaveTrouble_Controller.instance.Tell(new IOException("No space left on device", 28));
        Host.Step();
        Assert.True(Scene.Find("SaveNotice/Popup_SaveTrouble").Active);
        // The notice may add its own close button to the list, but must neither cover nor remove
        // another.
        Assert.Equal([.. reachable.Append("SaveNotice/Popup_SaveTrouble/Button_Close").Order()], Reachable());
    }

    [Fact]
    public void TheBlockerLastsAsLongAsItWasLastAskedTo()
    {
        SceneObject canvas = Host.Show(TextButton("Buy", "Buy", null), EmptyPopupLayout.Build());
        Popup_Empty_Controller blocker = canvas.GetInChildren<Popup_Empty_Controller>();
        blocker.Set_Page(true, true, 0.5f, Color.Clear, false);
        // The later request replaces the first one's end: after 1 second the button is still
        // blocked, although the first 0.5 seconds are long over, and after 1.6 it is free.
        blocker.Set_Page(true, true, 1.5f, Color.Clear, false);

        Host.StepSeconds(1);
        Assert.False(GameHost.CanClick(canvas.Find("Buy")));
        Host.StepSeconds(0.6f);
        Assert.True(GameHost.CanClick(canvas.Find("Buy")));
    }

    [Fact]
    public void ANameIsTrimmedAndNeverBlank()
    {
        Host.Show(ChangeNameLayout.Build()).GetInChildren<Popup_ChangeName_Controller>().Show_Popup_ChangeName();
        Host.Type("  ");
        Assert.False(GameHost.CanClick(Scene.Find("Button_OK")));
        // The letter is deleted again, so only spaces remain and OK must store nothing.
        Host.Type("x\b");
        Host.Click("Button_OK");
        Assert.Equal("", Player.userName);

        Host.Click("InputField_Name");
        Host.Type("Ada ");
        Host.Click("Button_OK");
        Assert.Equal(("Ada", false), (Player.userName, Scene.Find("Popup_ChangeName").Active));
    }

    /// <summary>
    /// The columns are what is typed, what the box then holds, the notice's key and the name stored
    /// by OK. The box holds at most 14 letters and at most three accents on one, so the fifth and
    /// fourth typed here are lost. OK trims and composes: e with U+0302 and U+0303 is stored as the
    /// single U+1EC5. A notice remains even when accepted letters follow the refused one.
    /// </summary>
    [Theory]
    [InlineData("Ann😀🎮", "Ann", "^ChangeName_Emoji", "Ann")]
    [InlineData("Ann|Bob", "AnnBob", "^ChangeName_Separator", "AnnBob")]
    [InlineData("\u200B\u200D\u2060", "", "^ChangeName_Unseen", "")]
    [InlineData("\u202E\u202Dx", "x", "^ChangeName_Unseen", "x")]
    [InlineData("   ", "   ", Popup_ChangeName_Controller.BlankNotice, "")]
    [InlineData("x\b  ", "  ", Popup_ChangeName_Controller.BlankNotice, "")]
    [InlineData(" Zoë 安娜 ", " Zoë 安娜 ", "", "Zoë 安娜")]
    // The box counts letters as they show, an accent typed after its letter being part of it; a full box takes no more, unsaid.
    [InlineData("e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301", "e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301", "", "éééééééééééééé")]
    [InlineData("一二三四五六七八九十百千万亿兆", "一二三四五六七八九十百千万亿", "", "一二三四五六七八九十百千万亿")]
    [InlineData("\u0301Ann", "Ann", "^ChangeName_Unattached", "Ann")]
    [InlineData("Nguye\u0302\u0303n", "Nguye\u0302\u0303n", "", "Nguy\u1ec5n")]
    [InlineData("A\u0301\u0302\u0303\u0304\u0305", "A\u0301\u0302\u0303", "^ChangeName_Stacked", "\u00c1\u0302\u0303")]
    public void TheNameBoxSaysWhatItDoesNotTakeAndOKTakesOnlyANameThatShows(string typed, string held, string notice, string stored)
    {
        SceneObject dialog = Host.Show(ChangeNameLayout.Build()).Find("Popup_ChangeName");
        dialog.Get<Popup_ChangeName_Controller>().Show_Popup_ChangeName();
        Host.Type(typed);
        Assert.Equal((held, notice), (dialog.Get<InputField>("BG/Popup/Page_Info/InputField_Name").Value, dialog.Get<Text>("BG/Popup/Page_Info/Text_Refused").Value));

        // The button cannot be relied on to be clickable with a blank name, hence the attempt
        // instead of a plain click.
        Host.TryClick("Button_OK");
        // An empty stored name means that OK was refused, and then the dialog has to stay open
        // with its notice unchanged.
        Assert.Equal((stored, stored.Length == 0), (Player.userName, dialog.Active));
        if (dialog.Active)
            Assert.Equal(notice, dialog.Get<Text>("BG/Popup/Page_Info/Text_Refused").Value);
    }

    /// <summary>
    /// The theory passes labels only, and the test looks the full case up again by its label.
    /// </summary>
    public static TheoryData<string> Names => Tavik.Tests.Services.NameCases.Labels;

    // The same table as the server's: what the box keeps out, it names in its notice, and OK stores the rest composed.
    [Theory]
    [MemberData(nameof(Names))]
    public void TheNameBoxTakesANameAsTheServerDoesAndNamesWhatItKeepsOut(string label)
    {
        Tavik.Tests.Services.NameCases.Case name = Tavik.Tests.Services.NameCases.Named(label);
        SceneObject dialog = Host.Show(ChangeNameLayout.Build()).Find("Popup_ChangeName");
        dialog.Get<Popup_ChangeName_Controller>().Show_Popup_ChangeName();
        Text notice = dialog.Get<Text>("BG/Popup/Page_Info/Text_Refused");
        Host.Type(name.Typed);
        // A Noticed value of 0 marks a name from which nothing is refused. Value holds the text's
        // key, while Shown holds the translated sentence with the character filled in.
        Assert.Equal(name.Noticed == 0 ? "" : "^ChangeName_" + name.Refusal, notice.Value);
        if (name.Noticed != 0)
            Assert.Contains(PlayerName.Quote(new Rune(name.Noticed)), notice.Shown, StringComparison.Ordinal);

        Host.Click("Button_OK");
        // The dialog must close for each case, so a case added to the table needs a name that is
        // not blank after filtering.
        Assert.Equal((name.Boxed, false), (Player.userName, dialog.Active));
    }

    [Fact]
    public void ARefusalNamesTheCharacterInEnglishAndChinese()
    {
        SceneObject dialog = Host.Show(ChangeNameLayout.Build()).Find("Popup_ChangeName");
        dialog.Get<Popup_ChangeName_Controller>().Show_Popup_ChangeName();
        Text notice = dialog.Get<Text>("BG/Popup/Page_Info/Text_Refused");
        Host.Type("Ana \u2764");
        Assert.Equal("A name holds no emoji, so U+2764 was left out.", notice.Shown);
        // The newest refusal replaces the one before it.
        Host.Type("\u200B");
        Assert.Equal("A name cannot hold U+200B: it is invisible or changes the text around it.", notice.Shown);
        // Nothing is typed between these checks: the notice on show has to translate itself and
        // keep its character.
        Texts.Language = "CN";
        Assert.Equal("名字里不能有 U+200B：它看不见，或会打乱周围的文字。", notice.Shown);
        // An accent after a space has no letter to belong to and is refused.
        Host.Type(" \u0301");
        Assert.Equal("附加符号 “◌́” (U+0301) 要跟在它所属的字母后面。", notice.Shown);
    }

    [Fact]
    public void AnAccentGoesOnTheLetterBeforeTheCursor()
    {
        SceneObject dialog = Host.Show(ChangeNameLayout.Build()).Find("Popup_ChangeName");
        dialog.Get<Popup_ChangeName_Controller>().Show_Popup_ChangeName();
        InputField box = dialog.Get<InputField>("BG/Popup/Page_Info/InputField_Name");
        Text notice = dialog.Get<Text>("BG/Popup/Page_Info/Text_Refused");

        // At the start, before the first letter, an accent has nothing to go on.
        Host.Type("Ab");
        Host.Tap(Key.Home);
        Host.Type("\u0301");
        Assert.Equal(("Ab", "^ChangeName_Unattached"), (box.Value, notice.Value));

        // The other side: a letter typed there takes its accent.
        Host.Type("e\u0301");
        Host.Tap(Key.End);
        Host.Type("\u0301");
        // The box keeps letter and accent as separate characters; they are composed only when OK
        // stores the name.
        Assert.Equal("e\u0301Ab\u0301", box.Value);
    }

    [Fact]
    public void EnterInTheNameBoxDoesWhatOKDoes()
    {
        SceneObject dialog = Host.Show(ChangeNameLayout.Build()).Find("Popup_ChangeName");
        dialog.Get<Popup_ChangeName_Controller>().Show_Popup_ChangeName();

        // Like OK, enter takes nothing until there is a name.
        Host.Type("\r");
        Assert.True(dialog.Active);
        // The box is clicked again so that typing surely reaches it after the refused enter.
        Host.Click("InputField_Name");
        Host.Type("Ada\r");
        Assert.Equal(("Ada", false), (Player.userName, dialog.Active));
    }

    [Fact]
    public void AnUntranslatedTextFollowsALanguagesWishesAndReturnsToItsOwn()
    {
        SceneObject label = Host.Show(Label("Name", "Ada", 30, align: Anchor.Left).With<I18NText_WithoutData>()).Find("Name");
        Text text = label.Get<Text>();

        // 15 percent off 30 is 25.5, which is rounded to 26. The label has no translation of its
        // own, only the font's size and side change.
        label.Get<I18NText_WithoutData>()._changeFont(new LanguageFont(SizePercent: -15, Side: Anchor.Right));
        Assert.Equal((26, Anchor.Right), (text.Size, text.Align));
        // Going back to the default language must restore the label's own size and side, not
        // adjust the changed ones further.
        Texts.Language = Texts.DefaultLanguage;
        Assert.Equal((30, Anchor.Left), (text.Size, text.Align));
    }

    [Theory]
    [InlineData(5, 2.16f)]
    [InlineData(10, 2.5f)]
    public void ALogosLastPieceLandsOnTime(int letters, float seconds)
    {
        // The number of letters picks the controller, since each of the two has its own timing.
        SceneObject logo = Host.Show(Box("Logo").With(letters == 5 ? new LogoCG_Controller() : new LogoCG_Global_Controller())
            .Containing(Enumerable.Range(1, letters).Select(n => Box("LogoName" + n.ToText())))).Find("Logo");

        // For 5 letters this is 2.01 seconds, when the last piece must still be at its start. At
        // 2.18 seconds it must have landed exactly, so its whole fall fits between the two checks.
        Host.StepSeconds(seconds - 0.15f);
        Assert.Equal(1000, logo.Children[^1].LocalPosition.Y);
        Host.StepSeconds(0.17f);
        Assert.Equal(-150, logo.Children[^1].LocalPosition.Y);
    }
}
