using System.Security.Cryptography;
using System.Text;

namespace Vantor.Core.Toolkit.Encryption;

/// <summary>
/// AES-128 in CBC mode with PKCS#7 padding; key and vector are derived from a secret and a salt with
/// PBKDF2 (HMAC-SHA-1, 100 iterations), so the same input always gives the same text. Base64 out.
/// </summary>
public sealed class AesCbcAlgorithm : EncryptAlgorithm
{
    public const int KEY_ITERATIONS = 100;

    const int KeyBytes = 16;
    const int VectorBytes = 16;

    // The first 16 derived bytes are the key and the next 16 the vector.
    readonly byte[] key;

    public AesCbcAlgorithm(string secretKey, string saltKey) =>
        key = DeriveBytes(secretKey, saltKey, KEY_ITERATIONS, KeyBytes + VectorBytes);

    /// <summary>PBKDF2 with HMAC-SHA-1 over the UTF-8 bytes of the secret and the salt.</summary>
    public static byte[] DeriveBytes(string secret, string salt, int iterations, int length) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(salt), iterations,
            HashAlgorithmName.SHA1, length);

    public string Encrypt(string input) =>
        Convert.ToBase64String(AesCbc.Encrypt(Key, key.AsSpan(KeyBytes, VectorBytes), Encoding.UTF8.GetBytes(input)));

    /// <summary>Fails with a padding failure under a wrong key or salt or on damaged text.</summary>
    public string Decrypt(string input) =>
        Encoding.UTF8.GetString(AesCbc.Decrypt(Key, key.AsSpan(KeyBytes, VectorBytes), Convert.FromBase64String(input)));

    byte[] Key => key[..KeyBytes];
}
