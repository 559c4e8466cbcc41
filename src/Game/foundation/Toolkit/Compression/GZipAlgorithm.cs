using System.IO.Compression;
using System.Text;

namespace Vantor.Core.Toolkit.Compression;

/// <summary>Base64 of the GZip stream of the UTF-8 text: the form of the table packages.</summary>
public sealed class GZipAlgorithm : CompressAlgorithm
{
    /// <summary>Unpacking stops beyond this many bytes, so a hostile package cannot fill the memory.</summary>
    public const int MaxDecompressedBytes = 16 * 1024 * 1024;

    public string Compress(string input)
    {
        using var buffer = new MemoryStream();
        using (var gzip = new GZipStream(buffer, CompressionLevel.Optimal))
        {
            var bytes = Encoding.UTF8.GetBytes(input);
            gzip.Write(bytes);
        }
        return Convert.ToBase64String(buffer.ToArray());
    }

    /// <summary>
    /// Fails on text that is not Base64, on bytes that are not GZip, and on more than <see cref="MaxDecompressedBytes"/>.
    /// </summary>
    public string Decompress(string input)
    {
        var packed = Convert.FromBase64String(input);
        using var gzip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        using var output = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = gzip.Read(chunk)) > 0)
        {
            if (output.Length + read > MaxDecompressedBytes)
                throw new InvalidDataException($"The package unpacks to more than {MaxDecompressedBytes} bytes");
            output.Write(chunk, 0, read);
        }
        return Encoding.UTF8.GetString(output.GetBuffer(), 0, (int)output.Length);
    }
}
