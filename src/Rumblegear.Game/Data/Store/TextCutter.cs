/*
 * Shortens long texts in two passes over the same bytes. Walk moves one position forward through
 * the stream and notes where each text over the limit lies; Shortened then copies the stream
 * around those notes. Read picks the path by the record's kind and recurses through Values and
 * Elements. Class descriptions are remembered by id, because later instances give only that id.
 * Reads go through Need, so a stream that ends early stops with an InvalidDataException.
 */
using System.Buffers.Binary;

namespace Rumblegear.Game;

/// <summary>
/// Cuts every text of an MS-NRBF stream to a number of bytes before the stream is decoded, since the decoder builds
/// each text whole: a name of 100 MB would otherwise take half a gigabyte to read. It follows the format's grammar
/// record by record, keeps only the member kinds of each class, and builds nothing else.
/// </summary>
internal sealed class TextCutter
{
    // A record inside a record inside ...: saves nest a few deep.
    private const int DeepestNesting = 64;
    private const byte LastKind = 7;

    private readonly byte[] content;
    private readonly int mostBytes;
    private readonly Dictionary<int, Member[]> classes = [];
    /// <summary>
    /// In stream order, since the position only moves forward, and Shortened relies on that. The
    /// prefix is where the length starts, the body where the text's own bytes start.
    /// </summary>
    private readonly List<(int prefix, int body, int length)> cuts = [];
    private int at;

    private TextCutter(byte[] content, int mostBytes) => (this.content, this.mostBytes) = (content, mostBytes);




    /// <summary>The stream with each text longer than <paramref name="mostBytes"/> cut to a whole character within them.</summary>
    /// <exception cref="InvalidDataException">The stream does not follow the format.</exception>
    public static byte[] Cut(byte[] content, int mostBytes)
    {
        var cutter = new TextCutter(content, mostBytes);
        cutter.Walk();
        // With nothing to cut, the caller gets its own array back, not a copy.
        return cutter.cuts.Count == 0 ? content : cutter.Shortened();
    }

    private void Walk()
    {
        if ((NrbfRecord)Byte() != NrbfRecord.Header) throw new InvalidDataException("the stream has no header");
        // The four numbers of four bytes each that RecordWriter writes after the header's tag.
        Skip(16);
        for (var record = (NrbfRecord)Byte(); record != NrbfRecord.End; record = (NrbfRecord)Byte()) Read(record, depth: 0);
    }

    private void Read(NrbfRecord record, int depth)
    {
        // A stack overflow would end the process, whereas this exception can be caught. Depth 64
        // still passes, 65 does not.
        if (depth > DeepestNesting) throw new InvalidDataException("the records nest too deep");
        switch (record)
        {
            case NrbfRecord.ClassWithId:
                Skip(4);
                Values(classes.GetValueOrDefault(Int()) ?? throw new InvalidDataException("a class refers to no description"), depth);
                break;
            case NrbfRecord.SystemClassWithMembersAndTypes or NrbfRecord.ClassWithMembersAndTypes:
                var (id, members) = ClassDescription(withLibrary: record == NrbfRecord.ClassWithMembersAndTypes);
                // Stored before the values are walked, since one of them may hold another instance
                // of this class.
                classes[id] = members;
                Values(members, depth);
                break;
            case NrbfRecord.Text:
                Skip(4);
                Text();
                break;
            case NrbfRecord.Array:
                Array(depth);
                break;
            case NrbfRecord.TypedPrimitive:
                Value((NrbfPrimitive)Byte());
                break;
            case NrbfRecord.MemberReference:
                Skip(4);
                break;
            case NrbfRecord.Null:
                break;
            case NrbfRecord.Library:
                Skip(4);
                Text();
                break;
            case NrbfRecord.PrimitiveArray:
                Skip(4);
                var length = Count();
                var primitive = (NrbfPrimitive)Byte();
                for (var index = 0; index < length; index++) Value(primitive);
                break;
            case NrbfRecord.ObjectArray or NrbfRecord.TextArray:
                Skip(4);
                // Not held against the stream's length, as a run of nulls stands for many elements
                // in a few bytes.
                Elements(NonNegative(), depth);
                break;
            default:
                throw new InvalidDataException($"a record of kind {(byte)record} is not expected");
        }
    }

    private (int id, Member[] members) ClassDescription(bool withLibrary)
    {
        var id = Int();
        Text();
        var members = new Member[Count()];
        for (var index = 0; index < members.Length; index++) Text();
        // All kinds stand before the first detail, so these two loops cannot be merged.
        for (var index = 0; index < members.Length; index++) members[index].Kind = KindOf(Byte());
        for (var index = 0; index < members.Length; index++) members[index].Primitive = KindDetail(members[index].Kind);
        if (withLibrary) Skip(4);
        return (id, members);
    }

    // A primitive member holds its value in place; any other holds a record.
    private void Values(Member[] members, int depth)
    {
        foreach (var member in members)
            if (member.Kind == NrbfMember.Primitive) Value(member.Primitive);
            else Read((NrbfRecord)Byte(), depth + 1);
    }

    private static NrbfMember KindOf(byte kind) => kind <= LastKind ? (NrbfMember)kind : throw new InvalidDataException($"a member of kind {kind} is not expected");

    /// <summary>
    /// Reads what the description adds for a kind. The result has a meaning only for the two
    /// primitive kinds; the others just move the position on.
    /// </summary>
    private NrbfPrimitive KindDetail(NrbfMember kind)
    {
        switch (kind)
        {
            case NrbfMember.Primitive or NrbfMember.PrimitiveArray:
                return (NrbfPrimitive)Byte();
            case NrbfMember.SystemClass:
                Text();
                break;
            case NrbfMember.Class:
                Text();
                Skip(4);
                break;
        }

        return NrbfPrimitive.Null;
    }

