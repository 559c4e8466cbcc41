/*
 * Covers the people and trains built from the delivered art: which animation a figure plays for
 * its weapon, how a mechanic walks, how a train's seats are laid out, and how damage shows on its
 * skeleton. Each test starts a host and registers art, crew and train templates, then instantiates
 * what it needs from the Registry by address. Results are read back from the animation state, the
 * skeleton's slots or the node positions.
 */
using Content.Art;
using Content.Crew;
using Content.Trains;
using Engine.Animation;

namespace Game.Tests.Fighters;

public class CrewTests
{
    static void RegisterFighters()
    {
        ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        CrewTemplates.Register();
        TrainTemplates.Register();
    }

    sealed class NumberedGun : WeaponBase;

    /// <summary>
    /// Sets the weapon directly instead of through a weapon set-up, and does so before the
    /// animation handler's SetUp. A null id leaves the figure without a weapon.
    /// </summary>
    static PlayerController Figure(int? weaponId)
    {
        var figure = Registry.Get<Template>(PlayerTemplate.Address).Instantiate().GetComponent<PlayerController>()!;
        if (weaponId is { } id) figure.weaponInstance = new NumberedGun { id = id };
        figure.GetAnimationHandler().SetUp(figure);
        return figure;
    }

    /// <summary>
    /// Reads track 0 and throws if nothing plays there, so a figure without an animation fails the
    /// test.
    /// </summary>
    static string Playing(Character figure) => figure.GetAnimationHandler().GetAnimator()!.State.GetCurrent(0)!.Animation.Name;

    [Theory]
    [InlineData(3, "idle/3", "attack/3")]
    [InlineData(null, "idle_without_gun", "attack/big_gun")]
    public void A_figure_idles_and_shoots_by_the_number_of_its_weapon(int? weaponId, string idle, string shoot)
    {
        using var host = Fighters.Host();
        RegisterFighters();
        var figure = Figure(weaponId);
        host.Frames(1);
        figure.GetAnimationHandler().SetIdle();
        Assert.Equal(idle, Playing(figure));
        figure.GetAnimationHandler().SetShoot();
        Assert.Equal(shoot, Playing(figure));
    }

    [Fact]
    public void Shooting_animations_start_at_most_every_three_tenths_of_a_second()
    {
        using var host = Fighters.Host();
        RegisterFighters();
        var figure = Figure(0);
        host.Frames(1);
        var starts = 0;
        // Counts starts of the attack alone, so an idle that starts in between does not disturb
        // the number. SetShoot is called on each of the 60 frames.
        figure.GetAnimationHandler().GetAnimator()!.State.Start += e => starts += e.Animation.Name == "attack/0" ? 1 : 0;
        for (var frame = 0; frame < 60; frame++)
        {
            figure.GetAnimationHandler().SetShoot();
            host.Frames(1);
        }
        Assert.Equal(4, starts); // at 0, 0.3, 0.6 and 0.9 s of one second
    }

    [Fact]
    public void A_mechanic_walks_out_then_to_its_destination_and_leaves()
    {
        using var host = Fighters.Host();
        RegisterFighters();
        var mechanic = Registry.Get<Template>(MechanicTemplate.Address(1)).Instantiate().GetComponent<PlayerMechanic>()!;
        mechanic.SetUp(new Vector3(2, -0.45f, 0), -1, 2);
        host.Frames(1);
        Assert.Equal("fixer/2", mechanic.anim!.State.GetCurrent(0)!.Animation.Name);
        // Counted instead of flagged, so that an arrival reported twice would show.
        var arrived = 0;
        mechanic.TravelToPoint(new Vector3(6, -1, 0), () => { arrived++; mechanic.Node.SetActive(false); }, 0.5f);
        Assert.Equal(1, mechanic.Node.LocalScale.X); // faces its destination on the right
        // The first leg goes the given 0.5 units from the start at x 2, already at the
        // destination's height of -1. The walk to x 6 follows.
        Assert.Equal(new Vector3(2.5f, -1, 0), mechanic.wayPoints[1]);
        host.Frames(120);
        Assert.Equal(1, arrived);
        Assert.False(mechanic.Node.ActiveSelf);
        // Compared at zero decimals, so the mechanic may stop up to about half a unit from x 6.
        Assert.Equal(6, mechanic.Node.Position.X, 0);
    }

