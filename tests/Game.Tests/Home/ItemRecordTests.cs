/*
 * Checks the data rules behind guns, the catalogue, the holiday theme and item icons. The merge
 * and comparison cases run on bare items made from an id, so they need no host and no catalogue.
 * The catalogue case fills a data object by hand and numbers it before looking anything up. The
 * theme and icon cases start a GameTestHost first, because the theme is a static value read from
 * the device's preferences.
 */
using HolidayEvent;
using MergeCore;

namespace Game.Tests.Home;

public class ItemRecordTests
{
    /// <summary>
    /// The kind follows from the id's prefix: "MachineGun_0_2" becomes a MachineGun and any other
    /// id a Gun.
    /// </summary>
    static Item Gun(string id) => new() { id = id, category = id.StartsWith("Machine", StringComparison.Ordinal) ? Category.MachineGun : Category.Gun };

    /// <summary>
    /// A tier of Gun ends at step 2 and a tier of MachineGun at step 3. So Gun_0_2 rolls over to
    /// Gun_1_0, while MachineGun_0_2 still has MachineGun_0_3 before its next tier.
    /// </summary>
    [Theory]
    [InlineData("Gun_0_1", "Gun_0_2")]
    [InlineData("Gun_0_2", "Gun_1_0")]
    [InlineData("MachineGun_0_2", "MachineGun_0_3")]
    [InlineData("MachineGun_0_3", "MachineGun_1_0")]
    public void Two_equal_guns_merge_into_the_next_step(string id, string next) => Assert.Equal(next, Gun(id).NextId());

    /// <summary>
    /// The tier outweighs the step, so Gun_1_0 beats Gun_0_2. Guns of different kinds give -1
    /// whichever comes first, so the order has meaning only within one kind.
    /// </summary>
    [Theory]
    [InlineData("Gun_1_0", "Gun_0_2", 1)]
    [InlineData("Gun_0_2", "Gun_1_0", -1)]
    [InlineData("Gun_0_1", "Gun_0_1", 0)]
    [InlineData("Gun_1_1", "MachineGun_1_1", -1)]
    [InlineData("MachineGun_1_1", "Gun_1_1", -1)]
    public void Guns_compare_by_tier_then_step(string a, string b, int expected) => Assert.Equal(expected, Gun(a).Compare(Gun(b)));

    [Fact]
    public void Catalogue_lookups_give_the_empty_record_for_unknown_ids_and_number_levels_per_kind()
    {
        var catalogue = new MergeGunDataSO { items = [Gun("Gun_0_0"), Gun("MachineGun_0_0"), Gun("Gun_0_1")] };
        // Levels count up separately for each category: Gun_0_1 is third in the array but the
        // second Gun, so it gets 1, and MachineGun_0_0 starts again at 0.
        catalogue.SetGun();
        Assert.Equal(1, catalogue.items[2].level);
        Assert.Equal(0, catalogue.items[1].level);
        Assert.False(catalogue.GetItem("").IsValid());
        Assert.False(catalogue.GetItem("Gun_9_9").IsValid());
        Assert.True(catalogue.GetItem("Gun_0_1").IsValid());
    }

    [Theory]
    [InlineData(null, ThemeType.Default)]
    [InlineData(1, ThemeType.Ramadan)]
    [InlineData(7, ThemeType.Default)]
    [InlineData(-4, ThemeType.Default)]
    public void The_theme_comes_from_the_stored_preference_and_unknown_numbers_show_the_default(int? stored, ThemeType expected)
    {
        using var host = new GameTestHost();
        // A null case leaves the preference unset, which must read the same as an unknown number.
        if (stored is { } v) Device.Preferences.SetInt("Event", v);
        Assert.Equal(expected, HolidayEventHandler.Holiday);
        var raised = new List<ThemeType>();
        HolidayEventHandler.onEventChange += t => raised.Add(t);
        HolidayEventHandler.Holiday = ThemeType.Russian;
        Assert.Equal([ThemeType.Russian], raised);
    }

    [Fact]
    public void Item_icons_follow_the_theme_when_the_item_has_themed_icons()
    {
        using var host = new GameTestHost();
        var plain = new ItemData.Item { icon = "hat" };
        // Russian picks the third themed icon, "c"; the plain item has no list and keeps its own
        // icon.
        var themed = new ItemData.Item { icon = "hat", themeIcons = ["a", "b", "c"] };
        HolidayEventHandler.Holiday = ThemeType.Russian;
        Assert.Equal("hat", plain.IconAddress());
        Assert.Equal("c", themed.IconAddress());
    }
}
