/*
 * Drives an overlay material whose shader properties hold the centre and size of two holes.
 * ActiveMask gives a hole its camera and target and tweens its size, and LateUpdate then keeps
 * writing the target's screen position into the material. OpenAllMask and CloseAllMask resize both
 * holes together through the same path, but drop their targets. Initialise comes first, because it
 * finds the ring and starts both holes closed.
 */
namespace Haulworks.Game;

/// <summary>Darkens the screen but for two round holes, which follow their targets. The second may wear a ring.</summary>
public sealed class HwMainUIMask : Component, ILateUpdate
{
    public const string FirstHighlightPos = "_HighLightPos";
    public const string FirstHighlightSize = "_HighLightSize";
    public const string SecondHighlightPos = "_HighLightPos1";
    public const string SecondHighlightSize = "_HighLightSize1";

    /// <summary>Screen pixels to one unit of a hole's size.</summary>
    public const string ScaleFactor = "_ScaleFactor";

    /// <summary>
    /// Callers' sizes are multiplied by this before they reach the material: 0.7 becomes 140 units,
    /// which at a screen height of 2160 and a scale factor of 2 are 280 pixels.
    /// </summary>
    private const float UnitsPerSize = 200;
    /// <summary>
    /// Becomes -200 in the material, so a closed hole lies below zero size rather than at it.
    /// </summary>
    private const float Closed = -1;
    private const float WideOpen = 10;

    /// <summary>What the overlay is drawn from.</summary>
    public required Material material;

    private readonly Hole first = new(FirstHighlightPos, FirstHighlightSize);
    private readonly Hole second = new(SecondHighlightPos, SecondHighlightSize);
    private HwUICircle? uiCircle;
    private Routine? openSingleMaskEnumerator;
    private Routine? openAllMaskEnumerator;
    private Routine? closeAllMaskEnumerator;

    public void Initialise()
    {
        // The ring may be absent or inactive in the scene; without one, the second hole works
        // alone.
        uiCircle = Object.GetInChildren<HwUICircle>(includeInactive: true);
        material.SetFloat(first.SizeName, Closed * UnitsPerSize);
        material.SetFloat(second.SizeName, Closed * UnitsPerSize);
        DeactiveMask();
    }

    /// <summary>Opens or resizes one hole. Without a camera or a target it stays where it last was.</summary>
    /// <param name="scaleSize">0.7 suits a button, 1.4 a vehicle.</param>
    /// <param name="OnCompletedOpen">Takes the place of one that is still pending.</param>
    public void ActiveMask(
        View? targetCamera,
        Transform? targetTransform,
        float scaleSize,
        bool isFirstOne,
        float tweenDuration,
        Action? OnCompletedOpen = null
    )
    {
        Hole hole = isFirstOne ? first : second;
        (hole.Camera, hole.Target) = (targetCamera, targetTransform);
        // The old tween must go first, or two of them would write the same size property.
        HwUtils.KillTween(hole.Tweener);
        hole.Tweener = material.TweenFloat(hole.SizeName, scaleSize * UnitsPerSize, tweenDuration);
        // Both holes share this one pending callback, so opening the second with a callback
        // cancels one still waiting for the first.
        Schedule(ref openSingleMaskEnumerator, OnCompletedOpen, tweenDuration);

        if (!isFirstOne)
        {
            // Resizing the second hole brings up the ring, which is scaled to the same size over
            // the same time to stay on its edge.
            ToggleCircleImage(true);
            uiCircle?.TweenScaleCircle(scaleSize * UnitsPerSize, tweenDuration);
        }
        // Places the hole now instead of at the next LateUpdate, so that it does not first show at
        // its former place.
        SetHighLightAreaPos(hole);
        Object.Active = true;
    }

    public void OpenAllMask(Action? OnAllOpen, float duration)
    {
        ResizeBoth(WideOpen, duration);
        Schedule(ref openAllMaskEnumerator, OnAllOpen, duration);
    }

    /// <summary>
    /// Shrinks both holes but leaves the overlay active, so the screen stays dark until
    /// DeactiveMask.
    /// </summary>
    public void CloseAllMask(Action? OnAllClose, float duration)
    {
        ResizeBoth(Closed, duration);
        Schedule(ref closeAllMaskEnumerator, OnAllClose, duration);
    }

    public void ToggleCircleImage(bool on) => uiCircle?.Object.Active = on;

    /// <summary>
    /// Hides the overlay and stops the resizing, but leaves scheduled callbacks pending; only
    /// OnDestroy cancels those.
    /// </summary>
    public void DeactiveMask()
    {
        Object.Active = false;
        KillTweens();
    }

    public void LateUpdate()
    {
        SetHighLightAreaPos(first);
        SetHighLightAreaPos(second);
    }

    protected override void OnDestroy()
    {
        KillTweens();
        InvokeHelper.CancelInvoke(openSingleMaskEnumerator);
        InvokeHelper.CancelInvoke(openAllMaskEnumerator);
        InvokeHelper.CancelInvoke(closeAllMaskEnumerator);
    }

    private static void Schedule(ref Routine? pending, Action? callback, float delay)
    {
        // A null callback leaves an earlier one pending, so the resizing in ResizeBoth does not
        // cancel what a previous ActiveMask call scheduled.
        if (callback is null)
            return;
        InvokeHelper.CancelInvoke(pending);
        pending = InvokeHelper.Invoke(callback, delay);
    }

    private void ResizeBoth(float size, float duration)
    {
        // The null targets free the holes from what they followed, so they open or close around
        // their last positions.
        ActiveMask(null, null, size, isFirstOne: true, duration);
        ActiveMask(null, null, size, isFirstOne: false, duration);
        // Has to come after the second ActiveMask call, which has just switched the ring on.
        ToggleCircleImage(false);
    }

    private void SetHighLightAreaPos(Hole hole)
    {
        // Asked every time, because a window can be resized.
        material.SetFloat(ScaleFactor, Screen.Height / 1080f);
        if (!hole.Camera.Exists() || !hole.Target.Exists())
            return;

        Vector2 centre = hole.Camera.WorldToScreenPoint(hole.Target.Position).XY;
        material.SetVector(hole.PositionName, new(centre, 0, 0));
        if (hole == second)
            uiCircle?.Transform.Position = new(centre, -1);
    }

    private void KillTweens()
    {
        HwUtils.KillTween(first.Tweener);
        HwUtils.KillTween(second.Tweener);
    }

    /// <summary>
    /// Keeps one hole's state between frames. The property names are fixed, while ActiveMask
    /// replaces the camera, target and tween.
    /// </summary>
    private sealed class Hole(string positionName, string sizeName)
    {
        public string PositionName => positionName;
        public string SizeName => sizeName;
        public View? Camera { get; set; }
        public Transform? Target { get; set; }
        public Tween? Tweener { get; set; }
    }
}
