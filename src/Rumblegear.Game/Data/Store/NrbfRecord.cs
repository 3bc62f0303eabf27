namespace Rumblegear.Game;

/// <summary>The record types of a save file's binary format, as its first byte tells each record.</summary>
internal enum NrbfRecord : byte
{
    Header = 0,
    ClassWithId = 1,
    SystemClassWithMembersAndTypes = 4,
    ClassWithMembersAndTypes = 5,
    Text = 6,
    Array = 7,
    TypedPrimitive = 8,
    MemberReference = 9,
    Null = 10,
    End = 11,
    Library = 12,
    Nulls256 = 13,
    Nulls = 14,
    PrimitiveArray = 15,
    ObjectArray = 16,
    TextArray = 17,
}
