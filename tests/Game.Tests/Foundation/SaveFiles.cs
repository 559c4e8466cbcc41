/*
 * Builds and opens save files for the tests: a 16-byte vector followed by the AES-CBC ciphertext
 * of the UTF-8 JSON. Encrypt and DecryptText mirror each other, and Read adds the file access and
 * the parsing.
 */
using System.Security.Cryptography;
using DataManagement;
using Vantor.Core.Toolkit.Encryption;

namespace Game.Tests.Foundation;

/// <summary>Save files made and read the way the format describes, without the game's save utility.</summary>
public static class SaveFiles
{
    /// <summary>
    /// Sixteen bytes, an AES-128 key.
    /// </summary>
    public static readonly byte[] OlderKey = Convert.FromHexString("00112233445566778899aabbccddeeff");

    public static byte[] BuildKey => Settings.SaveKey;

    public static string Fixture(string name) =>
        Path.Combine(AppContext.BaseDirectory, "Foundation", "Fixtures", name + ".torvel1");

    public static byte[] Encrypt(string json, byte[] key)
    {
        // A new random vector per call, so the same text gives different bytes each time.
        var vector = RandomNumberGenerator.GetBytes(16);
        return [.. vector, .. AesCbc.Encrypt(key, vector, System.Text.Encoding.UTF8.GetBytes(json))];
    }

    public static string DecryptText(byte[] file, byte[] key) =>
        System.Text.Encoding.UTF8.GetString(AesCbc.Decrypt(key, file.AsSpan(0, 16), file.AsSpan(16)));

    /// <summary>
    /// Without a key the build key is used.
    /// </summary>
    public static UserData Read(string path, byte[]? key = null) =>
        SaveJson.Read<UserData>(DecryptText(File.ReadAllBytes(path), key ?? BuildKey))!;
}
