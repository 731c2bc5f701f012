using QFCommon;

namespace Haulworks.Content;

/// <summary>Makes a named sound from a recipe. Nothing is synthesised until it is going to be heard.</summary>
public static class Recipes
{
    /// <inheritdoc cref="Mastering.Once"/>
    public static SoundInfo Once(string name, float seconds, Loudness loudness, Func<Wave> recipe) =>
        new(name) { audioClips = [Mastering.Once(name, seconds, loudness, recipe)] };

    /// <inheritdoc cref="Mastering.Loop"/>
    public static SoundInfo Loop(string name, float seconds, Loudness loudness, Func<Wave> recipe) =>
        new(name) { audioClips = [Mastering.Loop(name, seconds, loudness, recipe)], looping = true };

    /// <summary>A short run of notes, written as in a <see cref="Score"/>.</summary>
    public static Wave Notes(string notes, Instrument instrument, float step = 0.09f) =>
        Score.Of(notes).On(instrument, step);
}
