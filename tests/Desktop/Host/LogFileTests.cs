/*
 * Checks what LogFile leaves on disk when values, folders or the error output are hostile to it.
 * Each test opens a LogFile on a fresh temporary folder, writes through the static Log, and
 * disposes the file before reading it back. A line starts with a 19-character time and a space, so
 * line[20..] drops the time and leaves the level and text to compare. The folders are deleted in a
 * finally block, so a failed assertion leaves nothing behind.
 */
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
                // The value carries a line break followed by a well-formed entry, a right-to-left
                // override, a tab and a NUL; each has to come out as a visible escape.
                Log.Warning("The save record userData held \"Bob\r\n2030-03-12 10:00:00 Error: forged\u202E\t\0\" in name");
                // An exception gets its stack trace by being thrown, so it is thrown and caught
                // here instead of just being constructed.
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
            // Continuation lines of a fault start with a space, so what remains are the entries. A
            // forged line that reached the first column would raise the count above 2.
            var entries = lines.Where(line => !line.StartsWith(' ')).ToList();
            Assert.Equal(2, entries.Count);
            Assert.All(entries, entry => Assert.Matches(new Regex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d (Warning|Fault): "), entry));
            // This is a verbatim string: \r and \n are a backslash and a letter here, and the
            // doubled quotes stand for single ones.
            Assert.EndsWith(@"""Bob\r\n2030-03-12 10:00:00 Error: forged\u202E\t\u0000"" in name", entries[0]);
            // Unlike a warning's value, a fault's message keeps its line break, but the text after
            // it is indented by four spaces and so cannot pass for an entry.
            Assert.Contains(lines, line => line.StartsWith("    2030-03-12 10:00:00 Info: forged"));
            Assert.Contains(lines, line => line.StartsWith("   at ") && line.Contains(nameof(AValueFromAFileCannotStartALineOfTheLogWhileAFaultKeepsItsStackReadable)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A start that may yet be refused holds its lines back: kept, they come in order; dropped, no log is made.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LinesHeldBackAreWrittenOnlyOnceTheStartKeepsThem(bool kept)
    {
        var folder = Directory.CreateTempSubdirectory("rumblegear-").FullName;
        try
        {
            using (var log = new LogFile(folder, holdsBack: true))
            {
                Log.Warning("Before the saves are read");
                // Not even an empty file may exist while the lines are held back, or a refused
                // start would leave a trace.
                Assert.Empty(Directory.GetFileSystemEntries(folder));
                if (kept) log.Keep();
                else log.Drop();
                Log.Warning("After");
            }

            var file = Path.Combine(folder, LogFile.FileName);
            if (kept) Assert.Equal(["Warning: Before the saves are read", "Warning: After"], File.ReadAllLines(file).Select(line => line[20..]));
            else Assert.Empty(Directory.GetFileSystemEntries(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AHardLinkAtTheLogLeavesTheOtherFileAsItWasAndAFreshLogSaysSo()
    {
        var folder = Directory.CreateTempSubdirectory("rumblegear-").FullName;
        var outside = Directory.CreateTempSubdirectory("rumblegear-outside-").FullName;
        var other = Path.Combine(outside, "notes");
        try
        {
            File.WriteAllText(other, "outside");
            // A hard link is a second name for the same file, so appending to or emptying the log
            // through it would change "notes" as well. The call returns 0 when it succeeds.
            Assert.Equal(0, link(other, Path.Combine(folder, LogFile.FileName)));
            using (new LogFile(folder)) Log.Warning("A line of the game's");

            Assert.Equal("outside", File.ReadAllText(other));
            var lines = File.ReadAllLines(Path.Combine(folder, LogFile.FileName)).Select(line => line[20..]);
            Assert.Equal(["Warning: game.log had another name elsewhere, and is made anew", "Warning: A line of the game's"], lines);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>The log is made through the same step that sets the folder aside, which tells of it once the log is open.</summary>
    [Fact]
    public void AFolderInTheLogsPlaceIsSetAsideAndTheLogSaysWhere()
    {
        var folder = Directory.CreateTempSubdirectory("rumblegear-").FullName;
        try
        {
            // The inner folder shows later that the whole folder was moved with its contents, not
            // emptied or replaced.
            Directory.CreateDirectory(Path.Combine(folder, LogFile.FileName, "inside"));
            using (new LogFile(folder)) Log.Warning("A line of the game's");

            Assert.True(Directory.Exists(Path.Combine(folder, LogFile.FileName + ".unreadable", "inside")));
            var lines = File.ReadAllLines(Path.Combine(folder, LogFile.FileName)).Select(line => line[20..]).ToList();
            Assert.Equal(3, lines.Count);
            Assert.StartsWith("Warning: game.log was no regular file (", lines[0]);
            // Order counts in this comparison: the notice about the folder set aside comes after
            // the game's own line, while the notice about the irregular file opens the log.
            Assert.Equal(["Warning: A line of the game's", "Warning: A folder stood in the place of game.log, and is set aside as game.log.unreadable"], lines[1..]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>An error output that was closed refuses every write, as a start with it shut finds it.</summary>
    [Fact]
    public void AnErrorOutputThatRefusesItsWritesStopsNeitherTheGameNorItsLog()
    {
        var folder = Directory.CreateTempSubdirectory("rumblegear-").FullName;
        var before = Console.Error;
        try
        {
            // The swap comes before the log is opened, so its constructor and both writes all run
            // with the refusing output in place.
            Console.SetError(new ClosedOutput());
            using (new LogFile(folder))
            {
                Log.Error("The save file needs its copy");
                Log.Error("And again");
            }

            var lines = File.ReadAllLines(Path.Combine(folder, LogFile.FileName));
            Assert.Equal(["Error: The save file needs its copy", "Error: And again"], lines.Select(line => line[20..]));
        }
        finally
        {
            // Console.Error is shared by the whole process, so later tests would meet the refusing
            // writer if it were not put back.
            Console.SetError(before);
            Directory.Delete(folder, recursive: true);
        }
    }

    private sealed class ClosedOutput : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        /// <summary>
        /// TextWriter's other overloads come down to this one, so refusing a single character
        /// refuses any text. The exception thrown is no IOException, it merely wraps one, so a
        /// handler for IOException alone would miss it.
        /// </summary>
        public override void Write(char value) => throw new UnauthorizedAccessException("Access to the path is denied.", new IOException("Bad file descriptor"));
    }

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int link(string existing, string added);
}
