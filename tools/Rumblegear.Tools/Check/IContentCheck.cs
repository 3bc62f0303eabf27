namespace Rumblegear.Tools;

/// <summary>One kind of mistake that content can hold. Every check in this assembly runs, in a new game with no scene.</summary>
public interface IContentCheck
{
    /// <summary>Each problem names its owner first.</summary>
    IEnumerable<string> Problems(Session session);
}
