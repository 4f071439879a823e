/*
 * Checks AudioSource and Haptics against a silent platform that records the calls it receives. The
 * world is created with that platform, so sounds played by sources end up in its NullAudio, where
 * the tests read clip names and stop counts.
 */
namespace WarWagon.Engine.Tests.Audio;

[Collection("World")]
public sealed class AudioSourceTests : IDisposable
{
    private readonly NullPlatform platform = new();
    private readonly World world;
    private readonly AudioClip music = new("Music", "Music.ogg");

    public AudioSourceTests() => world = new World(platform);

    public void Dispose() => world.Dispose();

    private NullAudio audio => (NullAudio)platform.audio;

    /// <summary>
    /// The object is switched off before the source is added, so the source cannot wake until clip,
    /// loop and playOnAwake are set.
    /// </summary>
    [Fact]
    public void PlayOnAwakeStartsWithTheObjectAndDeactivationStopsIt()
    {
        var go = new GameObject("bgm");
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.clip = music;
        source.loop = true;
        source.playOnAwake = true;

        go.SetActive(true);
        Assert.True(source.isPlaying);
        go.SetActive(false);
        Assert.False(source.isPlaying);
        Assert.Equal(new[] { "Music" }, audio.played);
    }

    /// <summary>
    /// Two Play calls make one stop: the first has no voice to cut, the second cuts the voice of
    /// the first.
    /// </summary>
    [Fact]
    public void ASourceStaysSilentUntilPlayedAndReplayCutsThePreviousVoice()
    {
        var source = new GameObject("bgm").AddComponent<AudioSource>();
        source.clip = music;
        Assert.False(source.isPlaying);
        Assert.Empty(audio.played);

        source.Play();
        source.Play();
        Assert.True(source.isPlaying);
        Assert.Equal(1, audio.stopCalls);

        source.Stop();
        Assert.False(source.isPlaying);
    }

    /// <summary>
    /// isPlaying follows the source's own clip, so a one-shot is heard without changing it.
    /// </summary>
    [Fact]
    public void AOneShotPlaysOverTheSourceWithoutMakingItPlaying()
    {
        var source = new GameObject("ui").AddComponent<AudioSource>();
        source.PlayOneShot(new AudioClip("Click", "Click.wav"));
        Assert.False(source.isPlaying);
        Assert.Equal(new[] { "Click" }, audio.played);
    }

    [Fact]
    public void HapticsGoToTheRunningPlatform()
    {
        Haptics.Initialize();
        Haptics.LightImpact();
        Haptics.Success();
        Haptics.Success();
        var haptics = (NullHaptics)platform.haptics;
        Assert.Equal((1, 1, 2), (haptics.initializeCalls, haptics.lightImpacts, haptics.successes));
    }
}
