namespace Haulworks.Game;

/// <summary>The hand that shows what to do. It stays over its target, on the map or in the interface, and repeats a gesture.</summary>
public sealed class HwUIHintFinger : HwUIObject, ILateUpdate
{
    private const float SwipeScale = 0.45f;
    private const float ParticleScale = 10;

    /// <summary>Lies on the target, and is active exactly while the hand is shown.</summary>
    public required Transform fingerAchor;

    public required RectTransform fingerTransform;
    public required Transform arrowTransform;

    /// <summary>The hand that swipes.</summary>
    public required Sprite fingerSpriteDefault;

    /// <summary>The frames of a press, from lifted to down.</summary>
    public required IReadOnlyList<Sprite> fingerSprites;

    /// <summary>The spark at the tip while the child holds on as asked, and while the hand still waits for that.</summary>
    public required Color heldSparkColour,
        waitingSparkColour;

    public HwFingerHeldDownAnimation fingerHeldDownAnimation = new();
    public HwFingerSwipeAnimation fingerSwipeAnimation = new();
    public HwFingerClickAnimation fingerClickAnimation = new();

    private HwParticlePlayer? fingerParticlePlayer;
    private Image fingerImage = null!;
    private Transform? targetTransform;
    private View? targetCamera;
    private Tween? hintTween;
    private Routine? gestureRoutine;
    private int currentSpriteIndex;
    private int clickNumber;
    private bool forwardPlay;

    /// <summary>What it is showing the child; none while it is hidden.</summary>
    public UIHintFingerAniamtion Gesture { get; private set; } = UIHintFingerAniamtion.None;

    public override void Initialise()
    {
        fingerImage = fingerTransform.Object.Require<Image>();
        fingerParticlePlayer = Object.GetInChildren<HwParticlePlayer>(includeInactive: true);
        fingerParticlePlayer?.Initialise();
    }

    /// <param name="targetCamera">What sees the target: the canvas for a control, the main camera for the map.</param>
    public void ShowFinger(
        SceneObject target,
        View targetCamera,
        UIHintFingerPointDirection fingerDirec,
        UIHintFingerAniamtion fingerAnim,
        bool showArrow
    )
    {
        StopGesture();
        targetTransform = target.GetInChildren<HwTutorialHintAchorHelper>()?.Transform ?? target.Transform;
        this.targetCamera = targetCamera;
        SetFingerWorldPosition();
        fingerTransform.LocalEulerAngles = new(0, fingerDirec == UIHintFingerPointDirection.Finger_Right ? 180 : 0, 0);
        fingerAchor.Object.Active = true;
        arrowTransform.Object.Active = showArrow;
        PlayFingerAnimation(fingerAnim);
    }

    /// <summary>The particle at its tip plays on until it is stopped.</summary>
    public void HideHintFinger()
    {
        StopGesture();
        fingerAchor.Object.Active = false;
    }

    public void ShowFingerParticle(bool isGreen) =>
        fingerParticlePlayer?.Play(
            scale: new Vector3(ParticleScale),
            colour: isGreen ? heldSparkColour : waitingSparkColour
        );

    public void StopFingerParticle() => fingerParticlePlayer?.Stop(deactivateObject: true);

    public void LateUpdate() => SetFingerWorldPosition();

    protected override void OnDestroy() => StopGesture();

    private void SetFingerWorldPosition()
    {
        if (targetCamera.Exists() && targetTransform.Exists())
            fingerAchor.Position = targetCamera.WorldToScreenPoint(targetTransform.Position) with { Z = 0 };
    }

    private void PlayFingerAnimation(UIHintFingerAniamtion fingerAnim)
    {
        Gesture = fingerAnim;
        switch (fingerAnim)
        {
            case UIHintFingerAniamtion.Finger_HeldDown:
                Pose(fingerHeldDownAnimation.localPositionOffset, scale: 1);
                gestureRoutine = StartRoutine(HoldDown(fingerHeldDownAnimation));
                break;
            case UIHintFingerAniamtion.Finger_Click:
                Pose(fingerClickAnimation.localPositionOffset, scale: 1);
                gestureRoutine = StartRoutine(TapTwice(fingerClickAnimation));
                break;
            case UIHintFingerAniamtion.Finger_Swipe:
                Pose(fingerSwipeAnimation.localPositionOffset, SwipeScale);
                hintTween = Swipe(fingerSwipeAnimation);
                break;
        }
    }

    private IEnumerator<Wait> HoldDown(HwFingerHeldDownAnimation how)
    {
        currentSpriteIndex = how.spriteMinimumIndex;
        while (true)
        {
            UpdateSprite(how.spriteMinimumIndex);
            yield return Wait.Seconds(
                currentSpriteIndex == how.spriteMinimumIndex ? how.liftUpDuration
                : currentSpriteIndex == fingerSprites.Count - 1 ? how.heldDownTime
                : Time.PhysicsStep * how.animationSpeed
            );
        }
    }

    private IEnumerator<Wait> TapTwice(HwFingerClickAnimation how)
    {
        currentSpriteIndex = how.spriteMinimumIndex;
        while (true)
        {
            UpdateSprite(how.spriteMinimumIndex);
            bool rests = currentSpriteIndex == how.spriteMinimumIndex && ++clickNumber % 2 == 0;
            yield return Wait.Seconds(rests ? how.liftUpDuration : Time.PhysicsStep * how.animationSpeed);
        }
    }

    private ValueTween Swipe(HwFingerSwipeAnimation how)
    {
        Show(fingerSpriteDefault);
        return fingerTransform
            .TweenLocalX(how.localPositionOffset.X + how.swipeOffsetLocalPositionX, how.swipeTime)
            .Eased(how.ease)
            .Looped(ValueTween.Forever, how.loopType);
    }

    /// <summary>Walks one frame on, to and fro between the given frame and the last.</summary>
    private void UpdateSprite(int minSpriteIndex)
    {
        int last = fingerSprites.Count - 1;
        forwardPlay = currentSpriteIndex < last && (forwardPlay || currentSpriteIndex <= minSpriteIndex);
        currentSpriteIndex = Math.Clamp(currentSpriteIndex + (forwardPlay ? 1 : -1), 0, last);
        Show(fingerSprites[currentSpriteIndex]);
    }

    private void Show(Sprite hand) => (fingerImage.Sprite, fingerTransform.SizeDelta) = (hand, hand.Size);

    private void Pose(Vector3 offset, float scale) =>
        (fingerTransform.LocalPosition, fingerTransform.LocalScale) = (offset, new(scale));

    private void StopGesture()
    {
        HwUtils.KillTween(hintTween);
        gestureRoutine?.Stop();
        Gesture = UIHintFingerAniamtion.None;
    }
}
