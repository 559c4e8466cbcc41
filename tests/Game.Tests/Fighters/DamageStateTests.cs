/*
 * Follows a train through its damage looks, from the first hit by way of healing and revival to
 * the wreck that brakes to a halt. currentDamageIndex runs from 3, undamaged, down to 0, and
 * selects the one node in trainDamageObjs that is visible. MakeTrain prepares that starting state,
 * and Shown reads the visible look back, so the tests can compare the index with what is on
 * screen. Hits lower the index step by step, while a heal works it out afresh from health.
 */
using Engine.Rendering;

namespace Game.Tests.Fighters;

public class DamageStateTests
{
    /// <summary>
    /// Builds a train without a skeleton, with four plain nodes standing for the looks. The index
    /// is set to 3 by hand so that the first hit has a step to take.
    /// </summary>
    static Train MakeTrain(int health)
    {
        var train = Fighters.Make<Train>(health);
        train.animationHandler = train.Node.AddComponent(new TrainAnimationHandler());
        train.animationHandler.SetUp(train);
        for (var i = 0; i < 4; i++) train.trainDamageObjs.Add(new Node($"look {i}", train.Node));
        train.currentDamageIndex = 3;
        return train;
    }

    /// <summary>
    /// Gives the index of the visible look, or -1 when none or more than one is active. Comparing
    /// it with an index therefore also checks that the other looks are hidden.
    /// </summary>
    static int Shown(Train train) => train.trainDamageObjs.FindIndex(n => n.ActiveSelf && train.trainDamageObjs.Count(o => o.ActiveSelf) == 1);

    // From 100 health: any first hit shows look 2; looks 1 and 0 follow only once health is at or below 70 and 50,
    // and one hit moves at most one look however large it is.
    [Theory]
    [InlineData(new[] { 1 }, new[] { 2 })]
    [InlineData(new[] { 5, 20, 10 }, new[] { 2, 2, 1 })]
    [InlineData(new[] { 90 }, new[] { 2 })]
    [InlineData(new[] { 40, 15, 10 }, new[] { 2, 1, 0 })]
    [InlineData(new[] { 30, 1, 19, 1 }, new[] { 2, 1, 0, 0 })]
    public void Hits_step_the_look_down_one_state_at_a_time(int[] hits, int[] looks)
    {
        using var host = Fighters.Host();
        var train = MakeTrain(100);
        host.Frames(1);
        for (var i = 0; i < hits.Length; i++)
        {
            // Hits of 30, 1, 19 and 1 leave 70, 69, 50 and 49 health. The looks are 2, 1, 0 and 0:
            // the first hit gives 2 although 70 already meets the next limit, and 0 is the floor.
            train.GetHit(null, hits[i], null);
            Assert.Equal(looks[i], train.currentDamageIndex);
            Assert.Equal(looks[i], Shown(train));
        }
    }

    [Theory]
    [InlineData(100, 2)]
    [InlineData(55, 1)]
    [InlineData(71, 2)]
    [InlineData(70, 1)]
    [InlineData(30, 0)]
    public void A_heal_shows_the_highest_look_the_health_is_above(int healTo, int look)
    {
        using var host = Fighters.Host();
        var train = MakeTrain(100);
        host.Frames(1);
        // Leaves 5 health and look 0, so a heal to 71 has to jump two looks at once. Above 70
        // gives 2, above 50 gives 1, and the rest stay at 0; even full health does not bring back
        // look 3.
        foreach (var hit in new[] { 40, 15, 40 }) train.GetHit(null, hit, null);
        Assert.Equal(5, train.healthPoint);
        train.Heal(healTo - train.healthPoint);
        Assert.Equal(look, train.currentDamageIndex);
        Assert.Equal(look, Shown(train));
    }

    [Fact]
    public void The_killing_hit_explodes_once_and_a_revive_restores_the_best_health_in_look_two()
    {
        using var host = Fighters.Host();
        var train = MakeTrain(100);
        host.Frames(1);
        var deaths = new List<PointBase>();
        var hits = 0;
        PointBase.onDie += deaths.Add;
        train.onGetHit += (_, _, _, _) => hits++;
        train.GetHit(null, 60, null);
        train.GetHit(null, 500, null);
        // The train is already invulnerable after the killing hit, so this one raises neither a
        // hit nor a death.
        train.GetHit(null, 10, null);
        Assert.Equal([train], deaths);
        Assert.Equal(2, hits);
        Assert.False(train.isVunerable);
        Assert.False(train.isDead); // exploded, not yet wrecked

        train.Revive();
        // Revive leaves the train invulnerable, so its caller has to set isVunerable before hits
        // count again.
        Assert.Equal((100, 2, false), (train.healthPoint, train.currentDamageIndex, train.isVunerable));
        Assert.Equal(2, Shown(train));
    }

    // A boss's hit knocks the train about: the heavier camera shake and the longer impact shake of the body.
    // Any other attacker, or none, gives the ordinary camera shake and the short hit shake.
    [Theory]
    [InlineData("Boss", 2f, 0.2f)]
    [InlineData("Enemy", 1f, 0.15f)]
    [InlineData(null, 1f, 0.15f)]
    public void A_boss_hit_knocks_the_train_harder_than_any_other(string? tag, float amplitude, float shake)
    {
        using var host = Fighters.Host();
        var view = new Node("Camera");
        view.AddComponent<Camera>();
        view.AddComponent<CameraRig>();
        var camera = view.AddComponent(new CameraController());
        var train = MakeTrain(100);
        var attacker = tag is null ? null : Fighters.Make<Character>(10, at: new Vector3(5, 0, 0));
        if (attacker is not null) attacker.Node.Tag = tag!;
        host.Frames(1);

        train.GetHit(attacker, 10, null);
        // The damage is the same in each row, so the attacker's tag alone accounts for the
        // different amplitude and shake time.
        Assert.Equal((10f, amplitude), (camera.noise!.FrequencyGain, camera.noise.AmplitudeGain));
        Assert.True(train.isShaking);
        // The shake takes its first step at once.
        Assert.Equal(shake - Clock.FixedDeltaTime, train.shakeTimer, 3);
        Assert.Equal(90, train.healthPoint);
    }

    [Fact]
    public void The_wreck_brakes_to_a_stop_and_shows_once()
    {
        using var host = Fighters.Host();
        var train = MakeTrain(100);
        var body = new Node("body", train.Node);
        body.SetSiblingIndex(0); // the body that hides is the first child of a train without a skeleton
        var wreck = new Node("wreck", train.Node);
        wreck.SetActive(false);
        train.destroyedBody = wreck;
        host.Frames(1);
        train.GetMoveHandler().Move(-1);
        host.Frames(30);
        train.Dead();
        // A second death while the train is still braking must not disturb the stop or its
        // distance.
        train.Dead();
        var from = train.GetPosition().X;
        Fighters.FramesUntil(host, () => wreck.ActiveSelf, 1200);
        Assert.True(wreck.ActiveSelf, "the wreck shows once the train has stopped");
        Assert.False(body.ActiveSelf);
        // The train moves towards -x, so the start minus the end is its braking distance, allowed
        // 1.6 units either side of 30.
        Assert.InRange(from - train.GetPosition().X, 28.4f, 31.6f);
        Assert.Equal(0, train.GetMoveHandler().speedMultiply);
        Assert.False(train.GetMoveHandler().isMoving);
        var stopped = train.GetPosition().X;
        // Another 30 frames show that the train has really stopped and does not creep on.
        host.Frames(30);
        Assert.Equal(stopped, train.GetPosition().X);
    }
}
