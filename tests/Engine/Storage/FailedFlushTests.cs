using System.Runtime.InteropServices;

namespace Rumblegear.Tests;

/// <summary>
/// Flushes that the system fails, on a thread whose every fsync the kernel answers with EIO, as a failing disk or a file
/// system in user space does: each must raise a disk failure, since a write whose flush failed is no kept write. (A batch
/// whose files' flushes fail while the folder's pass is .ci/failflush's: here the folder's would fail too.)
/// </summary>
public sealed class FailedFlushTests
{
    public static TheoryData<string> Flushes => ["write", "folder", "commit"];

    [Theory]
    [MemberData(nameof(Flushes))]
    public void AFlushThatTheSystemFailsIsADiskFailure(string flush)
    {
        var folder = Directory.CreateTempSubdirectory("rumblegear-").FullName;
        var path = Path.Combine(folder, "record");
        try
        {
            File.WriteAllBytes(path, [1, 2, 3]);
            var disk = new LocalDisk();
            var failure = OnFailingThread(() =>
            {
                switch (flush)
                {
                    case "write": disk.Write(path, [4, 5, 6], flush: true); break;
                    case "folder": disk.FlushFolder(folder); break;
                    default: AtomicFile.Write(path, [4, 5, 6]); break;
                }
            });

            Assert.NotNull(failure);
            Assert.True(AtomicFile.IsDiskFailure(failure), failure.ToString());
            if (flush == "commit")
            {
                // The file keeps its last whole write, and nothing is left beside it.
                Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
                Assert.False(File.Exists(path + AtomicFile.AsideSuffix));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // A seccomp filter holds for its own thread alone, and goes with it.
    private static Exception? OnFailingThread(Action flush)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            FailEveryFsync();
            failure = Record.Exception(flush);
        });
        thread.Start();
        thread.Join();
        return failure;
    }

    private const int NoNewPrivileges = 38;
    private const int SetSeccomp = 22;
    private const int SeccompFilter = 2;
    private const ushort LoadWord = 0x20, JumpIfEqual = 0x15, Return = 0x06;
    private const uint Allow = 0x7FFF0000, ReturnError = 0x00050000, InputOutputError = 5;

    private static void FailEveryFsync()
    {
        var (fsync, fdatasync) = RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => (74u, 75u),
            Architecture.Arm64 => (82u, 83u),
            var other => throw new PlatformNotSupportedException($"No system call numbers for {other}"),
        };

        // The call's number is the first word of what the filter sees.
        Filter[] filter =
        [
            new(LoadWord, 0, 0, 0),
            new(JumpIfEqual, 2, 0, fsync),
            new(JumpIfEqual, 1, 0, fdatasync),
            new(Return, 0, 0, Allow),
            new(Return, 0, 0, ReturnError | InputOutputError),
        ];
        var handle = GCHandle.Alloc(filter, GCHandleType.Pinned);
        try
        {
            var program = new Program((ushort)filter.Length, handle.AddrOfPinnedObject());
            if (prctl(NoNewPrivileges, 1, 0, 0, 0) != 0 || prctl(SetSeccomp, SeccompFilter, ref program, 0, 0) != 0)
                throw new InvalidOperationException($"No seccomp filter: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        }
        finally
        {
            handle.Free();
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Filter(ushort Code, byte IfTrue, byte IfFalse, uint Value);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Program(ushort Length, IntPtr Filters);

    [DllImport("libc", SetLastError = true)]
    private static extern int prctl(int option, ulong argument, ulong unused1, ulong unused2, ulong unused3);

    [DllImport("libc", SetLastError = true)]
    private static extern int prctl(int option, ulong mode, ref Program program, ulong unused1, ulong unused2);
}
