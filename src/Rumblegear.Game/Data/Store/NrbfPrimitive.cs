namespace Rumblegear.Game;

/// <summary>The primitive types of a save file's binary format that the game writes or must step over.</summary>
internal enum NrbfPrimitive : byte
{
    Boolean = 1,
    Char = 3,
    Decimal = 5,
    Int32 = 8,
    Single = 11,
    DateTime = 13,
    Null = 17,
    Text = 18,
}
