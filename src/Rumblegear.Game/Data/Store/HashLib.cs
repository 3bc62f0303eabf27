using System.Security.Cryptography;
using System.Text;

namespace Rumblegear.Game;

/// <summary>MD5 digests written as unpadded decimal bytes. They name the save files and protect nothing.</summary>
public static class HashLib
{
    public static string GetHashString(string text) => BytesToString(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string BytesToString(byte[] bytes) => string.Concat(bytes);

    public static string GetHashStringAndDeviceID(string text) => GetHashString(DeviceIdentifier.Value + text);

    public static bool VerifyMd5Hash(string input, string hash) => GetHashString(input).Equals(hash, StringComparison.OrdinalIgnoreCase);
}
