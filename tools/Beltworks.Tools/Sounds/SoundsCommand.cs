/*
 * Renders each effect and then the theme to a WAV file named after its piece, and logs the length.
 * Existing files of the same name are replaced.
 */
using System.CommandLine;

namespace Beltworks.Tools;

/// <summary>The command that synthesises the effects and the music from their score.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var output = new Option<string>("--output")
        {
            Description = "The folder of the sounds.",
            DefaultValueFactory = _ => "content/sound",
        };
        var command = new Command("sounds", "Synthesise the sound effects and the music.") { output };
        command.SetAction(result => Write(result.GetRequiredValue(output), result.InvocationConfiguration.Output));
        return command;
    }

    private static void Write(string folder, TextWriter log)
    {
        Directory.CreateDirectory(folder);
        foreach (var piece in SoundEffects.All.Append(Music.Theme))
        {
            // Rendered before the file is created, so a phrase that can't be read leaves the
            // earlier sound in place.
            var samples = piece.Render();
            using var file = File.Create(Path.Combine(folder, $"{piece.Name}.wav"));
            WavFile.Write(file, samples);
            // The division is by a double to keep the fraction; the theme reports 64.00 s.
            log.WriteLine($"Wrote {piece.Name}.wav ({samples.Length / (double)WavFile.SampleRate:0.00} s)");
        }
    }
}
