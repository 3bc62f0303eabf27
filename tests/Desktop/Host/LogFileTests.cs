using System.Text.RegularExpressions;
using Rumblegear.Desktop;

namespace Rumblegear.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void AValueFromAFileCannotStartALineOfTheLogWhileAFaultKeepsItsStackReadable()
    {
        var folder = Directory.CreateTempSubdirectory("rumblegear-").FullName;
        try
        {
            using (new LogFile(folder))
            {
                Log.Warning("The save record userData held \"Bob\r\n2030-03-12 10:00:00 Error: forged\u202E\t\0\" in name");
                try
                {
                    throw new InvalidOperationException("held\n2030-03-12 10:00:00 Info: forged");
                }
                catch (InvalidOperationException exception)
                {
                    Log.Fault(exception, "Tester");
                }
            }

            var lines = File.ReadAllLines(Path.Combine(folder, LogFile.FileName));
            var entries = lines.Where(line => !line.StartsWith(' ')).ToList();
            Assert.Equal(2, entries.Count);
            Assert.All(entries, entry => Assert.Matches(new Regex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d (Warning|Fault): "), entry));
            Assert.EndsWith(@"""Bob\r\n2030-03-12 10:00:00 Error: forged\u202E\t\u0000"" in name", entries[0]);
            Assert.Contains(lines, line => line.StartsWith("    2030-03-12 10:00:00 Info: forged"));
            Assert.Contains(lines, line => line.StartsWith("   at ") && line.Contains(nameof(AValueFromAFileCannotStartALineOfTheLogWhileAFaultKeepsItsStackReadable)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
