namespace Vantor.Core.Toolkit.Compression;

/// <summary>A reversible text compression: text in, Base64 text out, and back.</summary>
public interface CompressAlgorithm
{
    string Compress(string input);

    string Decompress(string input);
}
