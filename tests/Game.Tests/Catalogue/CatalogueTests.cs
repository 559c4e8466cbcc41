/*
 * Holds the delivered gun, item, train and outfit data against the code and art that use them, so
 * that a new entry without its picture, weapon, template or look fails here. Some tests read only
 * the parsed catalogues; others register art and templates in a FoundationHost first and look the
 * ids up in the registries. The malformed catalogue tests feed small JSON texts to the readers and
 * check the reason given. The look tests dress a real gunner from an Inventory and read back which
 * sprites its skeleton shows.
 */
using Content.Art;
using Content.Combat;
using Content.Crew;
using Content.Trains;
using DataManagement;
using Engine.Animation;
using Game.Tests.Foundation;
using HolidayEvent;
using ItemCategory = ItemData.Category;
using MergeItem = MergeCore.Item;

namespace Game.Tests.Catalogue;

public class CatalogueTests
{
    /// <summary>
    /// Both catalogues are loaded once and shared by the tests of this class, so a test must only
    /// read them.
    /// </summary>
    static readonly MergeCore.MergeGunDataSO guns = CatalogueJson.LoadGuns();
    static readonly ItemData.ItemDictionarySO items = CatalogueJson.LoadItems();

    /// <summary>A host with the game's art registered, and with it the catalogues' picture addresses.</summary>
    static FoundationHost WithArt()
    {
        // The host is made before the art is registered, and the caller has to dispose it.
        var host = new FoundationHost();
        ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        return host;
    }

    /// <summary>
    /// The filter keeps catalogue order, which the tier, level and strength checks rely on.
    /// </summary>
    static IEnumerable<MergeItem> Kind(MergeCore.Category kind) => guns.items.Where(g => g.category == kind);

    /// <summary>
    /// The last two numbers are tiers and steps per tier, so there are 6 x 3 = 18 guns and 5 x 4 =
    /// 20 machine guns.
    /// </summary>
    [Theory]
    [InlineData(MergeCore.Category.Gun, "Gun", 6, 3)]
    [InlineData(MergeCore.Category.MachineGun, "MachineGun", 5, 4)]
    public void Each_kind_lists_every_tier_and_step_once_and_merging_from_the_first_gun_reaches_them_all(
        MergeCore.Category kind, string prefix, int tiers, int steps)
    {
        // Division gives the tier and the remainder the step: with 3 steps, n = 7 becomes Gun_2_1.
        var expected = Enumerable.Range(0, tiers * steps).Select(n => $"{prefix}_{n / steps}_{n % steps}").ToList();
        Assert.Equal(expected, Kind(kind).Select(g => g.id));
        // Levels count from 0 within a kind without gaps and do not start again at each tier.
        Assert.Equal(Enumerable.Range(0, expected.Count), Kind(kind).Select(g => g.level));

        var reached = new List<string>();
        // Follows the merge chain until an id yields no valid gun. The list must equal the
        // expected one, so a chain that skips a tier or ends early fails.
        for (var gun = guns.GetItem(expected[0]); gun.IsValid(); gun = guns.GetItem(gun.NextId())) reached.Add(gun.id);
        Assert.Equal(expected, reached);
        // Two guns of the last step have nothing to merge into.
        Assert.False(guns.GetItem(guns.GetItem(expected[^1]).NextId()).IsValid());
    }

    [Fact]
    public void Every_gun_and_item_has_its_pictures_registered()
    {
        using var host = WithArt();
        // Each gun needs two pictures, one in each icon folder. An item may have no theme icons,
        // hence the empty list in place of null, but its main icon is always checked.
        var addresses = guns.items.SelectMany(g => new[] { "icon_gun/" + g.icon + ".png", "mergegunicon/" + g.icon + ".png" })
            .Concat(items.items.SelectMany(i => (i.themeIcons ?? []).Append(i.icon)))
            .Concat(["coinpack", "no_ads"]);
        // Gathers the missing addresses before asserting, so one run names them all.
        var missing = addresses.Where(a => !Engine.Assets.Art.Contains(a)).ToList();
        Assert.True(missing.Count == 0, "No picture at " + string.Join(", ", missing));
    }

    /// <summary>
    /// Steps in an id count from 0 and the number ending an icon name from 1, so Gun_1_2 carries
    /// ak_3.
    /// </summary>
    [Theory]
    [InlineData("Gun_1_2", "ak_3")]
    [InlineData("Gun_2_2", "bazoka_3")]
    [InlineData("Gun_3_0", "laze_1")]
    [InlineData("MachineGun_0_0", "machingun1_1")]
    [InlineData("MachineGun_1_1", "machingun2_2")]
    [InlineData("MachineGun_4_3", "machingun5_4")]
    public void Guns_carry_the_icon_names_the_offers_show(string id, string icon) => Assert.Equal(icon, guns.GetItem(id).icon);

