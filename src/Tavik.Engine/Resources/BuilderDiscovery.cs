/*
 * Scans an assembly for static methods, private ones included, that carry a builder attribute, and
 * adds what they give to the catalogue. Template and scene methods are only bound as delegates
 * here and run when a copy or a scene is built. A signature that does not fit its attribute, or a
 * path already taken, throws and ends the scan with the earlier entries kept.
 */
using System.Reflection;

namespace Tavik.Engine;

/// <summary>Fills a catalogue from the marked builders of an assembly, so that a path stands beside the code it names.</summary>
public static class BuilderDiscovery
{
    public static void AddBuilders(this Catalogue catalogue, Assembly assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (MethodInfo method in assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)))
        {
            switch (method.GetCustomAttribute<BuilderAttribute>())
            {
                case TemplateAttribute template:
                    catalogue.Add(new Template(template.Path, method.CreateDelegate<Func<SceneObject>>()));
                    break;
                case TemplatesAttribute:
                    // Unlike the other two kinds, this builder runs during the scan, since its
                    // paths are known only from the templates it lists.
                    foreach (Template member in method.CreateDelegate<Func<IEnumerable<Template>>>()())
                        catalogue.Add(member);
                    break;
                case SceneAttribute scene:
                    catalogue.Add(new SceneDefinition(scene.Name, method.CreateDelegate<Func<IEnumerable<SceneObject>>>()));
                    break;
            }
        }
    }
}
