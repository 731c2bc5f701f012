using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Haulworks.Game;
using QFCommon;

namespace Haulworks.Tests;

/// <summary>
/// Holds the game's tables of names against what the content makes: every sound, effect and clip that the behaviour
/// can ask for by name is there, and is its own, not another name's content under a second name.
/// </summary>
public class ContentTableTests
{
    private static readonly Type[] SoundTables =
    [
        typeof(HwMusicName),
        typeof(HwSoundsNameUI),
        typeof(HwSoundsNameVehicle),
        typeof(HwSoundsNameEnvironment),
        typeof(HwSoundsNameBlocks),
        typeof(HwSoundsNameBuiding),
        typeof(HwSoundsNameInteractibles),
        typeof(HwSoundNameAnimal),
    ];

    /// <summary>A type left out of the fleet would be missing from the map, the drawer and the panels without a word.</summary>
    [Fact]
    public void Every_vehicle_type_has_one_record_and_a_drawer_place_of_its_own()
    {
        Assert.Equal(
            Enum.GetValues<HwVehicleType>().Except([HwVehicleType.None]).Order(),
            Fleet.All.Select(vehicle => vehicle.Type).Order()
        );
        Assert.Equal(Enumerable.Range(0, Fleet.All.Count), Fleet.All.Select(vehicle => vehicle.DrawerPlace).Order());
    }

    [Fact]
    public void Every_sound_name_has_a_sound_of_its_own()
    {
        Dictionary<string, SoundInfo[]> made = Sounds
            .All.SelectMany(set => set.Sounds)
            .GroupBy(sound => sound.Name)
            .ToDictionary(group => group.Key, group => group.ToArray());
        Assert.All(SoundTables, table => Assert.NotEmpty(Names(table)));
        string[] names = [.. SoundTables.SelectMany(Names).Distinct()];

        string[] missing =
        [
            .. names.Where(name =>
                !made.TryGetValue(name, out SoundInfo[]? sounds) || sounds.All(sound => sound.audioClips.Count == 0)
            ),
        ];
        Assert.True(missing is [], "No sound for " + string.Join(", ", missing));

        // Two names that sound alike down to the sample are one sound with two names.
        var alike =
            from name in names
            from clip in made[name].SelectMany(sound => sound.audioClips)
            group name by Convert.ToHexString(SHA256.HashData(MemoryMarshalBytes(clip.Samples))) into same
            where same.Distinct().Count() > 1
            select string.Join(" = ", same.Distinct());
        Assert.Empty(alike);
    }

    [Fact]
    public void Every_effect_and_clip_name_has_content_of_its_own_in_the_game()
    {
        // A first run, so that the tutorial's effects are on the map as well.
        using Device device = new Device().Unused();
        device.Run(
            HwSceneNames.GameScene,
            game =>
            {
                game.Wait(1);
                List<ParticleTemplate> effects = [];
                foreach (HwParticlePlayer player in Scenes.FindAll<HwParticlePlayer>(includeInactive: true))
                {
                    if (player.defaultParticleTemplate is { } main)
                        effects.Add(main);
                    effects.AddRange(player.particleTemplates);
                    if (player is HwParticleVehicleHelper vehicle)
                        effects.AddRange(vehicle.moveableParticles);
                }
                foreach (HwGeneralParticleHelper helper in Scenes.FindAll<HwGeneralParticleHelper>(true))
                    effects.AddRange(helper.particles);
                HwParticleEnum[] missing =
                [
                    .. Enum.GetValues<HwParticleEnum>()
                        .Where(name => name is not (HwParticleEnum.None or HwParticleEnum.Default))
                        .Where(name => !effects.Any(effect => effect.Name == name && effect.Template is not null)),
                ];
                Assert.True(missing is [], "No effect for " + string.Join(", ", missing));

                ClipPlayer[] players = [.. Scenes.FindAll<ClipPlayer>(includeInactive: true)];
                string[] clipNames =
                [
                    .. Names(typeof(HwAnimationVehicleName)),
                    .. Names(typeof(HwAnimationAnimalName)),
                    .. HwAnimationPianolName.All,
                ];
                string[] noClip =
                [
                    .. clipNames
                        .Distinct()
                        .Where(name =>
                            !players.Any(player =>
                                player.Find(name) is { } state
                                && (state.Clip.Tracks.Count + state.Clip.Events.Count) > 0
                            )
                        ),
                ];
                Assert.True(noClip is [], "No clip for " + string.Join(", ", noClip));

                // A player that gives one clip's keys to two names has one motion for both.
                string[] shared =
                [
                    .. from player in players
                    from same in player
                        .States.Where(state => state.Clip.Tracks.Count > 0)
                        .GroupBy(state => state.Clip.Tracks)
                    where same.Select(state => state.Name).Distinct().Count() > 1
                    select $"{player.Object.Name}: {string.Join(" = ", same.Select(state => state.Name))}",
                ];
                Assert.True(shared is [], string.Join('\n', shared));
            }
        );
    }

    private static IEnumerable<string> Names(Type table) =>
        table.GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!);

    private static ReadOnlySpan<byte> MemoryMarshalBytes(ReadOnlySpan<float> samples) => MemoryMarshal.AsBytes(samples);
}
