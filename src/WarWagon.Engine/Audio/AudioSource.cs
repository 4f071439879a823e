namespace WarWagon.Engine;

/// <summary>
/// Plays a clip from a scene object. With <see cref="playOnAwake"/> (off unless the scene sets it)
/// the clip starts each time the object becomes active; deactivating the object stops it. One-shots play alongside the main clip and
/// do not count for <see cref="isPlaying"/>.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private int voice;
    private float volumeLevel = 1f;

    public AudioClip? clip { get; set; }
    public bool loop { get; set; }
    public bool playOnAwake { get; set; }

    /// <summary>0 to 1; applies at once to the playing clip.</summary>
    public float volume
    {
        get => volumeLevel;
        set
        {
            volumeLevel = Mathf.Clamp01(value);
            if (voice != 0) audio.SetVolume(voice, volumeLevel);
        }
    }

    public bool isPlaying => voice != 0 && audio.IsPlaying(voice);

    private IAudio audio => gameObject.world.platform.audio;

    /// <summary>Starts <see cref="clip"/> from the beginning, cutting off the previous play.</summary>
    public void Play()
    {
        Stop();
        if (clip != null) voice = audio.Play(clip, volumeLevel, loop);
    }

    public void Stop()
    {
        if (voice == 0) return;
        audio.Stop(voice);
        voice = 0;
    }

    /// <summary>Plays another clip once over whatever is playing, at <paramref name="volumeScale"/> × <see cref="volume"/>.</summary>
    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f) => audio.PlayOneShot(oneShot, volumeLevel * Mathf.Clamp01(volumeScale));

    protected internal override void OnEnable()
    {
        if (playOnAwake) Play();
    }

    protected internal override void OnDisable() => Stop();
}
