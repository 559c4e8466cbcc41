using Engine.Rendering;
using Localization;

namespace Buff;

/// <summary>
/// A power-up card: what the table says of it (texts, rarity, draw weight, unlock stage, settings) and, in each
/// kind, how it changes the train. The delivered cards are filled by the table import; a run applies per-run
/// copies made with <see cref="Init"/>.
/// </summary>
public abstract partial class BuffCardSO : DataAsset
{
    public enum CardRarelity { Common = 0, Rare = 1, Epic = 2, Legendary = 3 }

    public int id;
    public string description = "";
    public string title = "";
    public Sprite? iconSprite;
    public int weight = 1;
    /// <summary>Stage index from which the card can be offered.</summary>
    public int unlockStage;
    /// <summary>The kind's settings; the table gives whole numbers.</summary>
    public float[] configs = [];
    /// <summary>The owner of a per-run copy.</summary>
    public Character? character;
    public CardRarelity rarelity;
    /// <summary>Cards kept out of the offers while the player owns this one.</summary>
    public int[]? excludes;

    /// <summary>The first setting, truncated toward zero, as the kinds read it.</summary>
    protected int C0 => configs.Length > 0 ? (int)configs[0] : 0;

    public virtual void Clear() { }

    /// <summary>A per-run copy of the origin for the character: a new card of the origin's kind.</summary>
    public virtual BuffCardSO Init(BuffCardSO origin, Character character)
    {
        var copy = (BuffCardSO)Activator.CreateInstance(origin.GetType())!;
        copy.Name = origin.Name;
        copy.character = character;
        copy.Clone(origin);
        return copy;
    }

    public virtual void ApplyData(int id, string title, string description, int unlockStage, int weight, int rarity, float[] configs)
    {
        this.id = id;
        this.title = title;
        this.description = description;
        this.unlockStage = unlockStage;
        this.weight = weight;
        rarelity = (CardRarelity)rarity;
        this.configs = configs;
    }

    /// <summary>Takes the origin's data, with the texts of the current language (this card's own texts as fallback).</summary>
    public virtual void Clone(BuffCardSO origin)
    {
        id = origin.id;
        description = LocalizationHandler.GetText("Dungeon/Card" + id, null, description);
        title = LocalizationHandler.GetText("Dungeon/CardTitle" + id, null, title);
        iconSprite = origin.iconSprite;
        rarelity = origin.rarelity;
        weight = origin.weight;
        configs = origin.configs;
        unlockStage = origin.unlockStage;
        excludes = origin.excludes;
    }

    public virtual void ApplyBuff(Character character) { }

    public virtual void RemoveBuff(Character character) { }

    public virtual bool OnAttack(Character character, ITarget target) => false;

    public virtual void OnTakingDamage(PointBase attacker, out int damage) => damage = 0;

    public virtual string GetDescription() => description;

    public bool CheckExclude(int id) => excludes is not null && Array.IndexOf(excludes, id) >= 0;

    /// <summary>A card text with its settings put in: "{0}" is the first setting, "{1}" the second.</summary>
    public string Format(string text)
    {
        if (configs.Length == 0 || !text.Contains('{')) return text;
        try { return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, [.. configs.Select(c => (object)c)]); }
        catch (FormatException) { return text; }
    }
}
