using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Vantor.Core.Toolkit.Encryption;

namespace DataManagement;

/// <summary>
/// The save file "torvel1" in the data folder: 16 random bytes of initialisation vector, then AES-CBC with
/// PKCS#7 padding of the UTF-8 JSON of the player's data. The key is the build's, or an older per-install
/// key while the preference "key" holds one. Writes replace the file atomically and keep the one before as
/// "torvel1.previous"; a file that cannot be read is kept beside it rather than overwritten, and the previous
/// copy is read in its place.
/// </summary>
public sealed partial class SaveUtility
{
    public const string FileName = "torvel1";
    public const string KeyPreference = "key";
    public const string PreviousSuffix = ".previous";
    const int VectorBytes = 16;

    static SaveUtility? instance;

    /// <summary>The file name until the first instance is made, then the full path.</summary>
    public static string saveFile = FileName;

    readonly byte[] secretKey;
    byte[] savedKey;
    bool blocked;
    bool failing;

    static SaveUtility() => Statics.OnReset(() =>
    {
        instance = null;
        saveFile = FileName;
    });

    SaveUtility()
    {
        secretKey = Settings.SaveKey;
        savedKey = StoredKey() ?? secretKey;
        saveFile = Path.Combine(Device.DataFolder, FileName);
    }

    public static SaveUtility Instance => instance ??= new SaveUtility();

    /// <summary>Reads and writes use the older per-install key.</summary>
    public bool UsesOlderKey => savedKey != secretKey;

    /// <summary>From now on the build's key is used for reading and writing.</summary>
    public void UpdateKey() => savedKey = secretKey;

    /// <summary>Deletes the save file when there is one.</summary>
    public static void ClearSave()
    {
        var path = Path.Combine(Device.DataFolder, FileName);
        if (File.Exists(path)) File.Delete(path);
    }

    /// <summary>The copy the last write replaced, read when the save file cannot be.</summary>
    public static string PreviousFile => saveFile + PreviousSuffix;

    /// <summary>
    /// Replaces the file with the record's encrypted text. False when an unreadable file is being kept, or when
    /// the file cannot be written (a full disk, a folder made read-only): that is logged once until a write
    /// works again, and the file on disk stays as it was, so the game plays on with its last good save.
    /// </summary>
    public bool Save<T>(T record)
    {
        if (blocked) return false;
        var plain = Encoding.UTF8.GetBytes(SaveJson.Write(record));
        // The vector need not be secret, only new: it comes from the system, not from the game's seeded source.
        var vector = RandomNumberGenerator.GetBytes(VectorBytes);
        var cipher = AesCbc.Encrypt(savedKey, vector, plain);
        var file = new byte[VectorBytes + cipher.Length];
        vector.CopyTo(file, 0);
        cipher.CopyTo(file, VectorBytes);
        try
        {
            AtomicFile.WriteAllBytes(saveFile, file, PreviousFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failing) GameUtility.LogError($"The save file cannot be written, so the last one written stays: {e.Message}");
            failing = true;
            return false;
        }
        if (failing) GameUtility.LogWarning("The save file can be written again");
        failing = false;
        return true;
    }

    static byte[]? StoredKey()
    {
        var preferences = Device.Preferences;
        if (!preferences.HasKey(KeyPreference)) return null;
        try
        {
            var key = Convert.FromBase64String(preferences.GetString(KeyPreference));
            if (key.Length is 16 or 24 or 32) return key;
        }
        catch (FormatException) { }
        GameUtility.LogError("The stored save key is not a valid AES key; the build's key is tried");
        return null;
    }

    static string Stamp() => Device.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
}
