using SoundGen.Audio;

namespace SoundGen.Clips;

/// <summary>A sound the game ships, written as <c>Name.wav</c>.</summary>
public sealed record Clip(string Name, Func<Sound> Render);
