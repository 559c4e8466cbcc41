/*
 * Computes a keyed digest by choosing the HMAC for the type, feeding it the text's UTF-8 bytes and
 * passing the result to HashService.ToHex, so keyed and plain digests are spelled alike.
 */
using System.Security.Cryptography;
using System.Text;
using Vantor.Core.Toolkit.Hash;

namespace Vantor.Core.Toolkit.HMac;

/// <summary>
/// Keyed digests of UTF-8 texts under a UTF-8 key, as lowercase hex; HMAC-SHA-256 unless another type is asked for.
/// </summary>
public sealed class HMacService
{
    public const HMacType DefaultType = HMacType.HMAC_SHA_256;
    public const string STRING_FORMAT = HashService.STRING_FORMAT;

    public string HMac(string key, string input) => HMac(DefaultType, key, input);

    public string HMac(HMacType type, string key, string input)
    {
        using var algorithm = CreateHMacAlgorithm(type, key);
        return HashService.ToHex(algorithm.ComputeHash(Encoding.UTF8.GetBytes(input)));
    }

    /// <summary>
    /// The caller owns the returned object and must dispose it, as HMac does.
    /// </summary>
    public HMAC CreateHMacAlgorithm(HMacType type, string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        // The type sets the digest's length in hex characters: 32 for MD5, 64 for SHA-256, 128 for
        // SHA-512.
        return type switch
        {
            HMacType.HMAC_MD5 => new HMACMD5(bytes),
            HMacType.HMAC_SHA_256 => new HMACSHA256(bytes),
            HMacType.HMAC_SHA_512 => new HMACSHA512(bytes),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown keyed hash type"),
        };
    }
}
