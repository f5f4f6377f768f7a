using SoundForge;

// Writes every sound effect and music loop the game plays as WAV under content/Sounds.
// Usage: dotnet run --project tools/SoundForge -- [output folder, default content/Sounds]
var output = args.Length > 0 ? args[0] : Path.Combine("content", "Sounds");
Directory.CreateDirectory(output);

foreach (var (id, make) in Effects.All)
{
    var signal = make();
    signal.FinishOneShot(0.004, 0.7f);
    WavFile.Write(Path.Combine(output, id + ".wav"), signal);
    Console.WriteLine($"{id}: {signal.Length / (double)signal.SampleRate:0.00} s");
}

foreach (var song in Song.All)
{
    var signal = song.Render();
    signal.FinishLoop(0.6f);
    WavFile.Write(Path.Combine(output, song.Id + ".wav"), signal);
    Console.WriteLine($"{song.Id}: {signal.Length / (double)signal.SampleRate:0.00} s loop");
}
