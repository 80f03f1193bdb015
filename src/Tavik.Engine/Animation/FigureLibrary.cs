/*
 * Registers each SVG drawing in the catalogue under a figure path, a skeleton path and an
 * animation path, with factories that build the data. Figure.Show later looks up the first and
 * last of these by the same path methods, so both sides must agree on them. WithFigure adds the
 * Animator before showing the figure, since Show hands the clips to an animator already there.
 */
using System.Xml.Linq;

namespace Tavik.Engine.Animation;

/// <summary>Puts figures and their animation sets into a catalogue, and on objects.</summary>
public static class FigureLibrary
{
    private const string FigureFolder = "Figures/";

    public static string FigurePath(string name) => FigureFolder + name;
    public static string AnimationPath(string name) => $"Animations/{name}/{name}";

    /// <summary>A second path of each figure, beside its animation set.</summary>
    public static string SkeletonPath(string name) => $"Animations/{name}/skeleton_SkeletonData";

    /// <summary>
    /// The prefix filter keeps out the skeleton paths, which also hold FigureData and would list
    /// each figure twice.
    /// </summary>
    public static IEnumerable<string> FigureNames(this Catalogue catalogue) =>
        catalogue.Paths<FigureData>()
            .Where(path => path.StartsWith(FigureFolder, StringComparison.Ordinal))
            .Select(path => path[FigureFolder.Length..]);

    public static void AddFigures(this Catalogue catalogue, SvgArt art, string drawingFolder, string animationFolder)
    {
        // Keyed by bare name, so a set's base is found whatever its subfolder; two files sharing a
        // name make ToDictionary throw.
        var animationFiles = Catalogue.FilesIn(animationFolder, "*.json")
            .ToDictionary(entry => Path.GetFileName(entry.Name), entry => entry.File);
        foreach (var (name, file) in Catalogue.FilesIn(drawingFolder, "*.svg"))
        {
            catalogue.Add(FigurePath(name), () => new FigureData(name, XElement.Load(file), art));
            catalogue.Add(SkeletonPath(name), () => catalogue.Find<FigureData>(FigurePath(name))!);
            catalogue.Add(AnimationPath(name), () => new AnimationSet(name, set => File.ReadAllText(animationFiles[set])));
        }
    }

    /// <summary>Adds a <see cref="Figure"/> and its <see cref="Animator"/>.</summary>
    public static SceneObject WithFigure(this SceneObject target, string name) =>
        target.With<Animator>().With<Figure>().Set<Figure>(figure => figure.Show(name));
}
