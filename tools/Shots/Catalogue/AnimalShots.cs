/*
 * Lists the pictures of the animals: one of them in the game scene, the others as models in a
 * studio. Crowd builds the rigs in rows, and PlayOneClipEach then poses them, each in a different
 * clip, before the picture.
 */
using Haulworks.Game;

namespace Haulworks.Tools;

internal sealed class AnimalShots : IShotList
{
    /// <summary>
    /// Skip(1) drops the enum's lowest value. The clips shot indexes this array with i % 10, so at
    /// least ten types must remain.
    /// </summary>
    private static readonly HwAnimalType[] Everyone = [.. Enum.GetValues<HwAnimalType>().Skip(1)];

    public IEnumerable<Shot> Shots =>
        [
            Shot.Scene(
                "animals-at-work",
                HwSceneNames.GameScene,
                game => game.Settle().PutAt(new(0, 21), yaw: 150).Wait(seconds: 7)
            ),
            Shot.Model("animals", () => Crowd(Everyone, across: 6)),
            Shot.Model(
                "animals-clips",
                () => Crowd(Enumerable.Range(0, 20).Select(i => Everyone[i % 10]), across: 7),
                PlayOneClipEach
            ),
            Shot.Model(
                "animals-alien",
                () => Crowd(Enumerable.Repeat(HwAnimalType.Animal_Alien, 4), across: 4),
                PlayOneClipEach
            ),
        ];

    /// <summary>Rows that face the studio's first view.</summary>
    private static SceneObject Crowd(IEnumerable<HwAnimalType> types, int across)
    {
        // Columns run along negative X and rows along negative Z: with six across, animal 7 stands
        // at (-4.6, 0, -9).
        var crowd = new SceneObject("Crowd");
        crowd
            .AddChild("Rows", turn: new(0, 50, 0))
            .Holding(
                types.Select(
                    (type, i) =>
                        AnimalRig
                            .Build(type)
                            .Placed(new(-4.6f * (i % across), 0, -9 * (i / across)), turn: new(0, -20, 0))
                )
            );
        return crowd;
    }

    /// <summary>
    /// Player number i plays its own state number i, so each rig needs more states than its place
    /// in the crowd. The four aliens show states 0 to 3, and the wait carries the clips 0.42
    /// seconds in.
    /// </summary>
    private static void PlayOneClipEach(App app, SceneObject crowd)
    {
        foreach ((int i, ClipPlayer player) in crowd.GetAllInChildren<ClipPlayer>().Index())
            player.Play(player.States[i].Name);
        app.Wait(seconds: 0.42f);
    }
}
