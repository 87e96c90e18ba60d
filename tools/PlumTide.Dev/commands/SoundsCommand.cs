/*
 * Renders sound recipes and writes each as a 16-bit PCM WAV file named after its recipe. Run
 * selects the recipes first, so that a name the SoundBank refuses ends the command before the
 * output folder is made; its workers then render, save and dispose of one sound at a time.
 */
using System.CommandLine;
using PlumTide.Engine.Synthesis;

namespace PlumTide.Dev;

/// <summary>Writes the sounds as WAV files, to listen to while editing their recipes.</summary>
internal sealed class SoundsCommand : IDevCommand
{
    public Command Build()
    {
        var output = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder to write NAME.wav into.",
            Required = true,
        };
        var only = new Option<string>("--only") { Description = "Write this sound alone.", HelpName = "name" };
        var command = new Command("sounds", "Write the music, effects and chirps as WAV files.") { output, only };
        command.SetAction(given => Run(given.GetRequiredValue(output), given.GetValue(only)));
        return command;
    }

    private static void Run(DirectoryInfo output, string? only)
    {
        var recipes = Select(only);
        output.Create();
        ProgressBar.ForEach(
            "Synthesising",
            recipes,
            recipe =>
            {
                using var sound = Synthesiser.Render(recipe);
                Save(sound, Path.Combine(output.FullName, recipe.Name + ".wav"));
            },
            Environment.ProcessorCount
        );
        Console.WriteLine($"Wrote {recipes.Length} of {SoundBank.Recipes.Count} sounds to {output.FullName}");
    }

    private static Recipe[] Select(string? only)
    {
        try
        {
            return only is null ? [.. SoundBank.Recipes.Values] : [SoundBank.Get(only)];
        }
        catch (InvalidDataException error)
        {
            throw new DevException(error.Message);
        }
    }

    private static void Save(Waveform sound, string path)
    {
        // The size after RIFF counts the bytes that follow it: 4 for WAVE, 8 + 16 for the format
        // chunk and 8 for the head of the data chunk, 36 in all. With 1000 bytes of PCM it is
        // 1036.
        const int HeaderSize = 36,
            FormatSize = 16;
        const short Uncompressed = 1,
            BitsPerSample = 16;
        byte[] pcm = sound.ToPcm();
        // One sample for each channel, so 2 bytes in mono and 4 in stereo.
        int frameSize = sound.ChannelCount * sizeof(short);

        // BinaryWriter puts the low byte first, as RIFF needs, and takes each field's width from
        // the argument's type, so the casts to short below must stay.
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderSize + pcm.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Uncompressed);
        file.Write((short)sound.ChannelCount);
        file.Write(Waveform.SampleRate);
        file.Write(Waveform.SampleRate * frameSize);
        file.Write((short)frameSize);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(pcm.Length);
        file.Write(pcm);
    }
}
