/*
 * Hashes a text's UTF-8 bytes with an algorithm made and disposed within the call, then spells the
 * digest through ToHex, which HMacService also uses.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vantor.Core.Toolkit.Hash;

/// <summary>Digests of UTF-8 texts as lowercase hex; SHA-256 unless another type is asked for.</summary>
public sealed class HashService
{
    public const HashType DefaultType = HashType.SHA_256;
    /// <summary>
    /// Two lowercase digits with a leading zero, so 10 gives "0a". AesCbcSha256Algorithm compares
    /// digests as text, so another format would make it refuse texts already encrypted.
    /// </summary>
    public const string STRING_FORMAT = "x2";

    public string Hash(string input) => Hash(DefaultType, input);

    public string Hash(HashType type, string input)
    {
        using var algorithm = CreateHashAlgorithm(type);
        return ToHex(algorithm.ComputeHash(Encoding.UTF8.GetBytes(input)));
    }

    public HashAlgorithm CreateHashAlgorithm(HashType type) => type switch
    {
        HashType.MD5 => MD5.Create(),
        HashType.SHA_256 => SHA256.Create(),
        HashType.SHA_512 => SHA512.Create(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown hash type"),
    };

    internal static string ToHex(byte[] digest)
    {
        // Sized exactly at two characters per byte: 32 bytes of SHA-256 fill 64.
        var text = new StringBuilder(digest.Length * 2);
        foreach (var b in digest) text.Append(b.ToString(STRING_FORMAT, System.Globalization.CultureInfo.InvariantCulture));
        return text.ToString();
    }
}
