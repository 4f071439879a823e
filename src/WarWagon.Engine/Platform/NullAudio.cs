namespace WarWagon.Engine;

/// <summary>
/// Plays nothing and records what was asked. Without real sound a clip never ends by itself, so a
/// voice counts as playing until it is stopped.
/// </summary>
public sealed class NullAudio : IAudio
{
    private readonly HashSet<int> playing = new();
    private readonly List<string> playedClips = new();
    private int lastVoice;

    /// <summary>Names of the clips started so far (voices and one-shots), in order.</summary>
    public IReadOnlyList<string> played => playedClips;
    public int stopCalls { get; private set; }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        playedClips.Add(clip.name);
        playing.Add(++lastVoice);
        return lastVoice;
    }

    public void PlayOneShot(AudioClip clip, float volume) => playedClips.Add(clip.name);

    public void Stop(int voice)
    {
        stopCalls++;
        playing.Remove(voice);
    }

    public void SetVolume(int voice, float volume) { }

    public bool IsPlaying(int voice) => playing.Contains(voice);
}
