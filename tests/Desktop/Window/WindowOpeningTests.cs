/*
 * Checks how WindowOpening.FailureIn turns a log line of raylib into the reason to end the start,
 * or into null when the start may go on. It is given both the format and the finished message, and
 * matches known formats, so the second test looks for those formats in the library that ships with
 * the game.
 */
using System.Text;
using Rumblegear.Desktop;

namespace Rumblegear.Tests;

/// <summary>Raylib carries on past a window that was not opened and crashes, so the start ends at its log line.</summary>
public sealed class WindowOpeningTests
{
    /// <summary>
    /// Code 655430 begins with the digits of 65543, so a comparison by prefix alone would wrongly
    /// end the start.
    /// </summary>
    [Theory]
    [InlineData(WindowOpening.InitFailed, "GLFW: Failed to initialize GLFW", DisplayClaim.NoDisplay)]
    [InlineData(WindowOpening.LibraryError, "GLFW: Error: 65542 Description: GLX: No GLX extension", WindowOpening.NoOpenGl)]
    [InlineData(WindowOpening.LibraryError, "GLFW: Error: 65543 Description: GLX: Failed to create context: GLXBadFBConfig", WindowOpening.NoOpenGl)]
    [InlineData(WindowOpening.LibraryError, "GLFW: Error: 65545 Description: GLX: Failed to find a suitable GLXFBConfig", WindowOpening.NoOpenGl)]
    // A window outlives these.
    [InlineData(WindowOpening.LibraryError, "GLFW: Error: 65544 Description: X11: Standard cursor shape unavailable", null)]
    [InlineData(WindowOpening.LibraryError, "GLFW: Error: 655430 Description: none such", null)]
    [InlineData("GLFW: Failed to get monitor", "GLFW: Failed to get monitor", null)]
    public void OnlyWhatRaylibWouldCrashAfterEndsTheStart(string format, string message, string? line) =>
        Assert.Equal(line, WindowOpening.FailureIn(format, message));

    [Fact]
    public void TheShippedRaylibWritesTheWatchedLines()
    {
        var library = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, RaylibFile));
        // C strings end in a zero byte, so a zero on both sides demands the whole format and not a
        // piece of a longer text.
        foreach (var format in (string[])[WindowOpening.InitFailed, WindowOpening.LibraryError])
            Assert.True(library.AsSpan().IndexOf(Encoding.ASCII.GetBytes($"\0{format}\0")) >= 0, $"raylib no longer writes \"{format}\"");
    }

    private static string RaylibFile => OperatingSystem.IsWindows() ? "raylib.dll" : OperatingSystem.IsMacOS() ? "libraylib.dylib" : "libraylib.so";
}
