/*
 * Puts a vehicle to work in the game scene and takes a numbered series of pictures. Strip settles
 * the game, runs a start action, then waits and snaps by turns. Carry, Swallow and Fill are starts
 * that chase rubble until a condition holds, so their strips begin at that event and not at a
 * fixed time.
 */
using Haulworks.Game;
using static Haulworks.Game.HwVehicleType;

namespace Haulworks.Tools;

/// <summary>Each tool at work on the prebuilt house, as a strip of pictures.</summary>
internal sealed class ToolShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Strip("ball", game => game.TakeAim(WreckingBall, x: 4, z: -15).UseTool(), 0.25f, 0.3f, 0.15f, 0.4f),
            Strip("tank", game => game.TakeAim(Tank, x: -6, z: -21).UseTool(), 0.36f, 0.1f, 0.12f, 0.4f),
            Strip("tank-miss", game => game.TakeAim(Tank, x: -26, z: -15, yaw: 90).UseTool(), 0.5f, 0.25f),
            Strip("drill", game => game.TakeAim(Drill, x: 6, z: -10).UseTool(), 0.62f, 1),
            Strip("blade", game => game.FellHouse().Choose(Bulldozer).PutAt(new(0, -17)).UseTool(), 0.4f),
            Strip("blade-carrying", Carry, 0),
            Strip("vacuum", game => game.Choose(CleaningTruck).UseTool(), 1.6f),
            Strip("vacuum-swallowing", Swallow, 0.02f, 0.15f, 0.15f),
            Strip("vacuum-tipping", Fill, 0.1f, 1, 1),
        ];

    /// <summary>
    /// Returns once three or more chunks are attached, so the strip's single wait of 0 catches the
    /// load at that moment.
    /// </summary>
    private static void Carry(App game) =>
        game.FellHouse()
            .Choose(Bulldozer)
            .UseTool()
            .Wait(9)
            .ChaseRubble(until: () => game.Rubble.Count(chunk => chunk.IsAttached) >= 3);

    private static void Swallow(App game)
    {
        // The handler is attached before the chase starts, so that the first swallow cannot be
        // missed.
        bool swallowed = false;
        ((HwCleaningTruck)game.Vehicle(CleaningTruck)).vacuum.OnSwallowing += (_, _) => swallowed = true;
        game.FellHouse().Choose(CleaningTruck).UseTool().Wait(9).ChaseRubble(until: () => swallowed);
    }

    /// <summary>
    /// The argument is evaluated after the calls before it in the chain, so Driven is already the
    /// cleaning truck when it is cast.
    /// </summary>
    private static void Fill(App game) =>
        game.FellHouse()
            .Choose(CleaningTruck)
            .UseTool()
            .ChaseRubble(until: ((HwCleaningTruck)game.Driven).container.IsDumping);

    /// <param name="waits">The seconds before each picture.</param>
    private static Shot Strip(string name, Action<App> start, params float[] waits) =>
        new(
            $"tool-{name}",
            HwSceneNames.GameScene,
            (game, snap) =>
            {
                start(game.Settle());
                // The waits add up: 0.25, 0.3, 0.15 and 0.4 put pictures -0 to -3 at 0.25, 0.55,
                // 0.7 and 1.1 seconds.
                foreach ((int index, float seconds) in waits.Index())
                {
                    game.Wait(seconds);
                    snap($"-{index}");
                }
            }
        );
}
