using Haulworks.Game;
using QFCommon;

namespace Haulworks.Content;

/// <summary>The sounds of one feature.</summary>
/// <param name="Positional">Whether they are heard from their place in the world.</param>
public sealed record SoundSet(string Name, SoundInfo[] Sounds, bool Positional = false)
{
    // Few sounds of one set overlap, and a pool that runs dry makes more.
    private const int ReadySources = 4;

    /// <summary>A player for the sets. It goes on the same object as the <see cref="HwSoundHelper"/> that uses it.</summary>
    public static SoundPlayer Player(params SoundSet[] sets) =>
        new()
        {
            soundLists =
            [
                .. sets.Select(set => new SoundList
                {
                    standardAudioSource = new() { Positional = set.Positional },
                    sounds = set.Sounds,
                }),
            ],
            soundEventPoolSize = ReadySources,
        };
}
