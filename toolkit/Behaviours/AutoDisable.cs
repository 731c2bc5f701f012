/// <summary>Deactivates its object after a time, counted anew whenever the object is activated.</summary>
public sealed class AutoDisable : Component
{
    public bool invokeOnEnable = true;
    public float lifeTime = 5;

    private Routine? disableEnumerator;

    public void DoDisable() => Object.Active = false;

    protected override void OnEnable()
    {
        if (invokeOnEnable)
            disableEnumerator = InvokeHelper.Invoke(DoDisable, lifeTime);
    }

    protected override void OnDisable() => InvokeHelper.CancelInvoke(disableEnumerator);
}
