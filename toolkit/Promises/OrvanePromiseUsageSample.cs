/*
 * Starts one sprite load and logs either its success or the error's message, whichever the promise
 * reports.
 */
namespace QFCommon.Promises;

/// <summary>Shows a promise in use.</summary>
public sealed class OrvanePromiseUsageSample
{
    public const string SpritePath = "mySprite";

    public void UsePromise() =>
        new OrvanePromiseSample()
            .LoadSprite(SpritePath)
            .Then(_ => Log.Info("Sprite is loaded"))
            .Catch(error => Log.Info(error.Message));
}
