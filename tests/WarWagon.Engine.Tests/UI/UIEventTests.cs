/*
 * Checks the listener list of the interface events: call order, repeated listeners, removal, and
 * changes made while a call is running. Listeners write to a list that is then compared as a
 * whole.
 */
namespace WarWagon.Engine.Tests.UI;

public sealed class UIEventTests
{
    private readonly List<string> calls = new();
    private void First() => calls.Add("first");
    private void Second() => calls.Add("second");

    [Fact]
    public void ListenersRunInOrderAndCanBeRemoved()
    {
        var e = new UIEvent();
        e.AddListener(First);
        e.AddListener(Second);
        e.AddListener(First);
        e.Invoke();
        // Removes one registration only, the latest: First and Second remain in that order, hence
        // "first", "second" from the next call.
        e.RemoveListener(First);
        e.Invoke();
        e.RemoveAllListeners();
        e.Invoke();
        Assert.Equal(["first", "second", "first", "first", "second"], calls);
    }

    [Fact]
    public void ChangesDuringACallApplyFromTheNextCall()
    {
        var e = new UIEvent<int>();
        // Replaces the whole list in mid-call. The running call still reaches the old second
        // listener and does not reach the new one, which first runs with 2.
        e.AddListener(n => { calls.Add($"replace {n}"); e.RemoveAllListeners(); e.AddListener(m => calls.Add($"new {m}")); });
        e.AddListener(n => calls.Add($"old {n}"));
        e.Invoke(1);
        e.Invoke(2);
        Assert.Equal(["replace 1", "old 1", "new 2"], calls);
        Assert.Equal(1, e.listenerCount);
    }
}
