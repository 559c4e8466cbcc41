namespace Vantor.Core.Toolkit.Encryption;

/// <summary>A reversible text encryption under the key and salt the algorithm was made with.</summary>
public interface EncryptAlgorithm
{
    string Encrypt(string input);

    /// <summary>The plaintext, or null when the text does not prove to be genuine.</summary>
    string? Decrypt(string input);
}
