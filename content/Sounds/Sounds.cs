using Haulworks.Game;
using QFCommon;

namespace Haulworks.Content;

/// <summary>
/// Every set of sounds, and the players that scenes are built with. A player shares an object with its helper:
/// <c>sounds.With(Sounds.ForVehicle(VehicleSounds.Crane), new HwSoundHelper())</c>.
/// </summary>
public static class Sounds
{
    private static readonly SoundSet[] Interface =
    [
        InterfaceSounds.Set,
        .. Fleet.All.Select(vehicle => vehicle.Sounds.Panel),
    ];
    private static readonly SoundSet[] Environment =
    [
        DestructionSounds.Set,
        BlockSounds.Set,
        PastimeSounds.Set,
        PastimeSounds.Splashes,
        AttractionSounds.Set,
    ];

    /// <summary>What the review tool writes and the tests hold to the rules. A new set belongs in here.</summary>
    public static IEnumerable<SoundSet> All =>
        [
            Tunes.Set,
            .. Interface,
            .. Environment,
            AnimalSounds.Set,
            MachineSounds.Set,
            PastimeSounds.Piano,
            .. Fleet.All.Select(vehicle => vehicle.Sounds.Body),
            IntroFilm.Sound,
        ];

    /// <summary>Every button and lever, with each vehicle's start and the hum of its arm.</summary>
    public static SoundPlayer ForInterface() => SoundSet.Player(Interface);

    /// <summary>What blocks, machines and map objects play through the environment, each at its own place.</summary>
    public static SoundPlayer ForEnvironment() => SoundSet.Player(Environment);

    /// <summary>The voices of the animals and the drivers.</summary>
    public static SoundPlayer ForAnimals() => SoundSet.Player(AnimalSounds.Set);

    /// <summary>A vehicle's engine, horn, reversing beep and tool.</summary>
    public static SoundPlayer ForVehicle(VehicleSounds vehicle) => SoundSet.Player(vehicle.Body);

    /// <summary>The global sound manager with both pieces of music, on an object that has yet to join a scene.</summary>
    public static HwGlobalSoundManager GlobalManager()
    {
        SoundPlayer player = SoundSet.Player(Tunes.Set);
        player.playMusic = true;
        var root = new SceneObject("Global sound manager");
        root.AddChild("Music").Add(player);
        return root.Add(new HwGlobalSoundManager());
    }
}
