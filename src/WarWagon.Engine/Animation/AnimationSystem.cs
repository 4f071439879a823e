namespace WarWagon.Engine;

/// <summary>
/// Advances every live skeleton component once per frame, after tweens and before late updates.
/// Components register while enabled; one disabled or destroyed by an animation callback during
/// the pass is skipped from then on, one enabled during the pass starts next frame. Allocates
/// nothing per frame once the list has grown.
/// </summary>
public sealed class AnimationSystem
{
    private readonly List<SkeletonPlayer?> players = new();
    private bool hasGaps;

    /// <summary>How many skeleton components are live.</summary>
    public int count { get; private set; }

    internal void Add(SkeletonPlayer player)
    {
        if (player.systemSlot >= 0) return;
        player.systemSlot = players.Count;
        players.Add(player);
        count++;
    }

    internal void Remove(SkeletonPlayer player)
    {
        if (player.systemSlot < 0) return;
        players[player.systemSlot] = null;
        player.systemSlot = -1;
        hasGaps = true;
        count--;
    }

    internal void Tick(float gameDelta, float realDelta)
    {
        int present = players.Count;
        for (int i = 0; i < present; i++) players[i]?.Advance(gameDelta, realDelta);
        if (hasGaps) CloseGaps();
    }

    private void CloseGaps()
    {
        int write = 0;
        for (int read = 0; read < players.Count; read++)
        {
            var player = players[read];
            if (player == null) continue;
            player.systemSlot = write;
            players[write++] = player;
        }
        players.RemoveRange(write, players.Count - write);
        hasGaps = false;
    }
}
