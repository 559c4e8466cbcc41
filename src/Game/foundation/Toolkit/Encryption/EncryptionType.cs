namespace Vantor.Core.Toolkit.Encryption;

/// <summary>The encryption algorithms of the toolkit.</summary>
public enum EncryptionType
{
    AES_CBC_SHA_256 = 0,
    AES_CBC = 1,
}
