using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Rumblegear.Game;

/// <summary>
/// Reads a record from an MS-NRBF stream. The record's own field types decide what is created, never the names in the
/// file, and no record's constructor runs: the chapter record's would overwrite its save. What a file holds beyond any
/// save's size is cut as it is read, and the rest brought into range by the record itself.
/// </summary>
public sealed class RecordReader
{
    /// <summary>Bytes of a text: far more than the longest that a record holds, a name of 18 characters, takes.</summary>
    public const int LongestText = 1024;

    // Far above what the richest play writes (a bag of thousands of items takes a few hundred kilobytes), and low enough
    // that the decoder's records for it stay small.
    private const int LargestStream = 8 << 20;

    // Every entry of every list and map in one file. A file may refer to one entry many times, and each reference
    // would be read as an entry of its own.
    private const int MostEntries = 1_000_000;

    private readonly RecordBounds bounds;
    private int entriesLeft = MostEntries;

    private RecordReader(RecordBounds bounds) => this.bounds = bounds;

    /// <exception cref="InvalidDataException">Nothing of a record of that type can be read from the content.</exception>
    public static T Decode<T>(byte[] content) where T : class => Decode<T>(content, out _);

    /// <param name="broughtIntoRange">Whether the record differs from the content: something was cut, dropped or brought into range.</param>
    /// <exception cref="InvalidDataException">Nothing of a record of that type can be read from the content.</exception>
    public static T Decode<T>(byte[] content, out bool broughtIntoRange) where T : class
    {
        var bounds = new RecordBounds(typeof(T).Name);
        try
        {
            var stream = TextCutter.Cut(content, LongestText);
            if (stream.Length > LargestStream) throw new InvalidDataException("it is larger than any save");
            var record = (T)new RecordReader(bounds).Read(NrbfDecoder.Decode(new MemoryStream(stream)), typeof(T), typeof(T).Name);
            if (record is ICheckedRecord check) check.KeepInRange(bounds);
            broughtIntoRange = bounds.Changed || stream != content;
            return record;
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // Damaged input makes the decoder throw many kinds of exception.
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    private object Read(object? stored, Type type, string field) => stored switch
    {
        PrimitiveTypeRecord primitive => Read(primitive.Value, type, field),
        int number when type.IsEnum => Enum.ToObject(type, number),
        bool or int or float or DateTime or string when stored.GetType() == type => stored,
        SZArrayRecord<int> numbers when type == typeof(int[]) => Numbers(numbers, field),
        ClassRecord list when RecordLayout.IsList(type) => ReadList(list, type, field),
        ClassRecord map when RecordLayout.IsMap(type) => ReadMap(map, type, field),
        ClassRecord record when record.TypeName.FullName == RecordLayout.Of(type).Name => ReadFields(record, type),
        _ => throw new InvalidDataException($"a {type.Name} was expected"),
    };

    private object ReadFields(ClassRecord record, Type type)
    {
        var value = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var member in RecordLayout.Of(type).Fields)
            member.SetValue(value, Read(record.GetRawValue(member.Name), member.FieldType, member.Name));
        return value;
    }

    private int[] Numbers(SZArrayRecord<int> numbers, string field)
    {
        var all = numbers.Length <= entriesLeft ? numbers.GetArray() : throw new InvalidDataException($"the {field} are more than any save holds");
        entriesLeft -= all.Length;
        return all;
    }

    private IList ReadList(ClassRecord record, Type type, string field)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        var items = Elements(record, RecordLayout.ListItems, field);
        var count = Take(items.Length, field);
        for (var index = 0; index < count; index++) list.Add(Read(items[index], type.GenericTypeArguments[0], field));
        return list;
    }

    // A second value under a key is dropped, as two could never have been stored.
    private IDictionary ReadMap(ClassRecord record, Type type, string field)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        var (keys, values) = (Elements(record, RecordLayout.MapKeys, field), Elements(record, RecordLayout.MapValues, field));
        if (keys.Length != values.Length) throw new InvalidDataException("a map's keys and values differ in number");
        var count = Take(keys.Length, field);
        for (var index = 0; index < count; index++)
        {
            var key = Read(keys[index], type.GenericTypeArguments[0], field);
            var value = Read(values[index], type.GenericTypeArguments[1], field);
            if (map.Contains(key)) bounds.Dropped(key, field);
            else map.Add(key, value);
        }

        return map;
    }

    // Entries past the file's allowance are left unread.
    private int Take(int held, string field)
    {
        var taken = bounds.Entries(held, entriesLeft, field);
        entriesLeft -= taken;
        return taken;
    }

    private SerializationRecord?[] Elements(ClassRecord record, string member, string field) =>
        record.GetRawValue(member) is SZArrayRecord<SerializationRecord> array
            ? array.Length <= MostEntries ? array.GetArray() : throw new InvalidDataException($"the {field} are more than any save holds")
            : throw new InvalidDataException($"the {member} of a collection are missing");
}
