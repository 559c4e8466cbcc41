/*
 * Checks the hash, keyed hash, encryption and compression services against published vectors,
 * fixed outputs and round trips. The algorithm tests compare exact bytes written as lower-case
 * hex, while the text tests go through the services, whose output is Base64, with a digest in
 * front in the guarded form. The expected constants do not come from the code under test, so a
 * changed encoding, iteration count or padding shows up as a mismatch even where a round trip
 * would still succeed.
 */
using CsCheck;
using Vantor.Core.Toolkit.Compression;
using Vantor.Core.Toolkit.Encryption;
using Vantor.Core.Toolkit.Hash;
using Vantor.Core.Toolkit.HMac;

namespace Game.Tests.Foundation;

public class ToolkitTests
{
    [Theory]
    [InlineData(HashType.MD5, "", "d41d8cd98f00b204e9800998ecf8427e")] // RFC 1321 test suite
    [InlineData(HashType.MD5, "a", "0cc175b9c0f1b6a831c399e269772661")]
    [InlineData(HashType.MD5, "abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData(HashType.MD5, "message digest", "f96b697d7cb7938d525a2f31aaf161d0")]
    [InlineData(HashType.SHA_256, "abc", "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad")] // FIPS 180-2
    [InlineData(HashType.SHA_512, "abc",
        "ddaf35a193617abacc417349ae20413112e6fa4e89a97ea20a9eeee64b55d39a2192992a274fc1a836ba3c23a3feebbd454d4423643ce80e2a9ac94fa54ca49f")]
    public void Digests_match_the_published_vectors(HashType type, string input, string digest) =>
        Assert.Equal(digest, new HashService().Hash(type, input));

    /// <summary>
    /// The key of the first case is twenty vertical tabs, the character with code 0x0b, which
    /// spells the binary key of the published case as a string. This works because such a character
    /// is encoded as a single byte.
    /// </summary>
    [Theory]
    // RFC 4231 test cases 1 and 2; RFC 2104's example for MD5.
    [InlineData(HMacType.HMAC_SHA_256, "\v\v\v\v\v\v\v\v\v\v\v\v\v\v\v\v\v\v\v\v", "Hi There",
        "b0344c61d8db38535ca8afceaf0bf12b881dc200c9833da726e9376c2e32cff7")]
    [InlineData(HMacType.HMAC_SHA_256, "Jefe", "what do ya want for nothing?",
        "5bdcc146bf60754e6a042426089575c75a003f089d2739839dec58b964ec3843")]
    [InlineData(HMacType.HMAC_SHA_512, "Jefe", "what do ya want for nothing?",
        "164b7a7bfcf819e2e395fbe73b56e0a387bd64222e831fd610270cd7ea2505549758bf75c05a994a6d034f65f8f0e6fdcaeab1a34d4a6b4b636e070a38bce737")]
    [InlineData(HMacType.HMAC_MD5, "Jefe", "what do ya want for nothing?", "750c783e6ab0b503eaa86e310a5db738")]
    public void Keyed_digests_match_the_published_vectors(HMacType type, string key, string input, string mac) =>
        Assert.Equal(mac, new HMacService().HMac(type, key, input));

    /// <summary>
    /// The 20 bytes asked for are exactly one SHA-1 output, so these cases cover a single derived
    /// block and vary only the iteration count.
    /// </summary>
    [Theory]
    // RFC 6070, PBKDF2 with HMAC-SHA-1.
    [InlineData(1, "0c60c80f961f0e71f3a9b524af6012062fe037a6")]
    [InlineData(2, "ea6c014dc72d6f8ccd1ed92ace1d41f0d8de8957")]
    [InlineData(4096, "4b007901b765489abead49d926f721d065a429c1")]
    public void Key_derivation_matches_the_published_vectors(int iterations, string derived) =>
        Assert.Equal(derived, Convert.ToHexStringLower(AesCbcAlgorithm.DeriveBytes("password", "salt", iterations, 20)));

    [Fact]
    public void Aes_cbc_matches_the_published_vectors()
    {
        // NIST SP 800-38A, F.2.1 CBC-AES128.Encrypt; the fifth block is the padding of a whole-block input.
        var key = Convert.FromHexString("2b7e151628aed2a6abf7158809cf4f3c");
        var vector = Convert.FromHexString("000102030405060708090a0b0c0d0e0f");
        var plain = Convert.FromHexString(
            "6bc1bee22e409f96e93d7e117393172aae2d8a571e03ac9c9eb76fac45af8e5130c81c46a35ce411e5fbc1191a0a52eff69f2445df4f9b17ad2b417be66c3710");
        var cipher = AesCbc.Encrypt(key, vector, plain);
        // The input has 64 bytes, four whole blocks, and padding adds a further block of 16, which
        // gives 80. Only the first 64 are compared with the published text, which has no padding.
        Assert.Equal(80, cipher.Length);
        Assert.Equal(
            "7649abac8119b246cee98e9b12e9197d5086cb9b507219ee95db113a917678b273bed6b8e3c1743b7116e69e222295163ff1caa1681fac09120eca307586e1a7",
            Convert.ToHexStringLower(cipher.AsSpan(0, 64)));
        Assert.Equal(plain, AesCbc.Decrypt(key, vector, cipher));
    }

    [Fact]
    public void Text_encryption_is_repeatable_matches_an_independent_tool_and_refuses_a_changed_digest()
    {
        // Key and vector from PBKDF2-HMAC-SHA1 ("cinder", "line-salt", 100 iterations), then AES-128-CBC, both by openssl.
        const string plain = "Cinderline rides at dawn";
        var service = new EncryptionService();
        Assert.Equal("uZnp43XZeS7gG3esVvgecfbFmdebhj+Z/6JoyWwckkc=", service.Encrypt("cinder", "line-salt", plain));
        // Key and vector both come from the password and the salt, with nothing random, so equal
        // inputs give equal texts. Texts encrypted earlier stay readable only as long as that
        // derivation is unchanged.
        Assert.Equal(service.Encrypt("cinder", "line-salt", plain), service.Encrypt("cinder", "line-salt", plain));
        Assert.Equal(plain, service.Decrypt("cinder", "line-salt", "uZnp43XZeS7gG3esVvgecfbFmdebhj+Z/6JoyWwckkc="));

        var guarded = service.Encrypt(EncryptionType.AES_CBC_SHA_256, "cinder", "line-salt", plain);
        const string digest = "e35dc81d5a7bfefb348f920928a9df3617bdae2d9a8e11d4ae461e08d3fc3426";
        // The guarded form is a SHA-256 digest in hex, a dot, and then the same Base64 text that
        // the plain call returns.
        Assert.Equal(digest + ".uZnp43XZeS7gG3esVvgecfbFmdebhj+Z/6JoyWwckkc=", guarded);
        Assert.Equal(plain, service.Decrypt(EncryptionType.AES_CBC_SHA_256, "cinder", "line-salt", guarded));
        // The first digit of the digest, e, is replaced by f while the encrypted part is left
        // alone. The mismatch is answered with null and not with an exception, so callers of this
        // overload have to check for null.
        Assert.Null(service.Decrypt(EncryptionType.AES_CBC_SHA_256, "cinder", "line-salt", "f" + guarded[1..]));
        var other = service.Encrypt("cinder", "line-salt", plain);
        // The other salt gives another key, and the damage is noticed through the padding. A wrong
        // key can leave valid padding by chance, roughly once in 256 tries, so changing these
        // fixed inputs could make this assertion fail.
        Assert.ThrowsAny<System.Security.Cryptography.CryptographicException>(
            () => service.Decrypt("cinder", "other-salt", other));
    }

    [Fact]
    public void Compression_round_trips_any_text_and_refuses_what_is_not_a_package()
    {
        var service = new CompressService();
        // CsCheck generates 300 random strings; the empty text and text outside the basic alphabet
        // are then tested by name, so that they are covered in each run.
        Gen.String.Sample(text => Assert.Equal(text, service.Decompress(service.Compress(text))), iter: 300);
        Assert.Equal("", service.Decompress(service.Compress("")));
        Assert.Equal("Trăm năm ơi — 千里 🚂", service.Decompress(service.Compress("Trăm năm ơi — 千里 🚂")));
        Assert.Throws<FormatException>(() => service.Decompress("not base64!"));
        // This input is valid Base64 but has no GZip header, so it fails one stage later than the
        // line above and with another exception type.
        Assert.Throws<InvalidDataException>(() => service.Decompress(Convert.ToBase64String("plain bytes"u8)));
    }

    [Fact]
    public void Unpacking_stops_at_the_size_bound()
    {
        var service = new CompressService();
        // Each x takes one byte, so the unpacked text is exactly one byte over the bound.
        var bomb = service.Compress(new string('x', GZipAlgorithm.MaxDecompressedBytes + 1));
        // The packed text stays small, which shows that the bound cannot be judged from the
        // input's length and has to be enforced on the unpacked bytes.
        Assert.True(bomb.Length < 100_000);
        Assert.Throws<InvalidDataException>(() => service.Decompress(bomb));
    }
}
