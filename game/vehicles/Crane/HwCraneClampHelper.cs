/*
 * Moves the crane's clamp through a grab or a drop, and chooses the highlight state at each
 * physics step. GrabBlock and DropBlock share Dip, which lowers the clamp, runs an action at the
 * bottom that attaches or releases the object, and raises it again. GrabbedObject is set when a
 * grab starts and cleared on release; together with the object's parent it tells ChooseState how
 * far the work has come. Initialise must run before a grab or a drop, as it stores the durations
 * and the rest position.
 */
using static Haulworks.Game.HwFSMCraneClampStateID;

namespace Haulworks.Game;

/// <summary>
/// The clamp that hangs from the crane's arm. This half goes down, takes and lets go; the other shows what a press
/// would do.
/// </summary>
public sealed partial class HwCraneClampHelper : Component, IPhysicsUpdate
{
    /// <summary>How much the chain's scale grows for each unit of the clamp's depth.</summary>
    private const float ChainStretch = 2;
    private const float ShrinkSeconds = 0.3f;
    private static readonly Vector3 HeldAngles = new(0, 0, 180);

    public required Transform chainTrans;

    private HwVehicle vehicle = null!;
    private HwCraneClampFSMHelper? craneClampFSMHelper;
    private HwGridColliderHelper? gridBox;
    private Collider clampCollider = null!;
    private Vector3 defaultLocalPosition;
    private Tween? clampTweener;
    private float forceOnObject;
    private float autoRaiseClampDuration;
    private float autoLowerClampDuration;

    public event Action? OnGrabbedObjectAction;
    public event Action? OnDroppedObjectAction;

    /// <summary>From the clamp's centre to where a held object hangs.</summary>
    public required Vector3 ClampOffsetPositon { get; init; }
    public required Transform ClampCenterTrans { get; init; }
    public bool IsInGridArea { get; private set; }

    /// <summary>What it holds, or is on its way down to take.</summary>
    public HwGrabableObject? GrabbedObject
    {
        get => field.OrNull();
        private set;
    }

    public void Initialise(
        HwVehicle vehicle,
        float forceOnBlockWhenDropping,
        float autoRaiseClampDuration,
        float autoLowerClampDuration
    )
    {
        (this.vehicle, forceOnObject) = (vehicle, forceOnBlockWhenDropping);
        (this.autoRaiseClampDuration, this.autoLowerClampDuration) = (autoRaiseClampDuration, autoLowerClampDuration);
        craneClampFSMHelper = new(this);
        clampCollider = Object.Require<Collider>();
        // Must be read at rest, since the way back up and the chain's length are both measured
        // from it.
        defaultLocalPosition = Transform.LocalPosition;
        gridBox = HwGridManager.ColliderHelper;
        gridBox.OnGridEnterAction += GridAreaEnter;
        gridBox.OnGridExitAction += GridAreaExit;
    }

    /// <summary>Goes down to a point's height, and comes back with the highlighted object.</summary>
    public void GrabBlock(Vector3 targetPos)
    {
        // Fixed before the descent, so that the object attached at the bottom is the one
        // highlighted now. If it is null, the clamp still dips and comes back empty.
        GrabbedObject = HitGrabableObject;
        Dip(targetPos.Y, ResetBlockInfoAfterGrabbed);
    }

    /// <summary>Goes down to a point's height, and leaves what it holds at that point.</summary>
    public void DropBlock(Vector3 targetPos) => Dip(targetPos.Y, () => DropBlockInstantly(targetPos));

    /// <summary>
    /// HwCrane calls this directly when no tile is beneath the clamp, to let go without a dip. With
    /// nothing held, it raises no event.
    /// </summary>
    public void DropBlockInstantly(Vector3 targetPos)
    {
        if (GrabbedObject is not { } held)
            return;
        held.Transform.Position = targetPos;
        held.SetParent(bDefaultParent: true);
        held.ObjectPhysicHelper.ModifyBlockRigidbody(
            useGravity: true,
            kinematic: false,
            AxisLocks.None,
            isOnBuilding: false
        );
        // Comes after the switch to non-kinematic, because a kinematic body does not respond to an
        // impulse.
        held.ObjectPhysicHelper.AddForce(Vector3.Down, forceOnObject, ForceMode.Impulse);
        SolidOf(held).Layer = HWLayer.Collidible;
        if (held is HwBuildingBlocksBase block)
        {
            block.BlockDecorationHelper?.DetachDecorationsOnOccupiedPoint();
            block.ChangeBlockState(BlockState.Available);
        }
        // Cleared before the event, so that listeners already find the clamp empty.
        GrabbedObject = null;
        OnDroppedObjectAction?.Invoke();
    }