    [Fact]
    public void The_shop_has_six_outfits_and_six_head_items_free_for_coins_for_ads_and_from_chests_and_every_gun_as_a_reward()
    {
        // The first item of each kind must cost nothing, so a new player has something to wear.
        foreach (var (kind, first) in new[] { (ItemCategory.Outfit, "outfit_0"), (ItemCategory.Item, "hat_0") })
        {
            var wearables = items.items.Where(i => i.category == kind).ToList();
            Assert.True(wearables.Count >= 6, $"{kind}: {wearables.Count}");
            var free = items.GetItem(first);
            Assert.Equal((kind, 0, 0, false), (free.category, free.coinRequire, free.adRequire, free.chestOnly));
            // Coins, ads and chests must each offer at least one wearable. A chest item with a
            // price does not count for the first two.
            Assert.Contains(wearables, i => i.coinRequire > 0 && !i.chestOnly);
            Assert.Contains(wearables, i => i.adRequire > 0 && !i.chestOnly);
            Assert.Contains(wearables, i => i.chestOnly);
            Assert.All(wearables, i => Assert.False(string.IsNullOrEmpty(i.title)));
        }
        Assert.Equal(ItemCategory.Coin, items.GetItem("Coin").category);
        // Each gun id must also be in the item catalogue under the matching category, so that a
        // gun can be given like any other item.
        Assert.All(guns.items, g => Assert.Equal(
            g.category == MergeCore.Category.Gun ? ItemCategory.Gun : ItemCategory.MachineGun, items.GetItem(g.id).category));
    }

