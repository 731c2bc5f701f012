/*
 * Stores the state from the two visibility callbacks through Report, which raises the matching
 * event only while checkVisibility is set.
 */
namespace Haulworks.Game;

/// <summary>Knows whether its object's renderer is in view and, while asked to, reports each change.</summary>
public sealed class HwVisibilityMessenger : VisibilityListener
{
    public bool checkVisibility;

    private bool inView;

    public event Action? OnEnteredView;
    public event Action? OnExitView;

    public void StartCheckingVisibility() => checkVisibility = true;

    public void StopCheckingVisibility() => checkVisibility = false;

    public bool IsInView() => inView;

    protected override void OnBecameVisible() => Report(visible: true, OnEnteredView);

    protected override void OnBecameInvisible() => Report(visible: false, OnExitView);

    private void Report(bool visible, Action? notice)
    {
        // Stored before the check, so IsInView stays right while reporting is off; turning it on
        // sends no event for the current state.
        inView = visible;
        if (checkVisibility)
            notice?.Invoke();
    }
}
