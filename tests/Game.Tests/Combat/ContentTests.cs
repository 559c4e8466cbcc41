/*
 * Checks the shipped art, sounds and combat templates against the running combat code. Rig
 * registers that content on a fresh CombatRig, and the tests then load guns, models and templates
 * by address, or build them, and inspect the parts. Two theories take their rows from the weapon
 * and main gun lists, so a new entry there is tested without touching this class. Two tests also
 * fire a gun and let simulated time run to see its shots.
 */
using Content.Art;
using Content.Combat;
using Content.Sound;
using Engine.Audio;
using Engine.Rendering;

namespace Game.Tests.Combat;

public class ContentTests
{
    /// <summary>A combat rig with the game's art, combat sounds and combat templates registered.</summary>
    internal static CombatRig Rig()
    {
        var rig = new CombatRig();
        // The content is registered before the rig is returned because the tests look it up by
        // address straight away.
        ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        foreach (var (address, recipe) in CombatSounds.All) AudioSystem.Current.Register(address, recipe);
        CombatContent.Register();
        return rig;
    }

    public static TheoryData<string> Weapons() => [.. WeaponAssets.All.Select(w => w.Address)];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Every_delivered_gun_sets_up_fires_its_projectile_and_sounds(string address)
    {
        using var rig = Rig();
        var asset = rig.Done(Assets.LoadAsync<WeaponBase>(address));
        var gun = (GunBase)rig.Arm(asset);

        Assert.Equal(asset.title, gun.Name);
        // A main gun's address carries a prefix its title lacks: Gun_MachineGun_0_3 must give
        // MachineGun_0_3. An address without that text must equal the title as it stands.
        Assert.Equal(address.Replace("Gun_MachineGun", "MachineGun"), gun.title);
        Assert.NotEmpty(gun.fireSFXs);
        Assert.Contains(CombatContent.BulletTag, gun.skipTags);
        rig.Seconds(1.5f);
        rig.Gunner.GetAttackHandler().Trigger(Vector2.UnitX, -1);
        rig.Seconds(0.3f);
        // The shot may still be flying or already be back in the pool, so both lists are searched.
        // Take(1) lets a burst pass, and Single then fails only if no bullet was made.
        var shot = Assert.Single(gun.bullets.Concat(gun.inUseBullets).Take(1));
        Assert.Equal(CombatContent.BulletTag, shot.Node.Tag);
        Assert.InRange(shot.velocity, 10, 60);
        // Reads as an implication: if the shot is a BlastProjectile, it needs at least one
        // explosion sound.
        Assert.True(shot is not BlastProjectile blast || blast.explosionSFXs.Length > 0);
    }

    [Fact]
    public void The_gun_label_holds_every_main_and_support_gun_of_the_catalogue()
    {
        using var rig = Rig();
        var guns = rig.Done(Assets.LoadAllAsync<WeaponBase>(WeaponAssets.Label));
        // Both sides are sorted, so load order is irrelevant, but a missing, extra or doubled
        // title still fails.
        Assert.Equal(CatalogueJson.LoadGuns().items.Select(g => g.id).Order(), guns.Select(g => g.title).Order());
        // GetType is compared exactly because "is GunBase" would also accept any other subclass.
        Assert.All(guns.Where(g => g.title.StartsWith("MachineGun", StringComparison.Ordinal)),
            g => Assert.True(g.GetType() == typeof(GunBase) || g is LaserGun or FlameThrower));
    }

    public static TheoryData<string> Models() => [.. GunModels.MainGuns.Select(g => g.id)];

    [Theory]
    [MemberData(nameof(Models))]
    public void Every_main_gun_model_has_its_picture_a_muzzle_ahead_and_the_hand_third(string id)
    {
        using var rig = Rig();
        var model = rig.Done(MachineGunBase.SetUp(rig.Gunner, id));

        Assert.NotNull(model.Node.Children[0].GetComponent<SpriteRenderer>()!.Sprite);
        Assert.True(model.GetShootPoint().LocalPosition.X > 2);
        // The hand is found by position, so the order of the model's children matters: index 0 is
        // the picture and index 2 the hand.
        Assert.Same(model.Node.Children[2], model.hand);
        Assert.False(model.hand!.ActiveSelf);
    }

    [Fact]
    public void Every_projectile_template_and_both_beams_build_with_their_parts()
    {
        using var rig = Rig();
        foreach (var address in ProjectileTemplates.All)
        {
            var node = Registry.Get<Template>(address).Instantiate();
            Assert.NotNull(node.GetComponent<BulletBase>());
            Assert.NotNull(node.GetComponent<Engine.Physics.Collider>());
            Assert.NotNull(node.GetComponentInChildren<VisibleListenner>());
        }
        var laser = Registry.Get<Template>(BeamTemplates.Laser).Instantiate().GetComponent<LaserBeam>()!;
        Assert.True(laser.lines.Length >= 2);
        Assert.False(laser.Node.ActiveSelf);
        Assert.NotNull(Registry.Get<Template>(BeamTemplates.Flame).Instantiate().GetComponent<FlameBeam>()!.firePs);
        Assert.NotNull(AimMarker.Build().GetComponentInChildren<TargetAim>(true));
        Assert.NotNull(TrapPool.Build().GetComponent<TrapSpawner>());
    }

    [Fact]
    public void Shots_fly_through_track_coins_the_train_and_each_other_to_their_target()
    {
        using var rig = Rig();
        TrapPool.Build();
        // Two trigger circles stand in the line of fire at x 2 and 3.5, ahead of the target at 6.
        // A shot stopped by either would leave the hit count short.
        foreach (var (x, layer) in new[] { (2f, CombatContent.CoinLayer), (3.5f, CombatContent.PlayerLayer) })
        {
            var node = new Node(layer) { LocalPosition = new Vector3(x, 0, 0), Layer = Engine.Physics.Layers.Get(layer) };
            node.AddComponent(new Engine.Physics.CircleCollider { Radius = 0.5f, IsTrigger = true });
        }
        var target = rig.Target(6);
        var gun = (GunBase)rig.Arm(rig.Done(Assets.LoadAsync<WeaponBase>("Gun_MachineGun_0_3")));
        rig.Seconds(1);

        rig.Gunner.GetAttackHandler().Trigger(Vector2.UnitX, -1);
        rig.Seconds(0.6f);

        // One trigger of this gun must land two hits, so neither bullet may be used up by the
        // other or by the circles.
        Assert.Equal(2, target.Hits.Count);
        Assert.All(gun.bullets, b => Assert.False(b.Node.ActiveSelf));
    }
}
