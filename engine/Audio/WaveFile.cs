/*
 * Walks the chunks of a RIFF file for the format and the samples, and checks that both were found
 * only after the walk, so their order does not matter. The sample bytes are then copied into a
 * callback for the SoundClip, and decoding waits until that callback is given a buffer. It fills
 * the buffer at the mixer's rate, with stereo channels interleaved as in the file.
 */
using System.Buffers.Binary;

namespace Haulworks.Engine;

/// <summary>Reads a recorded sound: a RIFF file of 16-bit samples, mono or stereo, at any rate.</summary>
public static class WaveFile
{
    /// <exception cref="FormatException">The bytes are not such a file.</exception>
    public static SoundClip Read(string name, byte[] bytes)
    {
        ReadOnlySpan<byte> file = bytes;
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file[8..12].SequenceEqual("WAVE"u8))
            throw new FormatException($"{name} is not a wave file.");

        int channels = 0;
        int rate = 0;
        int bits = 0;
        int dataStart = -1;
        int dataLength = 0;
        for (int at = 12; at + 8 <= file.Length; )
        {
            ReadOnlySpan<byte> id = file.Slice(at, 4);
            int length = BinaryPrimitives.ReadInt32LittleEndian(file.Slice(at + 4, 4));
            int body = at + 8;
            if (id.SequenceEqual("fmt "u8) && length >= 16)
            {
                if (BinaryPrimitives.ReadInt16LittleEndian(file.Slice(body, 2)) != 1)
                    throw new FormatException($"{name} is compressed.");
                channels = BinaryPrimitives.ReadInt16LittleEndian(file.Slice(body + 2, 2));
                rate = BinaryPrimitives.ReadInt32LittleEndian(file.Slice(body + 4, 4));
                bits = BinaryPrimitives.ReadInt16LittleEndian(file.Slice(body + 14, 2));
            }
            else if (id.SequenceEqual("data"u8))
            {
                dataStart = body;
                // A length that overruns the file or reads as negative means all the bytes that
                // are left.
                dataLength = Math.Min(length < 0 ? int.MaxValue : length, file.Length - body);
            }
            // Chunks start on even offsets: a body of 5 bytes is followed by one of padding.
            at = body + length + (length & 1);
        }
        if (bits != 16 || channels is not (1 or 2) || rate <= 0 || dataStart < 0)
            throw new FormatException($"{name} is not of 16-bit samples.");

        // Only whole frames count: 10 bytes of stereo make 2 frames, and the last 2 bytes are
        // dropped.
        int frames = dataLength / (2 * channels);
        byte[] data = bytes[dataStart..(dataStart + frames * 2 * channels)];
        return new SoundClip(
            name,
            (float)frames / rate,
            buffer => Resample(data, channels, rate, buffer),
            stereo: channels == 2
        );
    }

    private static void Resample(byte[] data, int channels, int rate, float[] buffer)
    {
        int frames = data.Length / (2 * channels);
        // File frames per output frame. At half the mixer's rate it is 0.5, so output frame 3 lies
        // midway between file frames 1 and 2.
        double step = (double)rate / Mixer.SampleRate;
        int outFrames = buffer.Length / channels;
        for (int i = 0; i < outFrames; i++)
        {
            double position = i * step;
            // Past the end both indices rest on the last frame, so a mix above 1 changes nothing.
            int first = Math.Min((int)position, frames - 1);
            int second = Math.Min(first + 1, frames - 1);
            float mix = (float)(position - first);
            for (int c = 0; c < channels; c++)
                buffer[i * channels + c] = Maths.Lerp(Sample(first, c), Sample(second, c), mix);
        }

        // Dividing by 32768 maps -32768 to -1 and keeps 32767 just below 1.
        float Sample(int frame, int channel) =>
            BinaryPrimitives.ReadInt16LittleEndian(data.AsSpan((frame * channels + channel) * 2, 2)) / 32768f;
    }
}