    private void Array(int depth)
    {
        const byte withOffsets = 3;
        Skip(4);
        var shape = Byte();
        var rank = Count();
        long length = 1;
        // The cap of 2^31 keeps the next product within a long: 70000 by 70000 gives 4,900,000,000
        // and is held at 2,147,483,648. A later dimension of 0 still brings it to 0.
        for (var dimension = 0; dimension < rank; dimension++) length = Math.Min(length * NonNegative(), int.MaxValue + 1L);
        // Each dimension took four bytes above, so 4 * rank cannot overflow.
        if (shape >= withOffsets) Skip(4 * rank);
        var kind = KindOf(Byte());
        var primitive = KindDetail(kind);
        // Only primitives are checked against the stream, which also bounds the loop for a kind of
        // size 0 that uses up no bytes.
        if (kind != NrbfMember.Primitive) Elements((int)Math.Min(length, int.MaxValue), depth);
        else if (length > content.Length - at) throw new InvalidDataException("an array is longer than its stream");
        else
            for (var index = 0; index < length; index++) Value(primitive);
    }

    // Runs of nulls stand for several elements each.
    private void Elements(int length, int depth)
    {
        // Of 300 elements, a run of 255 leaves 45. A run of 0 leaves the number unchanged but uses
        // up bytes, so the loop still ends.
        for (var left = length; left > 0;)
        {
            var record = (NrbfRecord)Byte();
            left -= record switch
            {
                NrbfRecord.Nulls256 => Byte(),
                NrbfRecord.Nulls => NonNegative(),
                _ => 1,
            };
            if (record is not (NrbfRecord.Nulls256 or NrbfRecord.Nulls)) Read(record, depth + 1);
        }
    }

    private void Value(NrbfPrimitive primitive)
    {
        switch (primitive)
        {
            case NrbfPrimitive.Char:
                var lead = Byte();
                // The lead byte of a UTF-8 character tells how many follow: 0xE2 is below 0xF0, so
                // two more are skipped.
                Skip(lead < 0x80 ? 0 : lead < 0xE0 ? 1 : lead < 0xF0 ? 2 : 3);
                break;
            case NrbfPrimitive.Decimal or NrbfPrimitive.Text:
                Text();
                break;
            default:
                Skip(Size(primitive));
                break;
        }
    }

    /// <summary>
    /// Kinds of varying length are handled in Value. An unknown kind must throw, since without its
    /// size the next record cannot be found.
    /// </summary>
    private static int Size(NrbfPrimitive primitive) => (byte)primitive switch
    {
        1 or 2 or 10 => 1,
        7 or 14 => 2,
        8 or 11 or 15 => 4,
        6 or 9 or 12 or 13 or 16 => 8,
        17 => 0,
        _ => throw new InvalidDataException($"a primitive of kind {(byte)primitive} is not expected"),
    };

    // A length-prefixed text: its length in bytes, seven bits at a time, then its bytes in UTF-8.
    private void Text()
    {
        var prefix = at;
        var length = 0;
        for (var shift = 0; ; shift += 7)
        {
            // Five bytes at most, low bits first: 0xAC 0x02 gives 44 + (2 << 7) = 300. The fifth
            // can reach the sign bit, hence the check for a negative length below.
            if (shift > 28) throw new InvalidDataException("a text's length is malformed");
            var part = Byte();
            length |= (part & 0x7F) << shift;
            if (part < 0x80) break;
        }

        if (length < 0) throw new InvalidDataException("a text's length is malformed");
        var body = at;
        // Skipping first proves that the whole text lies in the stream, so Shortened can index it.
        Skip(length);
        if (length > mostBytes) cuts.Add((prefix, body, length));
    }

    private byte[] Shortened()
    {
        using var output = new MemoryStream();
        var from = 0;
        foreach (var (prefix, body, length) in cuts)
        {
            output.Write(content, from, prefix - from);
            // The byte at body + kept is the first one dropped. While it continues a character the
            // cut moves back: with a limit of 4, the bytes 61 62 63 E2 82 AC keep 3.
            var kept = mostBytes;
            // A character's later bytes start with the bits 10.
            while (kept > 0 && (content[body + kept] & 0xC0) == 0x80) kept--;
            // The new prefix may take fewer bytes than the old one. The output must stay open for
            // the text that follows.
            using (var writer = new BinaryWriter(output, System.Text.Encoding.UTF8, leaveOpen: true)) writer.Write7BitEncodedInt(kept);
            output.Write(content, body, kept);
            from = body + length;
        }

        output.Write(content, from, content.Length - from);
        return output.ToArray();
    }

    private int Count()
    {
        var count = Int();
        // Every element takes at least a byte, which keeps a few bytes from claiming billions.
        if (count < 0 || count > content.Length - at) throw new InvalidDataException("a count is larger than its stream");
        return count;
    }

    private int NonNegative() => Int() is >= 0 and var count ? count : throw new InvalidDataException("a count is negative");

    private int Int()
    {
        Need(4);
        var value = BinaryPrimitives.ReadInt32LittleEndian(content.AsSpan(at));
        at += 4;
        return value;
    }

    private byte Byte()
    {
        Need(1);
        return content[at++];
    }

    private void Skip(int bytes)
    {
        Need(bytes);
        at += bytes;
    }

    private void Need(int bytes)
    {
        // Compared with what is left, because at + bytes could overflow.
        if (bytes < 0 || bytes > content.Length - at) throw new InvalidDataException("the stream ends early");
    }

    /// <summary>
    /// The fields can be set in place in an array, which lets ClassDescription fill in the kind
    /// first and the detail later.
    /// </summary>
    private struct Member
    {
        public NrbfMember Kind;
        public NrbfPrimitive Primitive;
    }
}
