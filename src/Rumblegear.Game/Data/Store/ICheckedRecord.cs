namespace Rumblegear.Game;

/// <summary>A record whose fields must agree with each other. A file in which they do not counts as unreadable.</summary>
internal interface ICheckedRecord
{
    bool IsSound();
}
