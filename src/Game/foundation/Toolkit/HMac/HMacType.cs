namespace Vantor.Core.Toolkit.HMac;

/// <summary>The keyed digests of the toolkit.</summary>
public enum HMacType
{
    HMAC_MD5 = 0,
    HMAC_SHA_256 = 1,
    HMAC_SHA_512 = 2,
}
