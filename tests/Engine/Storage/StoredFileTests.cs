namespace Rumblegear.Tests;

public sealed class StoredFileTests
{
    /// <summary>The system's own files report no length at all, and are regular files all the same.</summary>
    [Fact]
    public void AFileIsReadToItsEndAndNoFurtherThanTheCapWhateverLengthItReports()
    {
        Assert.Equal(0, new FileInfo("/proc/self/status").Length);
        Assert.Contains("VmHWM:", System.Text.Encoding.ASCII.GetString(StoredFile.Read("/proc/self/status", 1 << 20)));

        var refused = Assert.Throws<InvalidDataException>(() => StoredFile.Read("/proc/self/maps", 100));
        Assert.Equal("it holds more than 100 bytes", refused.Message);
    }
}
