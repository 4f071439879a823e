using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The short sounds of a battle (hits, deaths, falls, blasts), each clip started at most once
/// per <see cref="minGap"/> seconds so that a crowd of hits makes a patter, not a din. Silent
/// while the player's sound setting is off.
/// </summary>
public class HitSounds : Behaviour
{
    /// <summary>The source the clips play through.</summary>
    public AudioSource source = null!;
    /// <summary>Shortest real time between two starts of the same clip.</summary>
    public float minGap = 0.07f;

    private readonly List<AudioClip> clips = new();
    private readonly List<float> lastStart = new();

    public void Play(AudioClip? clip, float volume = 1f)
    {
        if (clip == null || GM.Ins.data.playerData.sound != 1) return;
        int slot = clips.IndexOf(clip);
        if (slot < 0)
        {
            clips.Add(clip);
            lastStart.Add(float.NegativeInfinity);
            slot = clips.Count - 1;
        }
        float now = Time.unscaledTime;
        if (now - lastStart[slot] < minGap) return;
        lastStart[slot] = now;
        source.PlayOneShot(clip, volume);
    }
}