    /// <summary>
    /// Each row breaks one rule, and the second value is a piece of the message that must name it.
    /// In the second row, for example, the step jumps from 0 to 2; the last row is JSON cut off in
    /// the middle.
    /// </summary>
    [Theory]
    [InlineData("""{"items": [{"level": 0, "id": "Gun_0_0", "category": "Gun", "icon": "a"}, {"level": 0, "id": "Gun_0_0", "category": "Gun", "icon": "a"}]}""", "twice")]
    [InlineData("""{"items": [{"level": 0, "id": "Gun_0_0", "category": "Gun", "icon": "a"}, {"level": 1, "id": "Gun_0_2", "category": "Gun", "icon": "b"}]}""", "merge order")]
    [InlineData("""{"items": [{"level": 3, "id": "Gun_0_0", "category": "Gun", "icon": "a"}]}""", "level 3")]
    [InlineData("""{"items": [{"level": 0, "id": "Gun_0_0", "category": "MachineGun", "icon": "a"}]}""", "MachineGun_tier_step")]
    [InlineData("""{"items": [{"level": 0, "id": "Gun_0_0", "category": "Rifle", "icon": "a"}]}""", "cannot be read")]
    [InlineData("""{"items": [{"level": 0, "id": "Gun_0_0", "category": "Gun", "icon": ""}]}""", "no icon")]
    [InlineData("""{"items": [{"level": 0, "category": "Gun", "icon": "a"}]}""", "no id")]
    [InlineData("""{"items": [{"level": 0, "id": "Gun_0_0",""", "cannot be read")]
    public void A_malformed_gun_catalogue_fails_with_its_reason(string json, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => CatalogueJson.ReadGuns(json)).Message);

    [Fact]
    public void A_repeated_item_fails_and_kinds_are_read_by_name()
    {
        const string Hat = """{"id": "hat_9", "category": "Item", "icon": "icon_item/hat_9.png", "title": "Cap"}""";
        // The doubled dollar sign makes double braces the placeholders and leaves single ones as
        // plain JSON.
        Assert.Contains("twice", Assert.Throws<InvalidDataException>(() => CatalogueJson.ReadItems($$"""{"items": [{{Hat}}, {{Hat}}]}""")).Message);
        Assert.Equal(ItemCategory.Item, CatalogueJson.ReadItems($$"""{"items": [{{Hat}}]}""").GetItem("hat_9").category);
    }

    /// <summary>What a gun deals in a second with every shot on target: damage, shots a second, bullets a shot.</summary>
    static float Strength(WeaponBase weapon) => weapon is GunBase gun
        ? gun.baseDamage * gun.fireRate * gun.burstCount * (gun is Shotgun ? Shotgun.Pellets : 1)
        : 0;

    [Theory]
    [InlineData(MergeCore.Category.Gun)]
    [InlineData(MergeCore.Category.MachineGun)]
    public void Every_merge_gives_a_stronger_gun_and_every_gun_has_a_weapon_and_main_guns_a_model(MergeCore.Category kind)
    {
        using var host = WithArt();
        GunModels.Register();
        // Building the dictionary throws if two weapons share an address, so this step also proves
        // the addresses unique.
        var recipes = WeaponAssets.All.ToDictionary(w => w.Address, w => w.Recipe);
        // Machine gun weapons have an extra prefix: the catalogue's MachineGun_0_0 is made from
        // the recipe at Gun_MachineGun_0_0.
        var weapons = Kind(kind).Select(g => recipes[kind == MergeCore.Category.MachineGun ? "Gun_" + g.id : g.id].Make()).ToList();
        Assert.Equal(Kind(kind).Select(g => g.id), weapons.Select(w => w.title));
        // Each gun must beat the one before it by more than 8 percent, so after a strength of 100
        // the next needs over 108. A weapon that is not a GunBase scores 0 and cannot pass after a
        // gun with any strength.
        for (var i = 1; i < weapons.Count; i++)
            Assert.True(Strength(weapons[i]) > Strength(weapons[i - 1]) * 1.08f,
                $"{weapons[i].title} ({Strength(weapons[i])}) is hardly stronger than {weapons[i - 1].title} ({Strength(weapons[i - 1])})");
        if (kind == MergeCore.Category.MachineGun) Assert.All(Kind(kind), g => Assert.True(Registry.Contains(g.id), g.id));
    }

    [Fact]
    public void Every_train_record_has_its_template_and_icon_and_each_train_is_sturdier_than_the_last()
    {
        using var host = WithArt();
        CrewTemplates.Register();
        TrainTemplates.Register();
        var records = GameConfig.LoadDelivered().trainUpgradeConfig!.trainDatas!.trainDatas;
        // Compares the sequences, so the records must also stand in the same order as the template
        // ids.
        Assert.Equal(TrainTemplates.Ids, records.Select(r => r.id));
        Assert.All(records, r => Assert.True(Registry.Contains(r.id) && Engine.Assets.Art.Contains(r.IconAddress), r.id));
        // The tutorial pays for exactly one upgrade of the first train.
        Assert.Equal(1, records[0].upgradeRequire);
        // The upgrade price is compared only from the third record on, because the first has its
        // fixed price of 1; health and upgrade points must rise from the second.
        for (var i = 1; i < records.Count; i++)
        {
            Assert.True(records[i].healthPointBase > records[i - 1].healthPointBase, records[i].id);
            Assert.True(records[i].upgradePoint > records[i - 1].upgradePoint, records[i].id);
            if (i > 1) Assert.True(records[i].upgradeRequire > records[i - 1].upgradeRequire, records[i].id);
        }
    }

    /// <summary>
    /// An empty slot and an attachment that is not a sprite both give an empty string, so
    /// comparisons need no null check.
    /// </summary>
    static string Shown(Attachment? attachment) => attachment is SpriteAttachment sprite ? sprite.Sprite.Name : "";

    static (string Torso, string Hat) Worn(SkeletonAnimation figure) =>
        (Shown(figure.Skeleton.FindSlot("torso")!.Attachment), Shown(figure.Skeleton.FindSlot("hat")!.Attachment));

    [Fact]
    public void The_gunner_wears_what_the_player_picks_and_changes_the_moment_it_changes()
    {
        using var host = WithArt();
        CrewTemplates.Register();
        var inventory = new Inventory();
        // The inventory is still empty here, which is why the first look expected below is
        // outfit_0 with hat_0.
        DataManager.Instance.userData = new UserData { progressData = new ProgressData(), inventory = inventory };
        var node = Registry.Get<Template>(PlayerTemplate.Address).Instantiate();
        var gunner = node.GetComponent<PlayerController>()!;
        gunner.GetAnimationHandler().SetUp(gunner);
        host.Frames(1);
        var figure = node.GetComponentInChildren<SkeletonAnimation>()!;
        ((PlayerAnimationHandler)gunner.GetAnimationHandler()).WearPlayerLook();
        Assert.Equal(WearableLook.SkinOf("outfit_0", "hat_0"), figure.Skeleton.Skin!.Name);

        inventory.SelectedOutfit = inventory.AddItem("outfit_3", 1);
        inventory.SetWearable(0, inventory.AddItem("hat_2", 1));
        // No frame runs and WearPlayerLook is not called again after the picks, so the change of
        // inventory itself must redress the figure.
        Assert.Equal(("crew/outfit_3", "crew/hat_2"), Worn(figure));

        // An item the rig has no look for leaves the gunner in its own clothes.
        inventory.SetWearable(0, inventory.AddItem("hat_99", 1));
        // outfit_3 is still selected, so one unknown piece gives up the whole look and not just
        // the hat.
        Assert.Equal(WearableLook.GunnerSkin, figure.Skeleton.Skin!.Name);
    }

    /// <summary>
    /// Ramadan swaps only outfit_0 and hat_0, for pieces ending in _1. Russian swaps outfit_0 for
    /// its _2 piece but puts hat_0_2 on the head for hat_2 as well as hat_0.
    /// </summary>
    [Theory]
    [InlineData(ThemeType.Default, "outfit_0", "hat_0", "crew/outfit_0", "crew/hat_0")]
    [InlineData(ThemeType.Ramadan, "outfit_0", "hat_0", "crew/outfit_0_1", "crew/hat_0_1")]
    [InlineData(ThemeType.Ramadan, "outfit_0", "hat_2", "crew/outfit_0_1", "crew/hat_2")]
    [InlineData(ThemeType.Ramadan, "outfit_3", "hat_2", "crew/outfit_3", "crew/hat_2")]
    [InlineData(ThemeType.Russian, "outfit_0", "hat_2", "crew/outfit_0_2", "crew/hat_0_2")]
    [InlineData(ThemeType.Russian, "outfit_3", "hat_0", "crew/outfit_3", "crew/hat_0_2")]
    public void A_holiday_dresses_the_first_outfit_and_cap_up_and_leaves_the_rest(ThemeType theme, string outfit, string head, string torso, string hat)
    {
        using var host = WithArt();
        CrewTemplates.Register();
        // The holiday is set before the gunner is made and dressed, since the look depends on it.
        HolidayEventHandler.Holiday = theme;
        var inventory = new Inventory();
        inventory.SelectedOutfit = inventory.AddItem(outfit, 1);
        inventory.SetWearable(0, inventory.AddItem(head, 1));
        DataManager.Instance.userData = new UserData { progressData = new ProgressData(), inventory = inventory };
        var node = Registry.Get<Template>(PlayerTemplate.Address).Instantiate();
        var gunner = node.GetComponent<PlayerController>()!;
        gunner.GetAnimationHandler().SetUp(gunner);
        host.Frames(1);
        ((PlayerAnimationHandler)gunner.GetAnimationHandler()).WearPlayerLook();
        Assert.Equal((torso, hat), Worn(node.GetComponentInChildren<SkeletonAnimation>()!));
    }

    [Fact]
    public void Every_outfit_and_head_item_of_the_catalogue_has_a_look_of_its_own()
    {
        using var host = WithArt();
        var rig = CrewRig.FigureData;
        var outfits = items.items.Where(i => i.category == ItemCategory.Outfit).Select(i => i.id).ToList();
        var heads = items.items.Where(i => i.category == ItemCategory.Item).Select(i => i.id).ToList();
        // Every outfit is paired with every head item, so six of each need 36 skins; a new item
        // needs a skin for each partner.
        var looks = outfits.SelectMany(o => heads.Select(h => rig.FindSkin(WearableLook.SkinOf(o, h)))).ToList();
        Assert.DoesNotContain(null, looks);
        // The torso and hat a look shows differ from one outfit, and one head item, to the next.
        var torsoSlot = rig.FindSlot("torso")!.Index;
        var hatSlot = rig.FindSlot("hat")!.Index;
        // A piece missing from a skin gives an empty name. Two such gaps count as one distinct
        // name, so the counts below would fall short.
        string Piece(Skin skin, int slot, string name) => skin.TryGet(slot, name, out var a) ? Shown(a) : "";
        // The hat stays at hat_0 while the outfit varies, so each outfit must bring a torso sprite
        // of its own; the next check does the reverse.
        Assert.Equal(outfits.Count, outfits.Select(o => Piece(rig.FindSkin(WearableLook.SkinOf(o, "hat_0"))!, torsoSlot, "torso")).Distinct().Count());
        Assert.Equal(heads.Count, heads.Select(h => Piece(rig.FindSkin(WearableLook.SkinOf("outfit_0", h))!, hatSlot, "hat")).Distinct().Count());
    }
}
