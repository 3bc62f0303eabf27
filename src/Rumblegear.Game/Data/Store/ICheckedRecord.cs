namespace Rumblegear.Game;

/// <summary>
/// A record that is checked as it loads. Values that play never makes are brought into range, and fields that
/// contradict each other into agreement, keeping the most progress that they can agree on.
/// </summary>
internal interface ICheckedRecord
{
    void KeepInRange(RecordBounds bounds);
}
