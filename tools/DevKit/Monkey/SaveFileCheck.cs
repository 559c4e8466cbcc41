using System.Text;
using DataManagement;
using Vantor.Core.Toolkit.Encryption;

namespace DevKit.Monkey;

/// <summary>
/// Reads a save file the way the format describes, without the game's save utility, so that checking a file
/// never moves or rewrites it.
/// </summary>
public static class SaveFileCheck
{
    /// <summary>The player in the file, or why it cannot be read.</summary>
    public static UserData Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length <= 16) throw new InvalidDataException($"{Path.GetFileName(path)} holds only {bytes.Length} bytes");
        var plain = AesCbc.Decrypt(Settings.SaveKey, bytes.AsSpan(0, 16), bytes.AsSpan(16));
        var user = SaveJson.Read<UserData>(Encoding.UTF8.GetString(plain))
            ?? throw new InvalidDataException($"{Path.GetFileName(path)} holds null");
        if (user.progressData is null || user.inventory is null)
            throw new InvalidDataException($"{Path.GetFileName(path)} has no progress or no inventory");
        return user;
    }

    /// <summary>Null when the file reads as a player, else the reason.</summary>
    public static string? Problem(string path)
    {
        try
        {
            Read(path);
            return null;
        }
        catch (Exception e)
        {
            return $"{e.GetType().Name}: {e.Message}";
        }
    }
}
