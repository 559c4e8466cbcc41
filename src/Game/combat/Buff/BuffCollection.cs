using System.Globalization;
using Buff;
using Sheet;

/// <summary>
/// The cards of the game, each element of its own kind, and a map from card id to card. The table import
/// fills the delivered cards themselves through a copy that shares them.
/// </summary>
public sealed class BuffCollection : DataAsset
{
    public BuffCardSO[] collection = [];
    public Dictionary<int, BuffCardSO> dict = [];

    /// <summary>A collection sharing the same cards, with a fresh map (the first card of an id wins).</summary>
    public BuffCollection Clone()
    {
        var copy = new BuffCollection { Name = Name, collection = collection };
        foreach (var card in collection) copy.dict.TryAdd(card.id, card);
        return copy;
    }

    /// <summary>
    /// Fills card i from row i + 1 (row 0 is the header). A bad row fails here: the cards before it keep their
    /// new values and the rest their old ones.
    /// </summary>
    public void ApplyData(List<RowData> rowDatas)
    {
        for (var i = 0; i < collection.Length; i++)
        {
            if (i + 1 >= rowDatas.Count) throw new InvalidDataException($"The card table has no row for card {i}");
            var cells = rowDatas[i + 1].list;
            if (cells.Count < 8) throw new InvalidDataException($"Card row {i + 1} has {cells.Count} cells, not 8");
            var configs = cells[7].Split(',').Select(part => (float)Whole(part)).ToArray();
            collection[i].ApplyData(Whole(cells[0]), cells[1], cells[2], Whole(cells[4]), Whole(cells[6]), Whole(cells[5]), configs);
        }
    }

    public BuffCardSO Get(int id) => dict[id];

    static int Whole(string text) => int.Parse(text,
        NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture);
}
