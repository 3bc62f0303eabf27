namespace Rumblegear.Tests;

/// <summary>
/// macOS is not on the build machines, so its flush's choices are tried here with calls that answer as its file systems
/// may: the full flush first, a plain one only where the full one is not supported, and every failure told.
/// </summary>
public sealed class MacFlushTests
{
    private const int EINTR = 4, EIO = 5, EINVAL = 22, ENOSPC = 28, ENOTSUP = 45;

    [Theory]
    [InlineData(new[] { 0 }, new int[0], 0, 0)]
    [InlineData(new[] { EINTR, EINTR, 0 }, new int[0], 0, 0)]
    [InlineData(new[] { ENOTSUP }, new[] { 0 }, 0, 1)]
    [InlineData(new[] { EINVAL }, new[] { EINTR, 0 }, 0, 2)]
    [InlineData(new[] { EINVAL }, new[] { EINVAL }, 0, 1)]
    [InlineData(new[] { ENOTSUP }, new[] { EINTR, EIO }, EIO, 2)]
    [InlineData(new[] { EIO }, new int[0], EIO, 0)]
    [InlineData(new[] { EINTR, ENOSPC }, new int[0], ENOSPC, 0)]
    public void TheFullFlushComesFirstAPlainOneOnlyWhereItIsNotSupportedAndEveryFailureIsTold(
        int[] full, int[] plain, int told, int plainCalls)
    {
        var fullCalls = 0;
        var plainMade = 0;
        var error = MacFiles.Flush(() => full[fullCalls++], () => plain[plainMade++]);

        Assert.Equal((told, full.Length, plainCalls), (error, fullCalls, plainMade));
    }
}
