/*
 * Checks that a figure runs copies of its behaviours, not the ones assigned to it, and only in its
 * turn of the slicer. The behaviours write their names to one static list, which the test clears
 * and then reads after a counted number of frames.
 */
namespace Game.Tests.Fighters;

public class FigureTests
{
    sealed class Counting : CharacterBehaviour
    {
        /// <summary>
        /// Static, because the figure makes new instances and their calls must land where the test
        /// can read them.
        /// </summary>
        public static List<string> calls = [];

        public override void OnUpdate(Character character) => calls.Add(Name);
    }

    [Fact]
    public void A_figure_copies_its_behaviours_in_order_and_runs_them_in_its_slicer_turn()
    {
        using var host = Fighters.Host();
        new Node("slicer").AddComponent<UpdateSlicer>();
        Counting.calls.Clear();
        var figure = Fighters.Make<PlayerController>(100);
        var first = new Counting { Name = "a" };
        figure.behaviours = [first, new Counting { Name = "b" }];
        Assert.True(figure.SetUp(new CharacterStat(100, 0, 0, 0, 0)).IsCompletedSuccessfully);
        var added = figure.AddBehaviour(new Counting { Name = "c" });
        Assert.Equal(["a", "b", "c"], figure.behaviourInstances.Select(b => b.Name));
        Assert.DoesNotContain(first, figure.behaviourInstances);
        Assert.Same(added, figure.behaviourInstances[^1]);

        host.Frames(8);
        Assert.Equal(["a", "b", "c", "a", "b", "c"], Counting.calls); // every fourth frame

        figure.isStun = true;
        // Four frames hold one turn, so an unchanged count of six proves the turn was skipped.
        host.Frames(4);
        Assert.Equal(6, Counting.calls.Count);
        figure.isStun = false;
        figure.Node.SetActive(false);
        host.Frames(4);
        Assert.Equal(6, Counting.calls.Count);
    }
}
