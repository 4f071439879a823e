using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// A running game started by <see cref="GameHost.Start"/>: the scene, stepped from outside.
/// Two sessions never run at once; <see cref="Dispose"/> ends the scene and another
/// <see cref="GameHost.Start"/> may follow in the same process.
/// </summary>
public sealed class GameSession : IDisposable
{
    /// <summary>Length of one frame of <see cref="RunFor"/>: 1/60 s.</summary>
    public const float FrameSeconds = 1f / 60f;

    private List<string>? finalLog;
    private readonly string previousResourcesRoot;

    internal GameSession(World world, string previousResourcesRoot)
    {
        this.world = world;
        this.previousResourcesRoot = previousResourcesRoot;
    }

    /// <summary>The loaded scene.</summary>
    public World world { get; }

    /// <summary>The session has ended.</summary>
    public bool isDisposed { get; private set; }

    /// <summary>Every log message of this session so far, in order (kept after <see cref="Dispose"/>).</summary>
    public IReadOnlyList<string> logMessages => finalLog ?? (IReadOnlyList<string>)Log.messages;

    /// <summary>One frame of <paramref name="dt"/> real seconds; game time advances by dt × the time scale.</summary>
    public void Step(float dt)
    {
        ThrowIfDisposed();
        world.Tick(dt);
    }

    /// <summary>
    /// round(<paramref name="seconds"/> × 60) frames of 1/60 s of real time each, whatever the
    /// time scale (2.5 s = 150 frames).
    /// </summary>
    public void RunFor(float seconds)
    {
        int frames = (int)MathF.Round(seconds * 60f);
        for (int i = 0; i < frames; i++)
            Step(FrameSeconds);
    }

    /// <summary>The game's window gained or lost the focus: a running fight pauses when it goes (<see cref="FocusPause"/>).</summary>
    public void SetFocus(bool focused)
    {
        ThrowIfDisposed();
        if (!focused) FocusPause.OnFocusLost();
    }

    /// <summary>
    /// The player closes the game: the save is written as the game holds it now (equipment worn or
    /// taken off and settings changed since the last save are in memory only), then the scene ends.
    /// </summary>
    public void Quit()
    {
        if (isDisposed) return;
        try
        {
            GM.Ins.data.SavePlayerData();
        }
        finally
        {
            Dispose();
        }
    }

    /// <summary>Ends the scene (every object is destroyed), forgets the singletons and restores the resource folder.</summary>
    public void Dispose()
    {
        if (isDisposed) return;
        isDisposed = true;
        try
        {
            world.Dispose();
        }
        finally
        {
            SingletonRegistry.ResetAll();
            // A session on fixture resources must not leave them to whatever runs next.
            Resources.root = previousResourcesRoot;
            finalLog = Log.messages.ToList();
        }
    }

    private void ThrowIfDisposed()
    {
        if (isDisposed) throw new ObjectDisposedException(nameof(GameSession));
    }
}
