#pragma warning disable SYSLIB0011, SYSLIB0050, SYSLIB0051 // The standard serializer is wanted here as a reader that is not the game's.
using System.Collections;
using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Rumblegear.Tests;

/// <summary>
/// Reads and writes save files with the platform's standard MS-NRBF serializer, every stored class standing in as a
/// <see cref="StoredClass"/>, and compares what it finds with the game's records field by field.
/// </summary>
internal static class StandardSerializer
{
    private const string Library = "Rumblegear.Saves";

    public static StoredClass Read(string path, ISet<string> classNames)
    {
        using var file = File.OpenRead(path);
        var formatter = new BinaryFormatter { Binder = new Binder(classNames) };
        var root = (StoredClass)formatter.Deserialize(file);
        Assert.Equal(file.Length, file.Position);
        return root;
    }

    /// <summary>The record as the standard serializer writes it, under the game's names or under those that <paramref name="rename"/> gives.</summary>
    public static byte[] Encode(object record, Func<string, string>? rename = null)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, Mirror(record, rename ?? (name => name)));
        return stream.ToArray();
    }

    /// <summary>A graph of stored classes as the standard serializer writes it: a class met twice is written once and referred to.</summary>
    public static byte[] Encode(StoredClass root)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, root);
        return stream.ToArray();
    }

    /// <summary>The record as stored classes, under the game's names or under those that <paramref name="rename"/> gives.</summary>
    public static StoredClass Stored(object record, Func<string, string>? rename = null) => (StoredClass)Mirror(record, rename ?? (name => name));

    /// <summary>Fails unless <paramref name="stored"/> holds every value of <paramref name="game"/>; gives the number of values compared.</summary>
    public static int AssertHolds(object game, object? stored, string path)
    {
        switch (game)
        {
            case Enum:
                Assert.True(Convert.ToInt32(game) is var number && number.Equals(stored), $"{path}: {number} was read as {stored ?? "null"}");
                return 1;
            case DateTime time:
                Assert.True(stored is DateTime readTime && readTime.Ticks == time.Ticks && readTime.Kind == time.Kind, $"{path}: {time:o} was read as {stored ?? "null"}");
                return 1;
            case int[] numbers:
                Assert.True(stored is int[] readNumbers && readNumbers.SequenceEqual(numbers), $"{path}: [{string.Join(", ", numbers)}] was read as {stored ?? "null"}");
                return numbers.Length;
            case bool or int or float or string:
                Assert.True(game.Equals(stored), $"{path}: {game} was read as {stored ?? "null"}");
                return 1;
            case IDictionary map:
                var keys = Members(stored, path, "Map", "keys", "values");
                return AssertAll(map.Keys, keys[0], $"{path}.keys") + AssertAll(map.Values, keys[1], $"{path}.values");
            case IList list:
                return AssertAll(list, Members(stored, path, "List", "items")[0], $"{path}.items");
            default:
                var fields = Fields(game.GetType());
                var values = Members(stored, path, ClassName(game.GetType()), [.. fields.Select(each => each.Name)]);
                return fields.Zip(values).Sum(pair => AssertHolds(pair.First.GetValue(game)!, pair.Second, $"{path}.{pair.First.Name}"));
        }
    }

    private static int AssertAll(ICollection game, object? stored, string path)
    {
        Assert.True(stored is object[] read && read.Length == game.Count, $"{path}: {game.Count} values were read as {stored ?? "null"}");
        return game.Cast<object>().Zip((object[])stored!).Select((pair, index) => AssertHolds(pair.First, pair.Second, $"{path}[{index}]")).Sum();
    }

    private static object?[] Members(object? stored, string path, string name, params string[] members)
    {
        Assert.True(stored is StoredClass, $"{path}: a {name} was read as {stored ?? "null"}");
        var found = (StoredClass)stored!;
        var names = found.Members.Select(each => each.name);
        Assert.True(names.SequenceEqual(members), $"{path}: the members {string.Join(' ', members)} were read as {string.Join(' ', names)}");
        return [.. found.Members.Select(each => each.value)];
    }

    private static FieldInfo[] Fields(Type type) =>
        [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).OrderBy(each => each.MetadataToken)];

    private static string ClassName(Type type) => type.DeclaringType is { } outer ? $"{outer.Name}+{type.Name}" : type.Name;

    private static object Mirror(object value, Func<string, string> rename)
    {
        object[] all(ICollection values) => [.. values.Cast<object>().Select(each => Mirror(each, rename))];
        return value switch
        {
            Enum => Convert.ToInt32(value),
            bool or int or float or DateTime or string or int[] => value,
            IDictionary map => new StoredClass(rename("Map"), [("keys", all(map.Keys)), ("values", all(map.Values))]),
            IList list => new StoredClass(rename("List"), [("items", all(list))]),
            _ => new StoredClass(rename(ClassName(value.GetType())), [.. Fields(value.GetType()).Select(each => (each.Name, Mirror(each.GetValue(value)!, rename)))]),
        };
    }

    // Every class of the game's library stands in as a StoredClass; anything else is refused.
    private sealed class Binder(ISet<string> classNames) : SerializationBinder
    {
        public override Type BindToType(string assemblyName, string typeName)
        {
            Assert.Equal(Library, assemblyName);
            classNames.Add(typeName);
            return typeof(StoredClass);
        }
    }

    /// <summary>A class as the standard serializer sees it: its members in stream order.</summary>
    [Serializable]
    internal sealed class StoredClass : ISerializable
    {
        private readonly string name = "";

        public StoredClass(string name, (string name, object? value)[] members) => (this.name, Members) = (name, members);

        // The values may be arrays that the serializer fills in later, so they are kept as found and read afterwards.
        private StoredClass(SerializationInfo info, StreamingContext context)
        {
            var members = new List<(string, object?)>();
            for (var each = info.GetEnumerator(); each.MoveNext();) members.Add((each.Name, each.Value));
            Members = [.. members];
        }

        public (string name, object? value)[] Members { get; }

        public void GetObjectData(SerializationInfo info, StreamingContext context)
        {
            info.FullTypeName = name;
            info.AssemblyName = Library;
            foreach (var (member, value) in Members) info.AddValue(member, value, value is StoredClass ? typeof(object) : value!.GetType());
        }
    }
}
