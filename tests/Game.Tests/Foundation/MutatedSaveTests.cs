/*
 * Replaces one JSON value in a good save, opens the game on the result and checks that nothing
 * fails and that the file's bytes survive. A walk over the fixture yields one path per value; a
 * random pair of path and replacement, or a fixed pair from the theory, goes to Open. Open has
 * Mutate edit a fresh parse, encrypts the text into a temporary folder and starts a WorkshopRig
 * there. The checks read static state of the rig and the host, so the samples run on one thread.
 */
using System.Text.Json.Nodes;
using CsCheck;
using DataManagement;
using Game.Tests.Home;

namespace Game.Tests.Foundation;

/// <summary>
/// Saves that decrypt but hold what the game never writes, one value at a time anywhere in the record: the
/// home screen and the workshop still open on them without a failure, and what the file held is never lost.
/// </summary>
public class MutatedSaveTests
{
    /// <summary>
    /// Stays above Places, as Places and Values stay above Mutations: static initialisers run from
    /// top to bottom and read the earlier fields.
    /// </summary>
    static readonly string Original = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Foundation", "Fixtures", "current.json"));

    /// <summary>Every place in the record: a parent and the name or index of one of its values.</summary>
    static readonly List<string> Places = PlacesIn(JsonNode.Parse(Original)!, "");

    /// <summary>
    /// Each entry is JSON text: null, values of the wrong type, both ends of the int range, a
    /// number too large for int or float (1e40), and containers that are empty or hold only null.
    /// </summary>
    static readonly string[] Values = ["null", "\"\"", "\"Gun_9_9\"", "-1", "-2147483648", "2147483647", "1e40", "true", "[]", "{}", "[null]", "{\"x\":null}"];

    public readonly record struct Mutation(string Place, string Value)
    {
        public override string ToString() => $"{Place} = {Value}";
    }

    /// <summary>
    /// Both ends of these ranges are inclusive, hence the minus one.
    /// </summary>
    static readonly Gen<Mutation> Mutations = Gen.Select(Gen.Int[0, Places.Count - 1], Gen.Int[0, Values.Length - 1], (p, v) => new Mutation(Places[p], Values[v]));

    [Fact]
    public void Any_one_value_changed_anywhere_still_opens_the_home_screen_and_the_workshop_and_keeps_the_file() =>
        Mutations.Sample(m => Open(m), iter: 120, threads: 1);

    [Theory]
    [InlineData("/inventory/coin", "-50")]
    [InlineData("/inventory/supplies", "null")]
    [InlineData("/inventory/supportGuns", "[]")]
    [InlineData("/mergeTableDataV2/mergeSlotDatas", "[null]")]
    [InlineData("/mergeTableDataV2/mergeSlotDatas/0/itemId", "\"Gun_9_9\"")]
    public void Values_the_game_never_writes_are_put_right_and_logged(string place, string value)
    {
        // Open deletes the folder itself when it throws, so the clean-up below matters only once
        // it has returned.
        var folder = Open(new Mutation(place, value), keep: true);
        try
        {
            Assert.Single(Directory.GetFiles(folder, SaveUtility.FileName + ".mended-*"));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    static string Open(Mutation mutation, bool keep = false)
    {
        var folder = Directory.CreateTempSubdirectory("cinderline-mutated-").FullName;
        try
        {
            var bytes = SaveFiles.Encrypt(Mutate(mutation), SaveFiles.BuildKey);
            File.WriteAllBytes(Path.Combine(folder, SaveUtility.FileName), bytes);
            using (var rig = new WorkshopRig(folder, home: true))
            {
                rig.Frames(30);
                // Log lines about the save file itself are tolerated here, but the next check then
                // demands that a copy was set aside.
                var failures = FoundationHost.Errors.Where(e => !e.StartsWith("E The save file", StringComparison.Ordinal)).ToList();
                Assert.True(failures.Count == 0, $"{mutation}: {string.Join("; ", failures)}");
                if (FoundationHost.Errors.Count > failures.Count)
                    Assert.NotEmpty(Directory.GetFiles(folder, SaveUtility.FileName + ".unreadable-*"));
                Assert.True(WorkshopRig.User.inventory!.coin >= 0, $"{mutation}: coins {WorkshopRig.User.inventory.coin}");
            }
            // Unreadable, it is set aside; put right, it is kept as read; otherwise the game holds what it held.
            var kept = Directory.GetFiles(folder, SaveUtility.FileName + ".*-*");
            Assert.True(kept.Length == 0 || kept.Any(f => File.ReadAllBytes(f).SequenceEqual(bytes)), $"{mutation}: the file as written is gone");
        }
        catch
        {
            Directory.Delete(folder, true);
            throw;
        }
        if (!keep) Directory.Delete(folder, true);
        return folder;
    }

    static string Mutate(Mutation mutation)
    {
        var root = JsonNode.Parse(Original)!;
        // Splits "/inventory/coin" at index 10 into the parent path "/inventory" and the key
        // "coin".
        var cut = mutation.Place.LastIndexOf('/');
        var parent = Find(root, mutation.Place[..cut]);
        var key = mutation.Place[(cut + 1)..];
        // The text "null" parses to a null reference; assigning that keeps the member and writes
        // JSON null instead of removing it.
        var value = JsonNode.Parse(mutation.Value);
        if (parent is JsonArray array) array[int.Parse(key, System.Globalization.CultureInfo.InvariantCulture)] = value;
        else parent!.AsObject()[key] = value;
        return root.ToJsonString();
    }

    static JsonNode? Find(JsonNode root, string path)
    {
        var node = root;
        // Dropping empty steps makes the path "" lead to the root, which is the parent of a
        // top-level value such as "/inventory".
        foreach (var step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            node = node is JsonArray array ? array[int.Parse(step, System.Globalization.CultureInfo.InvariantCulture)] : node![step];
        return node;
    }

    /// <summary>
    /// Lists a parent before its children: {"a":{"b":[1]}} gives "/a", "/a/b", "/a/b/0". A plain
    /// value adds nothing below itself, and a null is listed but not entered.
    /// </summary>
    static List<string> PlacesIn(JsonNode node, string path)
    {
        var places = new List<string>();
        switch (node)
        {
            case JsonObject obj:
                foreach (var (key, child) in obj)
                {
                    places.Add(path + "/" + key);
                    if (child is not null) places.AddRange(PlacesIn(child, path + "/" + key));
                }
                break;
            case JsonArray array:
                for (var i = 0; i < array.Count; i++)
                {
                    places.Add(path + "/" + i);
                    if (array[i] is { } child) places.AddRange(PlacesIn(child, path + "/" + i));
                }
                break;
        }
        return places;
    }
}
