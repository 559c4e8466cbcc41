/*
 * Checks that UiEvent runs its listeners in the order added, carries on past one that throws, and
 * tolerates listeners that edit the list mid-run, by comparing the strings they leave behind.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class UiEventTests
{
    [Fact]
    public void A_failing_listener_is_logged_and_the_others_still_run()
    {
        using var host = new TestHost();
        var calls = new List<string>();
        var e = new UiEvent { () => calls.Add("a"), () => throw new InvalidOperationException("boom"), () => calls.Add("c") };
        e.Invoke();
        Assert.Equal(["a", "c"], calls);
        // Both events report to the same counter, so it reads 1 here and 2 after the typed event.
        Assert.Equal(1, Log.ErrorCount);

        var typed = new UiEvent<int>();
        typed.AddListener(_ => throw new InvalidOperationException("boom"));
        typed.AddListener(v => calls.Add($"v{v}"));
        typed.Invoke(7);
        Assert.Equal("v7", calls[^1]);
        Assert.Equal(2, Log.ErrorCount);
    }

    [Fact]
    public void Listeners_may_change_the_list_while_it_runs()
    {
        using var host = new TestHost();
        var calls = new List<string>();
        var e = new UiEvent();
        Action late = () => calls.Add("late");
        Action once = null!;
        once = () =>
        {
            calls.Add("once");
            e.RemoveListener(once);
            e.AddListener(late);
        };
        e.AddListener(once);
        e.AddListener(() => calls.Add("always"));

        // Changes made during a run wait for the next one: "always" is not skipped when once
        // removes itself, and late first runs in the second pass, after "always".
        e.Invoke();
        Assert.Equal(["once", "always"], calls);
        e.Invoke();
        Assert.Equal(["once", "always", "always", "late"], calls);
        e.RemoveAllListeners();
        e.Invoke();
        Assert.Equal(4, calls.Count);
    }
}
