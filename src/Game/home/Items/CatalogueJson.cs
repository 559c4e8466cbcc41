/*
 * Turns the two JSON catalogues into data assets. LoadGuns and LoadItems read a file and pass its
 * text to ReadGuns and ReadItems, which both call the generic Read to parse it and check the ids,
 * then add the checks of their own kind. By then each id is present and distinct, so those checks
 * can split and compare it. Nothing is cached: each call parses again and returns a new asset.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>
/// Reads the gun and item catalogues delivered with the game: plain JSON with the kinds written by name. A
/// catalogue that cannot be read, or that names an id twice or not at all, fails at once with the reason.
/// </summary>
public static class CatalogueJson
{
    /// <summary>
    /// The records hold their data in public fields, which the serializer skips unless
    /// IncludeFields is set. Kinds given as numbers are refused, which matters because the two
    /// Category enums number the gun kinds in opposite order.
    /// </summary>
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static string GunsPath => Path.Combine(Settings.AssetsFolder, "data", "gun-catalog.json");
    public static string ItemsPath => Path.Combine(Settings.AssetsFolder, "data", "item-catalog.json");

    /// <summary>The gun catalogue delivered with the game.</summary>
    public static MergeCore.MergeGunDataSO LoadGuns() => ReadGuns(File.ReadAllText(GunsPath));

    /// <summary>The item catalogue delivered with the game.</summary>
    public static ItemData.ItemDictionarySO LoadItems() => ReadItems(File.ReadAllText(ItemsPath));

    public static MergeCore.MergeGunDataSO ReadGuns(string json)
    {
        var items = Read<MergeCore.Item>(json, "gun", static g => g.id);
        foreach (var gun in items)
        {
            var parts = gun.id.Split('_');
            var prefix = gun.category == MergeCore.Category.MachineGun ? "MachineGun" : "Gun";
            // The whole catalogue passes this shape test before the order loop, because NextId
            // parses tier and step as numbers. "Gun_1_2" splits into three parts and passes;
            // "MachineGun_0" has two and fails.
            if (parts.Length != 3 || parts[0] != prefix || !IsNumber(parts[1]) || !IsNumber(parts[2]))
                throw new InvalidDataException($"The gun id '{gun.id}' is not \"{prefix}_tier_step\"");
            if (string.IsNullOrEmpty(gun.icon)) throw new InvalidDataException($"The gun '{gun.id}' has no icon");
        }
        // Each kind runs in merge order from its first gun, numbered as the authoring step numbers it.
        var previous = new Dictionary<MergeCore.Category, MergeCore.Item>();
        var count = new Dictionary<MergeCore.Category, int>();
        foreach (var gun in items)
        {
            // Each kind follows its own chain, so the two kinds may be interleaved. After
            // "Gun_0_2" comes "Gun_1_0", but after "MachineGun_0_2" comes "MachineGun_0_3", since
            // main guns have four steps per tier.
            var expected = previous.TryGetValue(gun.category, out var before) ? before.NextId() : FirstOf(gun.category);
            if (gun.id != expected) throw new InvalidDataException($"The gun catalogue has '{gun.id}' where '{expected}' comes in merge order");
            var level = count.GetValueOrDefault(gun.category);
            if (gun.level != level) throw new InvalidDataException($"The gun '{gun.id}' has level {gun.level}, not {level}");
            previous[gun.category] = gun;
            count[gun.category] = level + 1;
        }
        return new MergeCore.MergeGunDataSO { Name = "MergeGunData", items = items };
    }

    public static ItemData.ItemDictionarySO ReadItems(string json)
    {
        var items = Read<ItemData.Item>(json, "item", static i => i.id);
        foreach (var item in items)
            if (string.IsNullOrEmpty(item.icon)) throw new InvalidDataException($"The item '{item.id}' has no icon");
        return new ItemData.ItemDictionarySO { Name = "ItemDictionary", items = items };
    }

    static string FirstOf(MergeCore.Category category) => category == MergeCore.Category.MachineGun ? "MachineGun_0_0" : "Gun_0_0";

    /// <summary>
    /// The length test is needed because All is true for an empty text, such as the middle part of
    /// "Gun__1".
    /// </summary>
    static bool IsNumber(string text) => text.Length > 0 && text.All(char.IsAsciiDigit);

    static T[] Read<T>(string json, string kind, Func<T, string?> idOf)
    {
        Records<T> records;
        try
        {
            records = JsonSerializer.Deserialize<Records<T>>(json, options) ?? throw new InvalidDataException($"The {kind} catalogue is null");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The {kind} catalogue cannot be read: {e.Message}", e);
        }
        // Ordinal comparison matches the lookup dictionaries of the assets, where a repeated id
        // would silently replace the earlier record.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var record in records.items)
        {
            var id = idOf(record);
            if (string.IsNullOrEmpty(id)) throw new InvalidDataException($"A record of the {kind} catalogue has no id");
            if (!seen.Add(id)) throw new InvalidDataException($"The {kind} catalogue holds '{id}' twice");
        }
        return records.items;
    }

    sealed class Records<T>
    {
        public T[] items = [];
    }
}
