using System.Text;

namespace Desktop.Services;

/// <summary>
/// A file of one JSON object a line that only grows at its end. Past its size limit the older half is
/// dropped, so that years of play do not fill the disk. A failure to write is logged once and the game goes on.
/// </summary>
public sealed class JsonLinesFile(string path, long maxBytes)
{
    long length = -1;
    bool warned;

    public string Path { get; } = path;

    public void Append(string jsonLine)
    {
        try
        {
            var bytes = Encoding.UTF8.GetBytes(jsonLine + "\n");
            if (length < 0) length = File.Exists(Path) ? new FileInfo(Path).Length : 0;
            if (length + bytes.Length > maxBytes) DropOlderHalf();
            using (var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read))
                stream.Write(bytes);
            length += bytes.Length;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!warned) Log.Warning($"Writing {System.IO.Path.GetFileName(Path)} failed: {e.Message}");
            warned = true;
        }
    }

    void DropOlderHalf()
    {
        if (!File.Exists(Path))
        {
            length = 0;
            return;
        }
        var bytes = File.ReadAllBytes(Path);
        var cut = Array.IndexOf(bytes, (byte)'\n', bytes.Length / 2);
        var kept = cut < 0 ? [] : bytes.AsSpan(cut + 1);
        AtomicFile.WriteAllBytes(Path, kept);
        length = kept.Length;
    }
}
