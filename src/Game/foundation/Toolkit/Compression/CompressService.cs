/*
 * Packs and unpacks text through a new algorithm object per call, so no state is kept and a text
 * must be unpacked with the type that packed it.
 */
namespace Vantor.Core.Toolkit.Compression;

/// <summary>Packs and unpacks texts; GZip unless another type is asked for.</summary>
public sealed class CompressService
{
    public const CompressType DefaultType = CompressType.GZIP;

    public string Compress(string input) => Compress(DefaultType, input);

    public string Compress(CompressType type, string input) => CreateCompressAlgorithm(type).Compress(input);

    public string Decompress(string input) => Decompress(DefaultType, input);

    public string Decompress(CompressType type, string input) => CreateCompressAlgorithm(type).Decompress(input);

    /// <summary>
    /// An undefined value such as (CompressType)5 throws here, before the text is read.
    /// </summary>
    public CompressAlgorithm CreateCompressAlgorithm(CompressType type) => type switch
    {
        CompressType.GZIP => new GZipAlgorithm(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown compression type"),
    };
}
