namespace Rumblegear.Game;

/// <summary>
/// A record that is checked as it loads. One whose fields contradict each other counts as unreadable; one that holds
/// values that play never makes has them brought into range.
/// </summary>
internal interface ICheckedRecord
{
    bool IsSound() => true;

    void KeepInRange(RecordBounds bounds);
}
