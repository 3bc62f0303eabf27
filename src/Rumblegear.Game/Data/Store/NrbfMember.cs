namespace Rumblegear.Game;

/// <summary>The kinds of a class member in a save file's binary format.</summary>
internal enum NrbfMember : byte
{
    Primitive = 0,
    Text = 1,
    Object = 2,
    SystemClass = 3,
    Class = 4,
    ObjectArray = 5,
    TextArray = 6,
    PrimitiveArray = 7,
}