    [Theory]
    [InlineData("Train_0", 0)]
    [InlineData("Train_1", 1)]
    [InlineData("Train_2", 2)]
    [InlineData("Train_3", 3)]
    [InlineData("Train_4", 4)]
    public void A_train_has_its_own_seats_first_then_three_empty_ones_and_shows_its_damage_on_the_rig(string id, int own)
    {
        using var host = Fighters.Host();
        RegisterFighters();
        var train = Registry.Get<Template>(id).Instantiate().GetComponent<Train>()!;
        host.Frames(1);
        Assert.Equal(own + TrainTemplates.HiredSeats, train.allySeats.Count);
        // TakeWhile stops at the first inactive seat, so this proves that the active seats come
        // first as well as how many there are.
        Assert.Equal(own, train.allySeats.TakeWhile(s => s.ActiveSelf).Count());
        Assert.All(train.allySeats.Skip(own), s => Assert.False(s.ActiveSelf));
        // A figure is about 1.3 wide: no two riders sit in each other, and the gun is on the train's back.
        var riders = train.allySeats.Append(train.mainPlayerSeat!).Select(s => new Vector2(s.LocalPosition.X, s.LocalPosition.Y)).ToList();
        // Starting j after i compares each pair once and never a seat with itself.
        for (var i = 0; i < riders.Count; i++)
            for (var j = i + 1; j < riders.Count; j++)
                Assert.True(Vector2.Distance(riders[i], riders[j]) >= 1.3f, $"{id}: seats {i} and {j} overlap at {riders[i]} and {riders[j]}");
        // The train drives towards -x, so a larger x lies further back: the gun must sit behind
        // the rearmost rider.
        Assert.True(train.gunMounter!.LocalPosition.X > riders.Max(r => r.X));
        Assert.False(train.willDestroyOnInvisible);

        var rig = train.mainBody!.GetComponent<SkeletonAnimation>()!.Skeleton;
        // Lists what the three damage slots show, with a dash for an empty slot, so a missing and
        // a surplus overlay both fail the comparison.
        string Overlays() => string.Join(",", new[] { "damage_1", "damage_2", "damage_3" }.Select(s => rig.FindSlot(s)!.AttachmentName ?? "-"));
        Assert.Equal("-,-,-", Overlays());
        // The index falls as damage grows: 1 shows two overlays and 3 shows none. SetTrain has to
        // follow the change to bring the rig in line, and going back to 3 must remove the overlays
        // already shown.
        train.currentDamageIndex = 1;
        train.SetTrain();
        Assert.Equal("damage_1,damage_2,-", Overlays());
        train.currentDamageIndex = 3;
        train.SetTrain();
        Assert.Equal("-,-,-", Overlays());
    }

    [Fact]
    public void A_hit_on_the_train_flashes_its_body_white_and_then_clears()
    {
        using var host = Fighters.Host();
        RegisterFighters();
        var train = Registry.Get<Template>("Train_0").Instantiate().GetComponent<Train>()!;
        train.defaultHealthPoint = train.healthPoint = 100;
        train.GetAnimationHandler().SetUp(train);
        var body = train.mainBody!.GetComponent<SkeletonAnimation>()!;
        host.Frames(1);
        train.GetHit(null, 10, null);
        host.Frames(4);
        // The flash fades with time, so four frames after the hit it must still be visible without
        // exceeding the train's own getHitFill. Twelve frames later it has to be exactly 0.
        Assert.InRange(body.Flash, 0.05f, train.getHitFill);
        host.Frames(12);
        Assert.Equal(0, body.Flash);
        // Health is still 90, but any first hit moves the look from 3 to 2.
        Assert.Equal(2, train.currentDamageIndex);
    }
}
