using Vantor.Core.Toolkit.Hash;

namespace Vantor.Core.Toolkit.Encryption;

/// <summary>
/// <see cref="AesCbcAlgorithm"/> with a guard: the text is the lowercase hex SHA-256 of the plaintext,
/// a dot, then the ciphertext. A plaintext whose digest does not match is refused.
/// </summary>
public sealed class AesCbcSha256Algorithm(string secretKey, string saltKey) : EncryptAlgorithm
{
    public const string DELIMITER = ".";
    public static readonly char[] DELIMITERS = ['.'];

    readonly AesCbcAlgorithm aes = new(secretKey, saltKey);
    readonly HashService hashService = new();

    public string Encrypt(string input) => hashService.Hash(HashType.SHA_256, input) + DELIMITER + aes.Encrypt(input);

    /// <summary>Null when the digest does not match the plaintext.</summary>
    public string? Decrypt(string input)
    {
        var parts = input.Split(DELIMITERS, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2) throw new FormatException("The text has no digest part");
        var plain = aes.Decrypt(parts[1]);
        return hashService.Hash(HashType.SHA_256, plain) == parts[0] ? plain : null;
    }
}
