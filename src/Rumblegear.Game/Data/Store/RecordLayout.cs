using System.Collections.Concurrent;
using System.Reflection;

namespace Rumblegear.Game;

/// <summary>
/// How a class appears in a save file: its name without the namespace, and every instance field in declared order.
/// Renaming a stored class or field, or adding a field, makes existing saves unreadable.
/// </summary>
internal sealed class RecordLayout
{
    public const string Library = "Rumblegear.Saves";
    public const string ListName = "List";
    public const string ListItems = "items";
    public const string MapName = "Map";
    public const string MapKeys = "keys";
    public const string MapValues = "values";

    private static readonly ConcurrentDictionary<Type, RecordLayout> layouts = [];

    private RecordLayout(Type type)
    {
        if (type.Assembly != typeof(RecordLayout).Assembly) throw new NotSupportedException($"A save cannot hold a {type}.");
        Name = type.DeclaringType is { } outer ? $"{outer.Name}+{type.Name}" : type.Name;
        Fields = [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).OrderBy(each => each.MetadataToken)];
        Members = [.. Fields.Select(each => (each.Name, each.FieldType))];
    }

    public string Name { get; }

    public FieldInfo[] Fields { get; }

    public (string name, Type type)[] Members { get; }

    public static RecordLayout Of(Type type) => layouts.GetOrAdd(type, static key => new RecordLayout(key));

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public static bool IsMap(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(OrderedDictionary<,>);
}
