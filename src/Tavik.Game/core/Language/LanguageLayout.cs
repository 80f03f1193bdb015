/*
 * Builds the hidden language picker, with one button for each language on offer.
 * Popup_Select_Language_Controller finds the window, the list and each button's Mark by the names
 * given here, and saves a button's name as the language code, so a renamed node must be changed
 * there too.
 */
namespace Tavik.Game.Core;

public static class LanguageLayout
{
    public static SceneObject Build() => Group("Popup_Select_Language").With<Popup_Select_Language_Controller>(picker =>
    [
        Modal("Select_Language", Window("Popup", 860, 500, "^Language_Title", picker.OnClick_Close_Select_Language).Containing(
            Group("ScrollRect_Language", Column("LanguageList", Gap.Normal,
                Option(picker, DataConst.CONST_LanguageName_EN, "English"),
                Option(picker, DataConst.CONST_LanguageName_CN, "简体中文")).At(0, -Gap.Header / 2)))).Hidden(),
    ]);

    private static SceneObject Option(Popup_Select_Language_Controller picker, string language, string ownName)
    {
        // A language that cannot be shown stays listed, but with the no-font label and a button
        // that cannot be pressed.
        bool canShow = Texts.CanShow(language);
        return TextButton(language, canShow ? ownName : "^Language_NoFont", () => picker.OnClick_SelectLanguage(language), width: 700, height: 132)
            .Set<Button>(button => button.Interactable = canShow)
            .Containing(Icon("Mark", "check", 84).At(Anchor.Left, Gap.Wide, FaceLift));
    }
}
