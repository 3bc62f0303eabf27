namespace Rumblegear.Tools;

internal static class Guard
{
    /// <summary>An inspection's problems under their owner's name. One that throws is a problem too, and does not hide the rest.</summary>
    public static List<string> Problems(string owner, Func<IEnumerable<string>> inspect, bool named = false)
    {
        List<string> found = [];
        try
        {
            foreach (var problem in inspect()) found.Add(named ? problem : $"{owner}: {problem}");
        }
        catch (Exception exception)
        {
            found.Add($"{owner}: {exception.Message} {exception.InnerException?.Message}");
        }

        return found;
    }
}
