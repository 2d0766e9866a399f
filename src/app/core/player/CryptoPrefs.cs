using System.Security.Cryptography;
using System.Text;

namespace W.Framework.MatchGame;

/// <summary>
/// Hides the inventory's counts from a casual look at the save file. It is no secret from the player, whose
/// machine holds the key. Counts can be read back only with the key and IV they were written with.
/// </summary>
/// <param name="sKEY">32 letters and digits.</param>
/// <param name="sIV">16 bytes, as Base64.</param>
internal sealed class CryptoPrefs(string sKEY, string sIV)
{
    private const string SettingsFile = "config/inventory";

    private readonly byte[] key = Encoding.UTF8.GetBytes(sKEY);
    private readonly byte[] iv = Convert.FromBase64String(sIV);

    public static CryptoPrefs FromSettings()
    {
        var settings = TableRow.ReadPairs(SettingsFile, "setting", "value");
        return new CryptoPrefs(settings[nameof(sKEY)], settings[nameof(sIV)]);
    }

    public static string GetHash(string key) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(key)));

    public string Encrypt(string rawString)
    {
        using var aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(rawString), iv, PaddingMode.Zeros));
    }

    /// <summary>Answers null for a text that is no cipher text.</summary>
    public string? Decrypt(string encString)
    {
        var bytes = new byte[encString.Length];
        if (!Convert.TryFromBase64String(encString, bytes, out var length) || length % iv.Length != 0)
        {
            return null;
        }

        using var aes = CreateCipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes.AsSpan(0, length), iv, PaddingMode.Zeros)).TrimEnd('\0');
    }

    private Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
