namespace SoundGen.Music;

/// <summary>One note of a part: when it starts and how long it is held, in beats; its pitch; how hard it is played (0 to 1).</summary>
public readonly record struct NoteEvent(double StartBeat, double LengthBeats, int Midi, double Velocity = 1);
