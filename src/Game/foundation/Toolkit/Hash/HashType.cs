namespace Vantor.Core.Toolkit.Hash;

/// <summary>The digests of the toolkit.</summary>
public enum HashType
{
    MD5 = 0,
    SHA_256 = 1,
    SHA_512 = 2,
}
