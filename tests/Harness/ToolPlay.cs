using Haulworks.Game;

namespace Haulworks.Tests;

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

        /// <summary>Steers at the nearest chunk that is lying about, again and again, until a condition holds.</summary>
        public App ChaseRubble(Func<bool> until, float seconds = 60)
        {
            Vector2 Way(HwDestructibleChunk chunk) => (chunk.Transform.Position - game.Driven.Transform.Position).XZ;

            HwDestructibleChunk? target = null;
            game.Press(game.PixelBeside(game.Driven.Transform.Forward.XZ * 6));
            game.WaitUntil(
                () =>
                {
                    if (target.OrNull() is not { IsAttached: false })
                        target = game
                            .Rubble.Where(chunk => !chunk.IsAttached && chunk.Transform.Position.XZ.Length() < 26)
                            .MinBy(chunk => Way(chunk).Length());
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
