using Microsoft.Xna.Framework.Audio;
using WarWagon.Engine;

namespace WarWagon.Desktop;

/// <summary>
/// Sound through MonoGame's OpenAL. A machine without a sound device (CI, servers) is normal:
/// the first failure to open one is logged once and the game runs silent, its voices never playing.
/// </summary>
internal sealed class DesktopAudio : IAudio
{
    private readonly Dictionary<int, SoundEffectInstance> voices = new();
    private readonly List<int> finished = new();
    private readonly bool silent;
    private int lastVoice;

    public DesktopAudio()
    {
        try
        {
            SoundEffect.Initialize();
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException)
        {
            silent = true;
            Log.Warning($"No sound device ({e.Message}); the game runs silent.");
        }
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        int voice = ++lastVoice;
        if (silent) return voice;
        ForgetFinishedVoices();
        var effect = SoundFiles.Load(clip);
        if (effect == null) return voice;
        var instance = effect.CreateInstance();
        instance.IsLooped = loop;
        instance.Volume = Math.Clamp(volume, 0f, 1f);
        instance.Play();
        voices[voice] = instance;
        return voice;
    }

    public void PlayOneShot(AudioClip clip, float volume)
    {
        if (!silent) SoundFiles.Load(clip)?.Play(Math.Clamp(volume, 0f, 1f), 0f, 0f);
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var instance)) return;
        instance.Stop();
        instance.Dispose();
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var instance)) instance.Volume = Math.Clamp(volume, 0f, 1f);
    }

    // A voice held while the window is away still counts as playing, so the game does not start it again.
    public bool IsPlaying(int voice) => voices.TryGetValue(voice, out var instance) && instance.State != SoundState.Stopped;

    /// <summary>Holds every voice (the music among them) where it is, until <see cref="Resume"/>.</summary>
    public void Pause()
    {
        foreach (var instance in voices.Values)
            if (instance.State == SoundState.Playing) instance.Pause();
    }

    /// <summary>Plays on the voices <see cref="Pause"/> held.</summary>
    public void Resume()
    {
        foreach (var instance in voices.Values)
            if (instance.State == SoundState.Paused) instance.Resume();
    }

    // OpenAL has a limited number of sources: give back those of voices that have ended.
    private void ForgetFinishedVoices()
    {
        foreach (var (voice, instance) in voices)
            if (instance.State == SoundState.Stopped) finished.Add(voice);
        foreach (int voice in finished) Stop(voice);
        finished.Clear();
    }
}
