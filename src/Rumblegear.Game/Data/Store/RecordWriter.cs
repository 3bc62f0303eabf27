/*
 * Turns an object tree into bytes in one forward pass. Encode makes a writer for a single stream,
 * WriteStream puts out the header and library, and WriteObject walks the root depth first. Arrays
 * met on the way are only numbered and queued; WriteStream then empties the queue, and writing one
 * array may queue more. The id counter, the queue and the map of described classes belong to that
 * one stream. Values carry no names, so they must follow the order in which BeginClass listed the
 * members.
 */
using System.Collections;

namespace Rumblegear.Game;

/// <summary>
/// Writes a record as an MS-NRBF stream. Records are trees, so classes and texts are written in place; the format allows
/// no array there, so each array is a record of its own after the root, which a member reference points to.
/// </summary>
public sealed class RecordWriter
{
    /// <summary>
    /// The header gives this as the root's id, which holds because the root is the first to call
    /// NextId.
    /// </summary>
    private const int RootId = 1;
    private const int LibraryId = 2;

    private static readonly (string, Type)[] listMembers = [(RecordLayout.ListItems, typeof(object[]))];
    private static readonly (string, Type)[] mapMembers = [(RecordLayout.MapKeys, typeof(object[])), (RecordLayout.MapValues, typeof(object[]))];

    private readonly BinaryWriter output;
    private readonly Dictionary<string, int> describedClasses = [];
    private readonly Queue<(int id, object elements)> arrays = [];
    private int lastId;

    private RecordWriter(Stream stream) => output = new BinaryWriter(stream);




    public static byte[] Encode(object record)
    {
        using var stream = new MemoryStream(1024);
        new RecordWriter(stream).WriteStream(record);
        return stream.ToArray();
    }

    /// <summary>
    /// An enum reports the type code of its underlying type, so an int enum counts as Int32, and
    /// the cast in WritePrimitive unboxes it.
    /// </summary>
    private static NrbfPrimitive? PrimitiveOf(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => NrbfPrimitive.Boolean,
        TypeCode.Int32 => NrbfPrimitive.Int32,
        TypeCode.Single => NrbfPrimitive.Single,
        TypeCode.DateTime => NrbfPrimitive.DateTime,
        _ => null,
    };

    /// <summary>
    /// Must agree with what WriteObject puts out: an int[] becomes a bare reference, while lists
    /// and maps are wrapped in a class and so count as Object.
    /// </summary>
    private static NrbfMember KindOf(Type type) =>
        PrimitiveOf(type) is not null ? NrbfMember.Primitive
        : type == typeof(string) ? NrbfMember.Text
        : type == typeof(int[]) ? NrbfMember.PrimitiveArray
        : type == typeof(object[]) ? NrbfMember.ObjectArray
        : NrbfMember.Object;

    private void WriteStream(object record)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        output.Write((byte)NrbfRecord.Header);
        foreach (var number in (ReadOnlySpan<int>)[RootId, noHeaders, majorVersion, minorVersion]) output.Write(number);
        output.Write((byte)NrbfRecord.Library);
        output.Write(LibraryId);
        output.Write(RecordLayout.Library);
        WriteObject(record);
        while (arrays.TryDequeue(out var array)) WriteArray(array.id, array.elements);
        output.Write((byte)NrbfRecord.End);
    }

    private void WriteObject(object value)
    {
        switch (value)
        {
            case string text:
                Begin(NrbfRecord.Text);
                output.Write(text);
                break;
            // An int[] is an IList too, so it has to be caught before that case, which would wrap
            // it in a list class.
            case int[] numbers:
                Refer(numbers);
                break;
            case IDictionary map:
                BeginClass(RecordLayout.MapName, mapMembers);
                // Keys and values become two arrays paired by position, which relies on the map
                // listing both in the same order.
                Refer(map.Keys);
                Refer(map.Values);
                break;
            case IList list:
                BeginClass(RecordLayout.ListName, listMembers);
                Refer(list);
                break;
            default:
                WriteFields(value, RecordLayout.Of(value.GetType()));
                break;
        }
    }

    private void WriteFields(object value, RecordLayout layout)
    {
        BeginClass(layout.Name, layout.Members);
        foreach (var member in layout.Fields)
        {
            var content = member.GetValue(value) ?? throw new InvalidOperationException($"{layout.Name}.{member.Name} is null.");
            // The declared type decides, as it did for the description that BeginClass wrote, so
            // that value and description agree.
            if (PrimitiveOf(member.FieldType) is null) WriteObject(content);
            else WritePrimitive(content);
        }
    }

    // The array itself follows once the root is written, in the order referred to.
    private void Refer(object elements)
    {
        var id = NextId();
        output.Write((byte)NrbfRecord.MemberReference);
        output.Write(id);
        arrays.Enqueue((id, elements));
    }

    private void WriteArray(int id, object elements)
    {
        if (elements is int[] numbers)
        {
            Begin(NrbfRecord.PrimitiveArray, id);
            output.Write(numbers.Length);
            output.Write((byte)NrbfPrimitive.Int32);
            foreach (var number in numbers) output.Write(number);
            return;
        }

        var collection = (ICollection)elements;
        Begin(NrbfRecord.ObjectArray, id);
        output.Write(collection.Count);
        foreach (var element in collection)
        {
            // An object array declares no type for its elements, so each primitive states its own
            // before its value. An element must not be null, since its type is asked for.
            if (PrimitiveOf(element.GetType()) is { } primitive)
            {
                output.Write((byte)NrbfRecord.TypedPrimitive);
                output.Write((byte)primitive);
                WritePrimitive(element);
            }
            else WriteObject(element);
        }
    }

    private void WritePrimitive(object value)
    {
        // Ticks stay below 2^62, which leaves the top two bits for the kind: Utc (1) sets bit 62,
        // and Local (2) sets bit 63, making the number negative.
        const int kindShift = 62;
        if (value is bool flag) output.Write(flag);
        else if (value is float real) output.Write(real);
        else if (value is DateTime time) output.Write(time.Ticks | (long)time.Kind << kindShift);
        else output.Write((int)value);
    }

    // A class is described once. Later instances point at the first.
    private void BeginClass(string name, (string name, Type type)[] members)
    {
        if (describedClasses.TryGetValue(name, out var firstId))
        {
            Begin(NrbfRecord.ClassWithId);
            output.Write(firstId);
            return;
        }

        // Noted before any member's value is written, so an instance nested inside the first one
        // already finds it.
        describedClasses[name] = Begin(NrbfRecord.ClassWithMembersAndTypes);
        output.Write(name);
        output.Write(members.Length);
        foreach (var member in members) output.Write(member.name);
        // The kinds of all members come first, then a type byte for the primitive ones: int,
        // string and int[] members give three kinds but two type bytes.
        foreach (var member in members) output.Write((byte)KindOf(member.type));
        foreach (var member in members)
            if (PrimitiveOf(member.type.GetElementType() ?? member.type) is { } primitive) output.Write((byte)primitive);
        output.Write(LibraryId);
    }

    private int Begin(NrbfRecord tag, int? id = null)
    {
        id ??= NextId();
        output.Write((byte)tag);
        output.Write(id.Value);
        return id.Value;
    }

    private int NextId()
    {
        // Ids run 1, 3, 4 and so on, as 2 is taken by the library.
        if (++lastId == LibraryId) lastId++;
        return lastId;
    }
}
