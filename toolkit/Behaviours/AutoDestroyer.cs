/// <summary>Destroys its object after a time, which runs on while the object is inactive.</summary>
public sealed class AutoDestroyer : Component
{
    public bool invokeOnStart = true;
    public float lifeTime = 5;

    private Tween? countdown;

    /// <summary>Starts the count anew.</summary>
    public void StartDestroyInvoke()
    {
        countdown?.Kill();
        countdown = Tween.After(this, lifeTime, DoDestroy);
    }

    public void DoDestroy() => Object.Destroy();

    protected override void OnStart()
    {
        if (invokeOnStart)
            StartDestroyInvoke();
    }
}
