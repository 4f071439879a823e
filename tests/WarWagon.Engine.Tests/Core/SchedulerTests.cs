using System.Collections;

namespace WarWagon.Engine.Tests.Core;

[Collection("World")]
public sealed class SchedulerTests : IDisposable
{
    private readonly World world = new();
    private readonly Host host;

    public SchedulerTests() => host = new GameObject("host").AddComponent<Host>();
    public void Dispose() => world.Dispose();

    private sealed class Host : Behaviour { }

    private void Frames(int n) { for (int i = 0; i < n; i++) world.Tick(1 / 60f); }

    [Fact]
    public void GameTimeCallsHoldWhilePausedAndRealTimeCallsDoNot()
    {
        int game = 0, real = 0;
        host.Invoke(() => game++, 0.5f);
        host.Invoke(() => real++, 0.5f, realTime: true);
        Time.timeScale = 0;
        Frames(60);
        Assert.Equal((0, 1), (game, real));
        Time.timeScale = 1;
        Frames(31);
        Assert.Equal((1, 1), (game, real));
    }

    [Fact]
    public void CancelStopsOneActionOrAllOfABehaviour()
    {
        int a = 0, b = 0;
        Action actA = () => a++, actB = () => b++;
        host.Invoke(actA, 0.1f);
        host.Invoke(actB, 0.1f);
        host.CancelInvoke(actA);
        Assert.False(host.IsInvoking(actA));
        Assert.True(host.IsInvoking(actB));
        Frames(10);
        Assert.Equal((0, 1), (a, b));

        host.Invoke(actA, 0.1f);
        host.Invoke(actB, 0.1f);
        host.CancelInvoke();
        Frames(10);
        Assert.Equal((0, 1), (a, b));
    }

    [Fact]
    public void CallsSurviveDeactivationButDieWithTheirBehaviour()
    {
        int n = 0;
        host.Invoke(() => n++, 0.1f);
        host.gameObject.SetActive(false);
        Frames(10);
        Assert.Equal(1, n);
        host.gameObject.SetActive(true);
        host.Invoke(() => n++, 0.1f);
        EngineObject.Destroy(host.gameObject);
        Frames(10);
        Assert.Equal(1, n);
    }

    [Fact]
    public void RoutinesWaitFramesGameSecondsRealSecondsAndNestedRoutines()
    {
        var log = new List<string>();
        IEnumerator Inner()
        {
            log.Add("inner");
            yield return null;
            log.Add("inner done");
        }
        IEnumerator Outer()
        {
            log.Add("start");
            yield return null;
            log.Add("frame");
            yield return new WaitForSeconds(0.5f);
            log.Add("game");
            yield return new WaitForSecondsRealtime(0.5f);
            log.Add("real");
            yield return Inner();
            log.Add("end");
        }
        host.StartCoroutine(Outer());
        Assert.Equal(new[] { "start" }, log); // runs to its first yield at once
        Frames(1);
        Assert.Equal("frame", log[^1]);
        Time.timeScale = 0;
        Frames(60);
        Assert.Equal("frame", log[^1]); // game seconds hold while paused
        Time.timeScale = 1;
        Frames(31);
        Assert.Equal("game", log[^1]);
        Time.timeScale = 0;
        Frames(32); // real seconds run on
        Assert.Equal(new[] { "start", "frame", "game", "real", "inner", "inner done", "end" }, log);
    }

    [Fact]
    public void RoutinesStopWhenTheirObjectIsDeactivated()
    {
        int ticks = 0;
        IEnumerator Count() { while (true) { ticks++; yield return null; } }
        var co = host.StartCoroutine(Count());
        Frames(3);
        host.gameObject.SetActive(false);
        Frames(3);
        host.gameObject.SetActive(true);
        Frames(3);
        Assert.Equal(4, ticks);
        Assert.True(co.isDone);
    }
}
