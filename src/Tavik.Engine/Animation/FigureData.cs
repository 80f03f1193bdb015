using System.Xml.Linq;

namespace Tavik.Engine.Animation;

/// <summary>A drawing cut into limbs: what a <see cref="Figure"/> shows. docs/figures.md has the format.</summary>
public sealed class FigureData
{
    private const string HoldingLimb = "hand";
    private const string JointAttribute = "data-joint";

    private readonly List<Limb> _limbs = [];
    private readonly List<Piece> _pieces = [];

    public FigureData(string name, XElement drawing, SvgArt art)
    {
        Name = name;
        Body = Box(drawing, "data-body");
        Bounds = Box(drawing, "viewBox");
        // With their pivots on the origin, all pieces fit together as they were drawn.
        drawing.SetAttributeValue("data-pivot", "0 0");
        foreach (XElement group in drawing.Elements().Where(IsLimb))
            ReadLimb(group, parent: -1, shapes => art.Cut($"Figures/{name}#{_pieces.Count.ToText()}", drawing, shapes));
    }

    public string Name { get; }

    /// <summary>The solid part, for colliders: in world units from the origin, y up, facing right.</summary>
    public Rect Body { get; }

    /// <summary>All of the drawing at rest, measured like <see cref="Body"/>.</summary>
    public Rect Bounds { get; }

    public IReadOnlyList<Limb> Limbs => _limbs;

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Piece> Pieces => _pieces;

    public IEnumerable<Sprite> Sprites => _pieces.Select(piece => piece.Sprite).OfType<Sprite>();

    /// <summary>-1 when the figure has no such limb.</summary>
    public int IndexOf(string limb)
    {
        int index = _limbs.Count - 1;
        while (index >= 0 && _limbs[index].Name != limb)
            index--;
        return index;
    }

    /// <summary>A limb's joint at rest, measured like <see cref="Body"/>.</summary>
    public Vector2 PointOf(string limb) => _limbs[RequiredIndexOf(limb)].Joint / Sprite.UnitsPerWorldUnit;

    internal int RequiredIndexOf(string limb) =>
        IndexOf(limb) is >= 0 and var index ? index : throw new ArgumentException($"The figure '{Name}' has no '{limb}'.", nameof(limb));

    private static bool IsLimb(XElement element) => element.Attribute(JointAttribute) is not null;

    private void ReadLimb(XElement group, int parent, Func<IEnumerable<XElement>, Sprite> cut)
    {
        if ((string?)group.Attribute("id") is not { } name || SvgArt.Numbers(group, JointAttribute) is not [var x, var y])
            throw new InvalidDataException($"A limb of the figure '{Name}' lacks its id or its joint.");
        int index = _limbs.Count;
        float aimShare = (float?)group.Attribute("data-aim") ?? 0;
        _limbs.Add(new Limb(name, parent, new Vector2(x, -y), aimShare, (float?)group.Attribute("opacity") ?? 1));
        if (name == HoldingLimb)
            _pieces.Add(new Piece(index, null));

        // Each run of shapes between child limbs is a piece, so that the game paints in the same order as any SVG viewer.
        foreach (XElement element in group.Elements())
        {
            if (IsLimb(element))
                ReadLimb(element, index, cut);
            else if (element.ElementsBeforeSelf().LastOrDefault() is not { } previous || IsLimb(previous))
                _pieces.Add(new Piece(index, cut([element, .. element.ElementsAfterSelf().TakeWhile(next => !IsLimb(next))])));
        }
    }

    private Rect Box(XElement drawing, string attribute) =>
        SvgArt.Numbers(drawing, attribute) is [var x, var y, var width, var height]
            ? new Rect(new Vector2(x, -y - height) / Sprite.UnitsPerWorldUnit, new Vector2(width, height) / Sprite.UnitsPerWorldUnit)
            : throw new InvalidDataException($"The figure '{Name}' has no {attribute}.");
}
