/*
 * Pairs each output name with the method that synthesises its sound, joining the interface,
 * weapon, impact, progress and music code in one ordered list. A name doubles as the file name, so
 * "Coin" stands for Coin.wav and two entries must not share one.
 */
using SoundGen.Music;

namespace SoundGen.Clips;

/// <summary>Every clip the tool writes, in the order it writes them.</summary>
public static class ClipCatalogue
{
    /// <summary>
    /// Entries hold method references, not results, so building the list renders nothing; synthesis
    /// runs when a clip's Render is invoked.
    /// </summary>
    public static IReadOnlyList<Clip> All { get; } =
    [
        new("Click", InterfaceSounds.Click),
        new("Coin", InterfaceSounds.Coin),
        new("BuyBox", InterfaceSounds.BuyBox),
        new("Upgrade", InterfaceSounds.Upgrade),
        new("Error", InterfaceSounds.Error),
        new("Shoot", WeaponSounds.Shoot),
        new("Arrow", WeaponSounds.Arrow),
        new("Fireball", WeaponSounds.Fireball),
        new("RockThrow", WeaponSounds.RockThrow),
        new("Hit", ImpactSounds.Hit),
        new("CritHit", ImpactSounds.CritHit),
        new("EnemyDie", ImpactSounds.EnemyDie),
        new("BoxHit", ImpactSounds.BoxHit),
        new("BoxBreak", ImpactSounds.BoxBreak),
        new("Explosion", ImpactSounds.Explosion),
        new("TowerFall", ImpactSounds.TowerFall),
        new("LevelUp", ProgressSounds.LevelUp),
        new("SkillPick", ProgressSounds.SkillPick),
        new("ChestOpen", ProgressSounds.ChestOpen),
        new("Win", ProgressSounds.Win),
        new("Lose", ProgressSounds.Lose),
        new("Music", SongMix.Render),
    ];
}
