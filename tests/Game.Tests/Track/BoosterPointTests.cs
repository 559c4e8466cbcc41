/*
 * Lets the train touch a booster made from the real registered template, to cover the case where
 * the collector has no fighter component. Exceptions from tasks nobody awaits are gathered through
 * a static event, since they would not otherwise reach the test.
 */
using Engine.Physics;

namespace Game.Tests.Trackside;

public class BoosterPointTests
{
    [Fact]
    public void A_booster_taken_by_the_train_itself_hides_its_icon_and_goes_nowhere_without_a_failure()
    {
        using var host = new GameTestHost();
        Content.Art.ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        Content.Crew.CrewTemplates.Register();
        Content.Pickups.TrackPoints.Register();
        var failures = new List<Exception>();
        Tasks.UnobservedFailure += failures.Add;
        var taken = new List<BuffPoint>();
        BuffPoint.onBuffCollected += taken.Add;
        var train = new Node("Train") { Tag = GameUtility.PLAYER_TAG }.AddComponent(new CircleCollider { Radius = 1 });
        var booster = Registry.Get<Template>(Content.Pickups.TrackPoints.BoosterAddress).Instantiate().GetComponent<BoosterBuffPoint>()!;
        booster.SetUp(new Vector3(6, 0, 0));

        booster.OnTriggerEnter(train);
        // The repeated contact must not collect the booster again: the list of taken points holds
        // it once. The 60 frames afterwards give its tasks time to fail.
        booster.OnTriggerEnter(train);
        host.Frames(60);

        Tasks.UnobservedFailure -= failures.Add;
        Assert.Empty(failures);
        Assert.Equal([booster], taken);
        Assert.False(booster.boosterIcon!.Node.ActiveSelf);
        Assert.Equal(new Vector3(6, 0, 0), booster.Node.Position);
    }
}
