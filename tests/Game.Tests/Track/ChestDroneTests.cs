/*
 * Follows the chest from the drone that carries it to the offer it opens. A drone without health
 * drops a pooled chest, the chest opens a panel when it meets the ground, and the clock slows and
 * then freezes while that panel is open. The tests share a track rig whose effect log and object
 * pool show what was started and dropped, and whose time is counted in frames, sixty to the
 * second.
 */
using Content.Traps;

namespace Game.Tests.Trackside;

/// <summary>The chest drone, the chest it drops and the offer the chest opens, with the time scale around it.</summary>
public class ChestDroneTests
{
    /// <summary>
    /// Health is the number of counted hits, not damage points, and the coins are handed on to the
    /// dropped chest. The frame at the end passes before any test strikes the drone.
    /// </summary>
    static ChestDroneObject Drone(TrackRig rig, int health, int coin)
    {
        var drone = Registry.Get<Template>(TrackObstacles.Address(TrackObstacles.Drone)).Instantiate().GetComponent<ChestDroneObject>()!;
        // Placed here by hand, not by the spawn tables, whose arrival would ask a run for its turn.
        drone.Node.GetComponent<DroneArrival>()!.Enabled = false;
        drone.SetUp(new Vector3(-10, 8, 0), health, coin);
        rig.Host.Frames(1);
        return drone;
    }

    /// <summary>
    /// The panel manager finds a panel by the address derived from its type, so this must be
    /// registered before a chest touches the ground.
    /// </summary>
    static void OfferTemplate() => Registry.Template(UI.PanelManager.AddressOf(typeof(AdChestRewardPanel)), () =>
        new Node("Offer").AddComponent(new AdChestRewardPanel()).Node);

    [Fact]
    public void A_drone_counts_one_hit_in_each_fifth_of_a_second_and_falls_to_the_hit_after_its_health_dropping_its_chest_once()
    {
        using var rig = new TrackRig();
        var drone = Drone(rig, health: 3, coin: 40);
        for (var i = 0; i < 3; i++)
        {
            drone.GetHit(null, 500, null);
            rig.Seconds(0.1f);
            // At zero health the next hit brings the drone down however soon it comes, so the
            // extra hit is left out of the last round. In the earlier rounds counted hits lie 0.25
            // seconds apart, and the extra one comes 0.1 seconds after its predecessor.
            if (i == 2) continue;
            // Too soon after the counted one: it shakes the drone but costs nothing.
            drone.GetHit(null, 500, null);
            Assert.Equal(2 - i, drone.HealthPoint);
            rig.Seconds(0.15f);
        }
        Assert.Equal(0, drone.HealthPoint);
        Assert.True(drone.Node.ActiveSelf, "a drone at zero still flies until the next hit");
        // Read while the drone still flies, to compare with where the chest appears.
        var hangs = drone.chestTransform!.Position;

        drone.GetHit(null, 1, null);
        // The drone has already fallen, so this hit must not drop another chest or start effect 8
        // again.
        drone.GetHit(null, 1, null);
        rig.Host.Frames(2);

        Assert.False(drone.Node.ActiveSelf);
        Assert.Single(rig.Effects, e => e.Id == 8);
        var chest = Assert.Single(rig.Objects.stack![ChestDroneObject.ChestTemplate]).GetComponent<AdRewardChestObject>()!;
        Assert.Equal(40, chest.coin);
        Assert.InRange(Vector3.Distance(chest.Node.Position, hangs), 0, 0.5f);
    }

    [Theory]
    [InlineData("left open", 0f)]
    [InlineData("closed within the second", 1f)]
    [InlineData("closed after the freeze", 1f)]
    public void A_broken_chest_slows_the_game_opens_its_offer_and_freezes_a_real_second_later_only_while_the_offer_is_open(string how, float scale)
    {
        using var rig = new TrackRig();
        OfferTemplate();
        var chest = Registry.Get<Template>(ChestTemplates.ChestAddress).Instantiate().GetComponent<AdRewardChestObject>()!;
        chest.SetUp(25, new Vector3(-5, 3, 0));
        chest.OnTriggerEnter(new Node("Ground") { Tag = AdRewardChestObject.GroundTag }.AddComponent(new Engine.Physics.BoxCollider()));
        rig.Seconds(0.55f);

        Assert.Equal(1f / 17, Clock.TimeScale, 4);
        var offer = UI.PanelManager.Instance!.Node.GetComponentInChildren<AdChestRewardPanel>(true)!;
        Assert.Equal(25, offer.total);
        Assert.Single(rig.Effects, e => e.Id == 12 && e.At.Y == 0);

        if (how == "closed within the second") offer.Skip();
        // At a seventeenth of normal speed, 1.1 seconds of frames move game time by only about
        // 0.065 seconds, so the freeze can arrive in this wait only because its delay runs on real
        // time.
        rig.Seconds(1.1f);
        if (how == "closed after the freeze")
        {
            Assert.Equal(0f, Clock.TimeScale);
            offer.OnBack();
        }
        rig.Host.Frames(30);
        Assert.Equal(scale, Clock.TimeScale);
        // The physics step has to shrink and recover together with the time scale, so the ratio to
        // the default step equals the scale.
        Assert.Equal(scale, Clock.FixedDeltaTime / Clock.DefaultFixedStep, 3);
    }

    [Fact]
    public void A_second_drone_reuses_the_chest_which_offers_its_own_coins_again()
    {
        using var rig = new TrackRig();
        OfferTemplate();
        var coins = new List<int>();
        for (var round = 1; round <= 2; round++)
        {
            var drone = Drone(rig, health: 1, coin: round * 10);
            drone.GetHit(null, 1, null);
            rig.Seconds(0.3f);
            drone.GetHit(null, 1, null);
            rig.Host.Frames(2);
            var chest = rig.Objects.stack![ChestDroneObject.ChestTemplate].Single().GetComponent<AdRewardChestObject>()!;
            chest.OnTriggerEnter(new Node("Ground") { Tag = AdRewardChestObject.GroundTag }.AddComponent(new Engine.Physics.BoxCollider()));
            // Touching the ground again must not open a second offer.
            chest.OnTriggerEnter(new Node("Ground") { Tag = AdRewardChestObject.GroundTag }.AddComponent(new Engine.Physics.BoxCollider()));
            rig.Seconds(0.6f);
            // Panels closed in an earlier round may still exist under the manager, so only active
            // ones count as offers.
            var offers = UI.PanelManager.Instance!.Node.GetComponentsInChildren<AdChestRewardPanel>(true).Where(p => p.Node.ActiveSelf).ToList();
            var offer = Assert.Single(offers);
            coins.Add(offer.total);
            offer.Skip();
            // These 1.5 seconds go past the moment at which the freeze would have struck, showing
            // that closing the offer cancelled it.
            rig.Host.Frames(90);
            Assert.Equal(1f, Clock.TimeScale);
        }
        Assert.Equal([10, 20], coins);
        Assert.Single(rig.Objects.stack![ChestDroneObject.ChestTemplate]);
    }
}
