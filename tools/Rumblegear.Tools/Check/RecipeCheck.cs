/*
 * Walks the object graph of each scene and then of each asset, and gathers messages on the way.
 * Inspect chooses by type how to go deeper, and FieldsOf supplies the field values of the game's
 * own objects. Both passes share one set of visited objects, so a thing reached twice is reported
 * only under the place that met it first.
 */
using System.Collections;
using System.Reflection;

namespace Rumblegear.Tools;

/// <summary>Builds every scene and asset, and follows their references for unset fields and missing pictures.</summary>
internal sealed class RecipeCheck : IContentCheck
{
    /// <summary>
    /// Compares by identity, so two equal but separate objects are both inspected, and a cycle of
    /// references ends at its second visit.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public IEnumerable<string> Problems(Session session) =>
    [
        .. session.Catalog.SceneNames.SelectMany(name =>
            Guard.Problems($"scene {name}", () => Scene.Inspect(name, session.Catalog.SceneRecipe(name)).SelectMany(root => Inspect(root, root.Name)))),
        .. session.Catalog.AssetPaths.SelectMany(path => Guard.Problems(path, () => Inspect(Assets.Find<object>(path), "it"))),
    ];

    /// <summary>
    /// The order of the cases matters: strings leave first, or they would be walked as sequences of
    /// characters.
    /// </summary>
    private IEnumerable<string> Inspect(object? thing, string place) => thing switch
    {
        null or string or ValueType or Delegate => [],
        _ when !seen.Add(thing) => [],
        Sprite sprite => sprite.IsMissing ? [$"{place} shows {sprite.Name}, which does not exist"] : [],
        Template template => Inspect(template.Sample, template.Name),
        SceneObject root => root.Tree().SelectMany(node => node.Components).SelectMany(part => Inspect(part, part.ToString())),
        Image image => Inspect(image.Sprite, place),
        IEnumerable items => items.Cast<object?>().SelectMany(item => Inspect(item, place)),
        _ when thing.GetType().Assembly == typeof(GameManager).Assembly || thing.GetType().Assembly == typeof(GameContent).Assembly =>
            Wiring.UnsetIn(thing).Select(field => $"{place} has no {field}").Concat(FieldsOf(thing).SelectMany(value => Inspect(value, place))),
        _ => [],
    };

    private static IEnumerable<object?> FieldsOf(object thing)
    {
        // Reflection hides a base class's private fields, so each level is asked for its own, up
        // to but not including Component.
        for (var type = thing.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                yield return field.GetValue(thing);
    }
}
