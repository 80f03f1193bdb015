/*
 * Parses the files up front but leaves the cutting to callbacks. AddSprites gives the catalogue
 * one callback for each sprite; it runs Cut, which reads the frame's box and attributes and hands
 * the sprite a second callback, to Compose. That writes a standalone SVG from the shapes, the
 * paint they inherit and the definitions they refer to. The callbacks keep the parsed trees in
 * memory and share the palette that the constructor read.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tavik.Engine;

/// <summary>Cuts the SVG files of an art folder into sprites; docs/art.md has the format.</summary>
public sealed partial class SvgArt
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private const string Palette = "palette";
    private const string FigureFolder = "Figures/";

    private readonly string _folder;
    private readonly XElement[] _palette;

    public SvgArt(string folder)
    {
        _folder = folder;
        string palette = Path.Combine(folder, Palette + ".svg");
        _palette = File.Exists(palette) ? [.. XElement.Load(palette).Elements(Svg + "defs").Elements()] : [];
    }

    public void AddSprites(Catalogue catalogue)
    {
        var files = Catalogue.FilesIn(_folder, "*.svg")
            .Where(entry => entry.Name != Palette && !entry.Name.StartsWith(FigureFolder, StringComparison.Ordinal));
        // Parsing runs in parallel, but the loop body stays on the calling thread and AsOrdered
        // keeps the order of FilesIn.
        foreach (var (name, root) in files.AsParallel().AsOrdered().Select(entry => (entry.Name, XElement.Load(entry.File))))
        {
            if (root.Element(Svg + "svg") is null)
                catalogue.Add(name, () => Cut(name, root, root.Elements()));
            foreach (XElement cell in root.Elements(Svg + "svg"))
            {
                // The name is cut at its first dot: 'icons.small' with a cell 'coin' gives
                // 'icons/coin'.
                string path = $"{name.Split('.')[0]}/{(string?)cell.Attribute("id")}";
                catalogue.Add(path, () => Cut(path, cell, cell.Elements()));
            }
        }
    }

    /// <summary>A sprite with the box and data attributes of an svg element, showing some sibling shapes from within it.</summary>
    public Sprite Cut(string path, XElement frame, IEnumerable<XElement> shapes)
    {
        float[] box = Numbers(frame, "viewBox") ?? throw new InvalidDataException($"'{path}' has no viewBox.");
        var size = new Vector2(box[2], box[3]);
        XElement[] shown = [.. shapes.Where(shape => shape.Name != Svg + "defs")];
        // The pivot is kept relative to the box's corner: box '10 20 40 40' with pivot '15 30'
        // gives (5, 10), and without exactly two numbers the centre, (20, 20). The nearest
        // data-detail wins, so a cell overrides its file.
        return new Sprite(path, size, () => Compose(frame, size, shown))
        {
            Pivot = Numbers(frame, "data-pivot") is [var x, var y] ? new Vector2(x - box[0], y - box[1]) : size / 2,
            Slice = Numbers(frame, "data-slice") is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default,
            Detail = frame.AncestorsAndSelf().Select(each => Numbers(each, "data-detail")).FirstOrDefault(n => n is not null)?[0] ?? 1,
        };
    }

    public static float[]? Numbers(XElement element, string attribute) =>
        ((string?)element.Attribute(attribute))?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();

    private string Compose(XElement frame, Vector2 size, XElement[] shapes)
    {
        string body = string.Concat(shapes.Select(Markup));
        // Ancestors run from the parent outwards, so the innermost paint still wins. Only the
        // first shape's are read, so the shapes must share one parent.
        foreach (XElement outer in shapes.FirstOrDefault()?.Ancestors() ?? [])
            body = $"<g {string.Join(' ', outer.Attributes().Where(IsInherited))}>{body}</g>";
        return $"""<svg xmlns="{Svg}" {frame.Attribute("viewBox")} width="{size.X.ToText()}" height="{size.Y.ToText()}">"""
            + $"<defs>{DefinitionsFor(body, frame)}</defs>{body}</svg>";
    }

    /// <summary>Only what is referred to, directly or not: parsing is most of the cost of rasterising a small sprite.</summary>
    private string DefinitionsFor(string body, XElement frame)
    {
        // Array.Find takes the first match, so a nearer definition hides an outer one, and both
        // hide the palette's.
        XElement[] known = [.. frame.AncestorsAndSelf().SelectMany(each => each.Elements(Svg + "defs").Elements()), .. _palette];
        var definitions = new StringBuilder();
        HashSet<string> seen = [];
        Stack<string> unread = new([body]);
        while (unread.TryPop(out string? markup))
        {
            // An id passes seen.Add once, so a shared definition is written once and circular
            // references come to an end.
            foreach (string id in Reference().Matches(markup).Select(match => match.Groups[1].Value).Where(seen.Add))
            {
                if (Array.Find(known, each => (string?)each.Attribute("id") == id) is not { } definition)
                    continue;
                // A definition may refer to others in turn: a gradient with href="#base" brings in
                // 'base' on a later round.
                unread.Push(Markup(definition));
                definitions.Append(unread.Peek());
            }
        }
        return definitions.ToString();
    }

    private static string Markup(XElement element) => element.ToString(SaveOptions.DisableFormatting);

    private static bool IsInherited(XAttribute attribute) =>
        attribute.Name.LocalName is var name
        && (name.StartsWith("stroke", StringComparison.Ordinal) || name.StartsWith("fill", StringComparison.Ordinal) || name == "color");

    [GeneratedRegex("""(?:url\(|href=")#([\w.-]+)""")]
    private static partial Regex Reference();
}
