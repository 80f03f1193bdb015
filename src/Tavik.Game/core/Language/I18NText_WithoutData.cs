/*
 * Applies the weight, line spacing, size and side of a LanguageFont to the Text on the same
 * object. The first activation that finds a Text stores its look in _defaults and applies the
 * current font; later language changes go through _changeFont again. Weight, size and alignment
 * are worked out from _defaults, so repeated switches do not add up.
 */
namespace Tavik.Game.Core;

/// <summary>Sets the text on its object as the language wants it, without translating anything.</summary>
public sealed class I18NText_WithoutData : Component, ILanguageListener
{
    private Text? _text;
    private (FontWeight Weight, float LineSpacing, float Size, Anchor Align) _defaults;

    public bool _dontOverwrite { get; init; }

    public void OnLanguageChanged() => _changeFont(LanguageFont.Current);

    /// <summary>Null restores what the text began with.</summary>
    public void _changeFont(LanguageFont? font)
    {
        // A change of language before the first activation is dropped here without loss, since
        // OnActivated applies the font in use.
        if (_text is null || _dontOverwrite)
            return;
        if (font is null)
        {
            (_text.Weight, _text.LineSpacing, _text.Size, _text.Align) = _defaults;
            return;
        }
        _text.Weight = font.Weight ?? _defaults.Weight;
        _text.LineSpacing = font.LineSpacing ?? _text.LineSpacing;
        // The change is in whole units, cut toward zero: a size of 25 with 10 percent gives 25 +
        // 250 / 100 = 27.
        if (font.SizePercent is { } percent)
            _text.Size = _defaults.Size + (int)_defaults.Size * percent / 100;
        // The step of 2 between left and right relies on Anchor listing each row as left, centre,
        // right.
        if (font.Side is { } side)
            _text.Align = _getAnchorFromAlignment(side);
    }

    protected override void OnActivated()
    {
        // A second activation must not store _defaults again, or the language's own settings would
        // become the look to return to.
        if (_text is not null)
            return;
        if ((_text = Object.TryGet<Text>()) is null)
        {
            Log.Warning($"{Object.Name}: Text component was not found!");
            return;
        }
        _defaults = (_text.Weight, _text.LineSpacing, _text.Size, _text.Align);
        OnLanguageChanged();
    }

    // A text keeps its row, and a centred one its place.
    private Anchor _getAnchorFromAlignment(Anchor side) => (_defaults.Align, side) switch
    {
        (Anchor.TopLeft or Anchor.Left or Anchor.BottomLeft, Anchor.Right) => _defaults.Align + 2,
        (Anchor.TopRight or Anchor.Right or Anchor.BottomRight, Anchor.Left) => _defaults.Align - 2,
        _ => _defaults.Align,
    };
}
