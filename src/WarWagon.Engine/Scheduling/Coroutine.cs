using System.Collections;

namespace WarWagon.Engine;

/// <summary>A running routine: a stack of enumerators and the wait the top one asked for.</summary>
public sealed class Coroutine
{
    private readonly Stack<IEnumerator> stack = new();
    private float waitGame, waitReal;
    internal readonly Behaviour owner;
    internal bool stopped;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        this.owner = owner;
        stack.Push(routine);
    }

    public bool isDone => stopped;

    /// <summary>Runs the routine until its next wait. False once it has finished.</summary>
    internal bool Advance(float gameDelta, float realDelta)
    {
        if (waitGame > 0f) { waitGame -= gameDelta; if (waitGame > 0f) return true; }
        if (waitReal > 0f) { waitReal -= realDelta; if (waitReal > 0f) return true; }
        while (stack.Count > 0 && !stopped)
        {
            var top = stack.Peek();
            if (!top.MoveNext()) { stack.Pop(); continue; }
            switch (top.Current)
            {
                case WaitForSeconds w: waitGame = w.seconds; return true;
                case WaitForSecondsRealtime w: waitReal = w.seconds; return true;
                case IEnumerator nested: stack.Push(nested); continue;
                default: return true; // null or anything else: the next frame
            }
        }
        stopped = true;
        return false;
    }
}

/// <summary>Yield from a routine to wait this many seconds of game time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public readonly float seconds = seconds;
}

/// <summary>Yield from a routine to wait this many seconds of real time (runs on while paused).</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public readonly float seconds = seconds;
}
