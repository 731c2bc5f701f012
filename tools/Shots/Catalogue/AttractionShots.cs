/*
 * Pictures attractions of the game scene before and after a vehicle sets them off. Stunt and Bumps
 * differ only in how they do that, by starting a stunt or by a bump, and both pass it to Visit as
 * a callback. Visit finds the thing, places the vehicle, and repeats the set-off with a picture
 * after each pause. The saucer's landing needs only a position, so it goes without Visit.
 */
using Haulworks.Game;

namespace Haulworks.Tools;

/// <summary>Each attraction in the game, at rest and answering a vehicle.</summary>
internal sealed class AttractionShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Stunt<HwBanana>("banana", times: 1, 0.15f, 0.3f),
            Stunt<HwManhole>("manhole", times: 3, 1.2f),
            Stunt<HwRamp>("ramp", times: 1, 0.3f, 0.55f, 0.7f),
            Bumps<HwDinosaur>("dinosaur", from: new(14, -14), times: 3, 1),
            Bumps<HwCrater>("crater", from: new(-22, -8), times: 1, 0.2f, 0.8f),
            Bumps<HwUFO>("saucer", from: new(-19, -4), times: 3, 0.5f, 1.6f),
            Bumps<HwTree>("tree", from: new(-12, 0), times: 1, 0.4f),
            Bumps<HwStone>("stone", from: new(-12, 0), times: 1, 0.3f),
            Bumps<HwBush>("bush", from: new(0, 13), times: 1, 0.4f),
            Bumps<HwGrass>("grass", from: new(0, 13), times: 1, 0.6f),
            Shot.Scene(
                "attraction-saucer-landing",
                HwSceneNames.GameScene,
                game => game.PutAt(MapLayout.Plots.Saucer.At(-18, 4)).Wait(seconds: 1.2f)
            ),
        ];

    /// <summary>
    /// Every stunt is approached from the same side, 16 units along negative X.
    /// </summary>
    private static Shot Stunt<T>(string name, int times, params float[] pauses)
        where T : HwEnvironmentInteractible =>
        Visit<T>(name, new(-16, 0), times, pauses, (game, stunt) => game.StartStunt(stunt));

    /// <summary>
    /// The same offset places the vehicle and directs the bump, so the two agree.
    /// </summary>
    private static Shot Bumps<T>(string name, Vector2 from, int times, params float[] pauses)
        where T : HwInteractionOnHitPlayer =>
        Visit<T>(name, from, times, pauses, (game, thing) => game.Bump(thing, from));

    /// <param name="pauses">The seconds before each picture of a visit.</param>
    private static Shot Visit<T>(string name, Vector2 from, int times, float[] pauses, Action<App, T> setOff)
        where T : Component =>
        new(
            $"attraction-{name}",
            HwSceneNames.GameScene,
            (game, snap) =>
            {
                // Takes the first one found, and fails if the scene has none.
                T thing = Scenes.FindAll<T>()[0];
                // The vehicle waits a fifth further out than the bump's offset: (-12, 0) becomes
                // (-14.4, 0).
                game.Settle().PutBefore(thing, from * 1.2f).Wait(seconds: 4);
                snap("");
                for (int visit = 1; visit <= times; visit++)
                {
                    setOff(game, thing);
                    foreach ((int index, float pause) in pauses.Index())
                    {
                        // Pauses add up: 0.3, 0.55 and 0.7 give pictures at about 0.3, 0.85 and
                        // 1.55 seconds after the set-off.
                        game.Wait(pause);
                        // The number is the visit and the letter the pause, so the second picture
                        // of visit 3 ends in "-3b".
                        snap($"-{visit}{(char)('a' + index)}");
                    }
                    game.Wait(seconds: 11);
                }
            }
        );
}
