namespace Rumblegear.Tests;

internal static class KeptDisk
{
    /// <summary>Starts the game afresh on the data folder's files given, as a kill or a power cut leaves the disk, and lets it reach its first screen.</summary>
    public static void StartOn(this Session session, Dictionary<string, byte[]> files)
    {
        World.Abandon();
        Array.ForEach(Directory.GetFiles(session.DataFolder), File.Delete);
        foreach (var (name, content) in files) File.WriteAllBytes(Path.Combine(session.DataFolder, name), content);
        session.Restart(kill: true);
        session.Open(GameContent.FirstScene);
        session.Run(1);
    }
}
