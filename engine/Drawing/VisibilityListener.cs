namespace Haulworks.Engine;

/// <summary>
/// Hears when its object's renderer comes into the view of any running camera and when it leaves the last, with or
/// without a window. It starts as unseen, and is unseen again once it is switched off.
/// </summary>
public abstract class VisibilityListener : Component, ILateUpdate
{
    private bool visible;

    public void LateUpdate() => Announce(Object.Get<Renderer>() is { IsActiveAndEnabled: true } shown && IsSeen(shown));

    protected abstract void OnBecameVisible();

    protected abstract void OnBecameInvisible();

    protected override void OnDisable() => Announce(false);

    private static bool IsSeen(Renderer renderer)
    {
        IReadOnlyList<View> views = View.InOrder;
        for (int i = 0; i < views.Count; i++)
            if (views[i] is Camera camera && camera.Sees(renderer))
                return true;
        return false;
    }

    private void Announce(bool nowVisible)
    {
        if (nowVisible == visible)
            return;
        visible = nowVisible;
        if (visible)
            OnBecameVisible();
        else
            OnBecameInvisible();
    }
}
