/*
 * Builds the "sounds" command, whose action gives each sound set its own subfolder and writes the
 * set's clips there as 16-bit PCM, printing each path.
 */
using System.CommandLine;

namespace Haulworks.Tools;

/// <summary>Writes a WAV of every sound, for review by ear and by spectrogram.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder for the sounds." };
        var command = new Command(
            "sounds",
            "Write every sound as a WAV file. A loop goes round twice, to show its seam."
        )
        {
            folder,
        };
        command.SetAction(given =>
        {
            foreach (SoundSet set in Sounds.All)
                Write(set, Directory.CreateDirectory(Path.Combine(given.GetRequiredValue(folder), set.Name)).FullName);
        });
        return command;
    }

    private static void Write(SoundSet set, string folder)
    {
        // Pairs each clip with its sound's looping flag; clip names must be unique within a set,
        // since File.Create overwrites.
        foreach (
            (SoundClip clip, bool loops) in set.Sounds.SelectMany(
                sound => sound.audioClips,
                (sound, clip) => (clip, sound.looping)
            )
        )
        {
            string path = Path.Combine(folder, $"{clip.Name}.wav");
            WriteWav(path, loops ? [.. clip.Samples, .. clip.Samples] : clip.Samples, clip.Channels);
            Console.WriteLine(path);
        }
    }

    private static void WriteWav(string path, ReadOnlySpan<float> samples, int channels)
    {
        const short pcm = 1;
        const int formatBytes = 16;
        // 4 bytes for "WAVE", 24 for the format chunk with its header, 8 for the data chunk's
        // header.
        const int headerBytesAfterSize = 36;
        // The length already counts samples across channels, so channels is not a factor.
        int dataBytes = samples.Length * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(headerBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(formatBytes);
        file.Write(pcm);
        // The argument's type sets the field width: without the cast, four bytes would go out and
        // shift the later fields.
        file.Write((short)channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataBytes);
        // Expects samples from -1 to 1: 1 becomes 32767, and 0.5 gives 16383.5, rounded to 16384.
        foreach (float sample in samples)
            file.Write((short)MathF.Round(sample * short.MaxValue));
    }
}
