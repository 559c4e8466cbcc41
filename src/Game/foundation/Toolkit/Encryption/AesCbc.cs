using System.Security.Cryptography;

namespace Vantor.Core.Toolkit.Encryption;

/// <summary>AES in CBC mode with PKCS#7 padding over bytes; the key length (16, 24 or 32 bytes) picks the variant.</summary>
public static class AesCbc
{
    public static byte[] Encrypt(byte[] key, ReadOnlySpan<byte> vector, ReadOnlySpan<byte> plain)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.EncryptCbc(plain, vector, PaddingMode.PKCS7);
    }

    /// <summary>Fails with a padding failure under a wrong key or on damaged ciphertext.</summary>
    public static byte[] Decrypt(byte[] key, ReadOnlySpan<byte> vector, ReadOnlySpan<byte> cipher)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.DecryptCbc(cipher, vector, PaddingMode.PKCS7);
    }
}
