using Haulworks.Game;

namespace Haulworks.Harness;

/// <summary>The moves of knocking the prebuilt house down and clearing up after it.</summary>
public static class ToolPlay
{
    extension(App game)
    {
        /// <summary>Sets a vehicle down with its arm straight ahead; at yaw 0 and south of the house, it points at that.</summary>
        public App TakeAim(HwVehicleType type, float x, float z, float yaw = 0)
        {
            ((IHwVehicleWithArm)game.Choose(type).PutAt(new(x, z), yaw).Driven).RotateArmToForwardDirection();
            return game.Wait(0.6f);
        }

        /// <summary>Fells the whole house with one swing, as the tutorial does, and parks the ball out of the way.</summary>
        public App FellHouse()
        {
            var ball = (HwWreckingBall)game.TakeAim(HwVehicleType.WreckingBall, x: 0, z: -16).Driven;
            ball.SetTriggerToTutorialSize();
            game.UseTool().WaitUntil(() => game.BlocksOnGrid == 0);
            ball.SetTriggerToNormalSize();
            return game.PutAt(new(-29, 16));
        }

        /// <summary>
        /// Steers at the nearest chunk that is lying about, again and again, until a condition holds. A chunk that
        /// has not been caught after a while, wedged where the vehicle cannot get at it, is passed over for the
        /// others until they have all been tried.
        /// </summary>
        public App ChaseRubble(Func<bool> until, float seconds = 60)
        {
            const float Patience = 6;
            Vector2 Way(HwDestructibleChunk chunk) => (chunk.Transform.Position - game.Driven.Transform.Position).XZ;

            HwDestructibleChunk? target = null;
            float chasedSince = 0;
            HashSet<HwDestructibleChunk> passedOver = [];
            game.Press(game.PixelBeside(game.Driven.Transform.Forward.XZ * 6));
            game.WaitUntil(
                () =>
                {
                    if (target.OrNull() is { IsAttached: false } && Time.Now - chasedSince > Patience)
                        passedOver.Add(target!);
                    if (target.OrNull() is not { IsAttached: false } || passedOver.Contains(target!))
                    {
                        HwDestructibleChunk[] lying =
                        [
                            .. game.Rubble.Where(chunk =>
                                !chunk.IsAttached && chunk.Transform.Position.XZ.Length() < 26
                            ),
                        ];
                        if (lying.All(passedOver.Contains))
                            passedOver.Clear();
                        target = lying.Where(chunk => !passedOver.Contains(chunk)).MinBy(chunk => Way(chunk).Length());
                        chasedSince = Time.Now;
                    }
                    if (target is not null)
                        InputFeed.MoveMouse(game.PixelBeside(Way(target)));
                    return until();
                },
                seconds,
                what: "the rubble to be caught"
            );
            return game.Release();
        }
    }
}
