using Haulworks.Game;

namespace Haulworks.Harness;

/// <summary>Drives into the map's attractions.</summary>
public static class AttractionPlay
{
    extension(App game)
    {
        /// <summary>Sets the vehicle down at an offset from a thing, facing it.</summary>
        public App PutBefore(Component thing, Vector2 from, bool waitForView = false) =>
            game.ComeToRest()
                .PutAt(
                    thing.Transform.Position.XZ + from,
                    Quaternion.LookRotation(-from.AtHeight(0)).EulerAngles.Y,
                    waitForView
                );

        /// <summary>Steers the vehicle straight at a thing from an offset, until something happens.</summary>
        public App Charge(Component thing, Vector2 from, Func<bool> until, bool waitForView = false)
        {
            game.PutBefore(thing, from, waitForView).Press(game.PixelBeside(-from.Normalized * 10)).Step();
            InputFeed.MoveMouse(game.PixelBeside(-from.Normalized * 22));
            return game.WaitUntil(until, seconds: 6, what: $"{thing.Object} to answer").Release();
        }

        /// <summary>Drives east onto a banana, a manhole or the ramp, until that has taken the vehicle.</summary>
        public App StartStunt(HwEnvironmentInteractible stunt) =>
            game.Charge(
                stunt,
                from: new(stunt is HwRamp ? -30 : -10, 0),
                until: () => game.Driven.IsBusy,
                waitForView: true
            );

        /// <summary>Drives into a thing until it plays a clip.</summary>
        public App Bump(HwInteractionOnHitPlayer thing, Vector2 from) =>
            game.WaitUntil(() => !thing.animationComponent!.IsPlayingAny)
                .Wait(thing.resetInteractionDelay)
                .Charge(thing, from, until: () => thing.animationComponent!.IsPlayingAny);
    }
}
