using System.Security.Cryptography;
using System.Text;
using Vantor.Core.Toolkit.Encryption;

namespace DataManagement;

public sealed partial class SaveUtility
{
    /// <summary>
    /// The record in the file, or null when there is none or it cannot be read. An unreadable file is
    /// logged and set aside, and the copy the last write replaced is read instead when there is one. Under an
    /// older key the build's key is tried as well, since a start may have ended after the file was rewritten
    /// and before the older key was forgotten.
    /// </summary>
    public T? LoadFile<T>() where T : class
    {
        if (!File.Exists(saveFile)) return null;
        if (TryRead<T>(saveFile, out var record, out var failure)) return record;
        GameUtility.LogError($"The save file cannot be read: {failure}");
        return SetAside() ? LoadPrevious<T>() : null;
    }

    /// <summary>The copy the last write replaced, once the save file itself has been set aside; null when there is none that reads.</summary>
    public T? LoadPrevious<T>() where T : class
    {
        if (!File.Exists(PreviousFile) || !TryRead<T>(PreviousFile, out var previous, out _) || previous is null) return null;
        GameUtility.LogWarning("The copy of the save before its last write is read instead");
        return previous;
    }

    bool TryRead<T>(string path, out T? record, out Exception? failure) where T : class
    {
        record = null;
        failure = null;
        try
        {
            var bytes = File.ReadAllBytes(path);
            foreach (var key in UsesOlderKey ? [savedKey, secretKey] : new[] { savedKey })
            {
                try
                {
                    record = SaveJson.Read<T>(Decrypt(bytes, key));
                    return true;
                }
                catch (Exception e) { failure ??= e; }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { failure = e; }
        return false;
    }

    /// <summary>
    /// Moves the save file beside itself as "torvel1.unreadable-(time)", so a new player does not overwrite
    /// it; when that fails, nothing is written to the save file any more in this process.
    /// </summary>
    public bool SetAside()
    {
        var aside = saveFile + ".unreadable-" + Stamp();
        try
        {
            File.Move(saveFile, aside);
            GameUtility.LogWarning($"The unreadable save file is kept as {Path.GetFileName(aside)}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            blocked = true;
            GameUtility.LogError($"The unreadable save file could not be set aside, so it will not be overwritten: {e.Message}");
            return false;
        }
    }

    /// <summary>Copies the save file beside itself as "torvel1.(label)-(time)", so that what it held is not lost by the next write.</summary>
    public void KeepCopy(string label)
    {
        var copy = saveFile + "." + label + "-" + Stamp();
        try
        {
            File.Copy(saveFile, copy, overwrite: true);
            GameUtility.LogWarning($"The save file as it was read is kept as {Path.GetFileName(copy)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameUtility.LogWarning($"The save file as it was read could not be kept: {e.Message}");
        }
    }

    static string Decrypt(byte[] file, byte[] key)
    {
        if (file.Length <= VectorBytes) throw new CryptographicException("The save file is too short");
        var plain = AesCbc.Decrypt(key, file.AsSpan(0, VectorBytes), file.AsSpan(VectorBytes));
        var start = plain.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        return Encoding.UTF8.GetString(plain, start, plain.Length - start);
    }
}
