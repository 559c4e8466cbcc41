/*
 * Builds an algorithm from type, secret and salt for each call and uses it once, so nothing is
 * cached and the key derivation runs every time. A text decrypts only with the same three values
 * that encrypted it.
 */
namespace Vantor.Core.Toolkit.Encryption;

/// <summary>Encrypts and decrypts texts with a secret and a salt; plain AES-CBC unless another type is asked for.</summary>
public sealed class EncryptionService
{
    /// <summary>
    /// Not the enum's zero value: default(EncryptionType) is AES_CBC_SHA_256, whose texts carry a
    /// digest part that this type cannot read.
    /// </summary>
    public const EncryptionType DefaultType = EncryptionType.AES_CBC;

    public string Encrypt(string secretKey, string saltKey, string input) => Encrypt(DefaultType, secretKey, saltKey, input);

    public string Encrypt(EncryptionType type, string secretKey, string saltKey, string input) =>
        CreateEncryptAlgorithm(type, secretKey, saltKey).Encrypt(input);

    public string? Decrypt(string secretKey, string saltKey, string input) => Decrypt(DefaultType, secretKey, saltKey, input);

    /// <summary>
    /// Null comes only from AES_CBC_SHA_256, on a digest mismatch; bad padding throws under either
    /// type.
    /// </summary>
    public string? Decrypt(EncryptionType type, string secretKey, string saltKey, string input) =>
        CreateEncryptAlgorithm(type, secretKey, saltKey).Decrypt(input);

    public EncryptAlgorithm CreateEncryptAlgorithm(EncryptionType type, string secretKey, string saltKey) => type switch
    {
        EncryptionType.AES_CBC_SHA_256 => new AesCbcSha256Algorithm(secretKey, saltKey),
        EncryptionType.AES_CBC => new AesCbcAlgorithm(secretKey, saltKey),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown encryption type"),
    };
}
