using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Rumblegear.Game;

/// <summary>
/// Reads a record from an MS-NRBF stream. The record's own field types decide what is created, never the names in the
/// file, and no record's constructor runs: the chapter record's would overwrite its save.
/// </summary>
public static class RecordReader
{
    // A few bytes can claim an array of billions.
    private const int MaxElements = 1_000_000;

    /// <exception cref="InvalidDataException">The content is not a whole, sound record of that type.</exception>
    public static T Decode<T>(byte[] content) where T : class
    {
        try
        {
            var record = (T)Read(NrbfDecoder.Decode(new MemoryStream(content)), typeof(T));
            if (record is not ICheckedRecord check) return record;
            if (!check.IsSound()) throw new InvalidDataException("its values contradict each other");
            check.KeepInRange(new RecordBounds(typeof(T).Name));
            return record;
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // Damaged input makes the decoder throw many kinds of exception.
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    private static object Read(object? stored, Type type) => stored switch
    {
        PrimitiveTypeRecord primitive => Read(primitive.Value, type),
        int number when type.IsEnum => Enum.ToObject(type, number),
        bool or int or float or DateTime or string when stored.GetType() == type => stored,
        SZArrayRecord<int> { Length: <= MaxElements } numbers when type == typeof(int[]) => numbers.GetArray(),
        ClassRecord list when RecordLayout.IsList(type) => ReadList(list, type),
        ClassRecord map when RecordLayout.IsMap(type) => ReadMap(map, type),
        ClassRecord record when record.TypeName.FullName == RecordLayout.Of(type).Name => ReadFields(record, type),
        _ => throw new InvalidDataException($"a {type.Name} was expected"),
    };

    private static object ReadFields(ClassRecord record, Type type)
    {
        var value = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var member in RecordLayout.Of(type).Fields) member.SetValue(value, Read(record.GetRawValue(member.Name), member.FieldType));
        return value;
    }

    private static IList ReadList(ClassRecord record, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in Elements(record, RecordLayout.ListItems)) list.Add(Read(item, type.GenericTypeArguments[0]));
        return list;
    }

    private static IDictionary ReadMap(ClassRecord record, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        var (keys, values) = (Elements(record, RecordLayout.MapKeys), Elements(record, RecordLayout.MapValues));
        if (keys.Length != values.Length) throw new InvalidDataException("a map's keys and values differ in number");
        foreach (var (key, value) in keys.Zip(values))
            map.Add(Read(key, type.GenericTypeArguments[0]), Read(value, type.GenericTypeArguments[1]));
        return map;
    }

    private static SerializationRecord?[] Elements(ClassRecord record, string member) =>
        record.GetRawValue(member) is SZArrayRecord<SerializationRecord> { Length: <= MaxElements } array
            ? array.GetArray()
            : throw new InvalidDataException($"the {member} of a collection are missing");
}
