using System.Globalization;
using Engine.Rendering;

namespace MergeCore;

/// <summary>
/// A merge gun: its ordinal within its kind, its id ("Gun_1_2" is support-gun tier 1, step 2), kind and icon.
/// The record with an empty id means no gun.
/// </summary>
public struct Item
{
    public int level;
    public string id;
    public Category category;
    public string icon;

    public readonly bool IsValid() => !string.IsNullOrEmpty(id);

    /// <summary>Steps in one tier: three for support guns, four for main guns.</summary>
    public readonly int StepsPerTier => category == Category.MachineGun ? 4 : 3;

    /// <summary>The tier of the id.</summary>
    public readonly int GetIndex() => Part(1);

    /// <summary>The step of the id within its tier.</summary>
    public readonly int GetLevel() => Part(2);

    readonly int Part(int i) => int.Parse(id.Split('_')[i], CultureInfo.InvariantCulture);

    /// <summary>The id that two of these merge into: the next step, or step 0 of the next tier.</summary>
    public readonly string NextId()
    {
        var parts = id.Split('_');
        var tier = int.Parse(parts[1], CultureInfo.InvariantCulture);
        var step = int.Parse(parts[2], CultureInfo.InvariantCulture);
        var steps = StepsPerTier;
        var nextStep = (step + 1) % steps;
        var nextTier = step + 1 >= steps ? tier + 1 : tier;
        return string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}", parts[0], nextTier, nextStep);
    }

    /// <summary>1 when this gun ranks above the other, -1 below; equal rank is 0 only within one kind.</summary>
    public readonly int Compare(Item other)
    {
        int tier = GetIndex(), step = GetLevel(), otherTier = other.GetIndex(), otherStep = other.GetLevel();
        if (tier > otherTier || (tier == otherTier && step > otherStep)) return 1;
        if (tier < otherTier || (tier == otherTier && step < otherStep)) return -1;
        return category == other.category ? 0 : -1;
    }

    /// <summary>Loads the gun's picture for table cells and slots.</summary>
    public readonly void GetIcon(Action<Sprite>? onLoad) => SpriteLoad.Load("icon_gun/" + icon + ".png", onLoad);

    /// <summary>Loads the gun as drawn on the gunner's weapon.</summary>
    public readonly void GetGunTexture(Action<Sprite>? onLoad) => SpriteLoad.Load("mergegunicon/" + icon + ".png", onLoad);
}