    public void PhysicsUpdate()
    {
        if (craneClampFSMHelper is null)
            return;
        if (!vehicle.IsActiveVehicle)
        {
            ForceToDisableAllHighlight();
            return;
        }
        // The transition goes first, so that the state run next fits the present load and place.
        craneClampFSMHelper.FsmSystem.PerformTransition(ChooseState());
        craneClampFSMHelper.OnUpdateFSM();
    }

    protected override void OnDestroy()
    {
        craneClampFSMHelper?.StopCurrentState();
        HwUtils.KillTween(clampTweener);
        gridBox?.OnGridEnterAction -= GridAreaEnter;
        gridBox?.OnGridExitAction -= GridAreaExit;
    }

    private static SceneObject SolidOf(HwGrabableObject prop) =>
        (prop as HwBuildingBlocksBase)?.NormalBlockHelper.Object ?? prop.Object;

    /// <summary>
    /// Other colliders leave the flag as it is: true | false stays true here, and true &amp; true
    /// stays true on exit. The clamp's own collider sets it on entry and clears it on exit.
    /// </summary>
    private void GridAreaEnter(Collider collider) => IsInGridArea |= collider == clampCollider;

    private void GridAreaExit(Collider collider) => IsInGridArea &= collider != clampCollider;

    private int ChooseState()
    {
        if (GrabbedObject is not { } held)
            return IsInGridArea ? CraneClampStateID_InGrid_NoGrabbedBlock : CraneClampStateID_OutGrid_NoGrabbedBlock;
        // On the way down the object is already in GrabbedObject but has another parent, so
        // neither a tile nor an object is highlighted.
        if (held.Transform.Parent != Transform)
            return NullStateID;
        return IsInGridArea ? CraneClampStateID_InGrid_GrabbedBlock : CraneClampStateID_OutGrid_GrabbedBlock;
    }

    private void Dip(float height, Action atBottom)
    {
        Move(Transform.TweenPosition(Transform.Position with { Y = height }, autoLowerClampDuration))
            .OnComplete(() =>
            {
                atBottom();
                // The target is local, so the clamp returns to its place on the arm even if the
                // arm has risen or turned meanwhile.
                Move(Transform.TweenLocalPosition(defaultLocalPosition, autoRaiseClampDuration));
            });
    }

    private ValueTween Move(ValueTween move)
    {
        HwUtils.KillTween(clampTweener);
        clampTweener = move;
        return move.Eased(Ease.OutQuad).OnUpdate(ScaleChainByClamp);
    }

    private void ScaleChainByClamp()
    {
        // A depth of 3 gives a scale of 6, while 0.25 gives 0.5, which is raised to 1; the chain
        // thus keeps its normal length down to a depth of 0.5.
        float depth = MathF.Abs(Transform.LocalPosition.Y - defaultLocalPosition.Y);
        chainTrans.LocalScale = new(1, MathF.Max(depth * ChainStretch, 1), 1);
    }

    private void ResetBlockInfoAfterGrabbed()
    {
        if (GrabbedObject is not { } held)
            return;
        held.Transform.Position = ClampCenterTrans.Position + ClampOffsetPositon;
        held.Transform.Rotation = Quaternion.Euler(HeldAngles);
        held.ObjectRaycastHelper?.ScaleToBigSize();
        held.SetParent(bDefaultParent: false, Transform);
        // Without gravity and with its axes locked, the object follows the clamp as its child
        // instead of falling away.
        held.ObjectPhysicHelper.ModifyBlockRigidbody(
            useGravity: false,
            kinematic: true,
            AxisLocks.All,
            isOnBuilding: false
        );
        if (held is HwBuildingBlocksBase block)
        {
            // A slide from tile to tile that is still running would pull it out of the clamp.
            Tween.KillAll(block.Transform);
            block.TryRemoveCurrentBlock();
            block.BlockTransformHelper.ScaleToHalfSize(ShrinkSeconds);
            block.ChangeBlockState(BlockState.Busy);
            block.ToggleDestruction(false);
        }
        SolidOf(held).Layer = HWLayer.Default;
        OnGrabbedObjectAction?.Invoke();
    }
}
