/*
 * Builds a scene in which the same two sounds can be played with a position or without one. Two
 * entries are looked up in the game's sound sets, copied under new names into the two lists of one
 * SoundPlayer, and offered by a SoundManagerExample. That component holds the player, a hovering
 * ball to attach a sound to, and a fixed place to play one at.
 */
using Haulworks.Game;
using QFCommon;

namespace Haulworks.Content;

/// <summary>The sound player's buttons, with a splash and a chuckle heard from a place, from a floating ball, and from nowhere.</summary>
internal static class SoundSample
{
    public static void Build(Scene scene)
    {
        SoundInfo water = Find(PastimeSounds.Splashes, HwSoundsNameEnvironment.Water_Splash);
        SoundInfo laugh = Find(AnimalSounds.Set, HwSoundNameAnimal.Zabble_Hello);
        // Both lists carry the same clips, so the names tell the versions apart: "water" and
        // "laugh" belong to the positional source, "water2D" and "laugh2D" to the plain one.
        var player = new SoundPlayer
        {
            soundLists =
            [
                new SoundList
                {
                    standardAudioSource = new() { Positional = true },
                    sounds = [Renamed(water, "water"), Renamed(laugh, "laugh")],
                },
                new SoundList
                {
                    standardAudioSource = new(),
                    sounds = [Renamed(water, "water2D"), Renamed(laugh, "laugh2D")],
                },
            ],
            soundEventPoolSize = 4,
        };
        SceneObject ball = new Model()
            .Sphere(1.2f, at: default, Finish.Shiny(Palette.Tangerine))
            .Build("Ball", at: new(4, 2, 0))
            .With(new QFCommon.SoundExample.ConstantHover());

        scene.Add(ExampleStage.Eye(new(0, 9, -22), new(18, 0, 0)));
        scene.Add(ExampleStage.Floor(new(160, 1, 120)));
        scene.Add(ball);
        scene.Add(ExampleStage.Hint("Each button plays a sound; the floating ball carries one with it."));
        // The player is a component of this object and also the example's soundPlayer, and both
        // must be the same instance.
        scene.Add(
            new SceneObject("Sounds").With(
                player,
                new SoundManagerExample
                {
                    soundPlayer = player,
                    attachTarget = ball.Transform,
                    playPos = new(-6, 0, 0),
                }
            )
        );
        scene.Add(ExampleStage.Ready());
    }

    /// <summary>
    /// First throws when no sound bears the name, so a missing entry stops the scene from being
    /// built.
    /// </summary>
    private static SoundInfo Find(SoundSet set, string name) => set.Sounds.First(sound => sound.Name == name);

    /// <summary>
    /// Makes a new SoundInfo, so the entry in the game's set keeps its own name. Clips and volume
    /// settings are carried over; whatever else a SoundInfo holds stays at its default.
    /// </summary>
    private static SoundInfo Renamed(SoundInfo sound, string name) =>
        new(name)
        {
            audioClips = sound.audioClips,
            customVolume = sound.customVolume,
            volume = sound.volume,
        };
}
