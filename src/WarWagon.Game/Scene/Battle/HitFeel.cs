using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// What every target of one kind shares: its hit material, the sounds of its hits and of its
/// end, and the pool its hit bursts come from.
/// </summary>
internal sealed record HitFeel(Material hitMaterial, HitSounds sounds, AudioClip? hit, AudioClip? crit, AudioClip? end, HitBursts bursts)
{
    /// <summary>Gives <paramref name="health"/> the sounds of its hits and the burst drawn at <paramref name="burstSprite"/>.</summary>
    public void Dress(Health health, string burstSprite)
    {
        health.hitSounds = sounds;
        health.hitClip = hit;
        health.critClip = crit;
        health.hitBursts = bursts;
        health.hitBurst = Resources.LoadSprite(burstSprite);
    }
}
