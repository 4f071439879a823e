/*
 * Renders each catalogue clip in turn to a WAV file in the folder given as the sole argument.
 */
using System.Globalization;
using SoundGen.Audio;
using SoundGen.Clips;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: dotnet run --project tools/SoundGen -- <output folder>");
    return 2;
}

string folder = args[0];
Directory.CreateDirectory(folder);
foreach (var clip in ClipCatalogue.All)
{
    var sound = clip.Render();
    WavWriter.Write(Path.Combine(folder, clip.Name + ".wav"), sound);
    // Invariant culture keeps the decimal point whatever the machine's locale.
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{clip.Name,-10} {sound.Duration,6:F3} s  {sound.SampleRate} Hz"));
}
return 0;
