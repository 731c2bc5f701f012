namespace QFCommon.Promises;

/// <summary>Loads a sprite from the packaged resources and promises it.</summary>
public sealed class OrvanePromiseSample
{
    private OrvanePromise<Sprite>? _promise;

    /// <summary>The promise of the last load.</summary>
    public OrvanePromise<Sprite>? Promise => _promise;

    public OrvanePromise<Sprite> LoadSprite(string imagePath)
    {
        var promise = _promise = new OrvanePromise<Sprite>();
        Resources.LoadLater<Sprite>(
            imagePath,
            sprite =>
            {
                if (sprite is null)
                    promise.Reject(new InvalidOperationException("Could not find asset at path " + imagePath));
                else
                    promise.Resolve(sprite);
            }
        );
        return promise;
    }
}
