namespace WarWagon.Engine;

/// <summary>
/// What the backend plays sound through. A voice is one playing clip, named by a number the
/// backend hands out (never 0).
/// </summary>
public interface IAudio
{
    /// <summary>Starts <paramref name="clip"/> at <paramref name="volume"/> (0 to 1) and returns its voice.</summary>
    int Play(AudioClip clip, float volume, bool loop);

    /// <summary>Plays a clip once to its end, with no voice to stop or query.</summary>
    void PlayOneShot(AudioClip clip, float volume);

    /// <summary>Stops a voice; unknown or finished voices are ignored.</summary>
    void Stop(int voice);

    void SetVolume(int voice, float volume);

    /// <summary>The voice is still sounding (a looping voice until it is stopped).</summary>
    bool IsPlaying(int voice);
}
