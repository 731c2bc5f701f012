namespace Haulworks.Game;

/// <summary>A piece of a block. It lies unseen and untouchable inside that block until the block breaks.</summary>
public sealed class HwDestructibleChunk : Component
{
    public float destructiblePiecesMass = 0.001f;

    private RigidBody chunkRigidbody = null!;
    private Collider objectCollider = null!;
    private Renderer chunkRenderer = null!;
    private HwVacuumObject? vacuumObject;
    private bool broken;

    public event Action<HwDestructibleChunk>? OnChunkDestroyed;

    /// <summary>The kind of block that it came from.</summary>
    public HwBlockType ChunkType { get; private set; } = HwBlockType.NONE;

    /// <summary>True while it rides on the bulldozer's blade.</summary>
    public bool IsAttached { get; set; }

    public void Initialise(HwBlockType blockType)
    {
        ChunkType = blockType;
        chunkRenderer = Object.RequireInChildren<MeshRenderer>();
        objectCollider = Object.Require<Collider>();
        chunkRigidbody = Object.Require<RigidBody>();
        chunkRenderer.Enabled = objectCollider.Enabled = chunkRigidbody.DetectCollisions = false;
        chunkRigidbody.Mass = destructiblePiecesMass;
        chunkRigidbody.Sleep();
        vacuumObject = Object.GetInChildren<HwVacuumObject>();
        vacuumObject?.AssignRigidbody(chunkRigidbody);
    }

    /// <summary>Lets it loose. It overlaps its fellows, and is thrown clear of them.</summary>
    public void Break(HwDestructibleChunkConfiguration destructionConfiguration)
    {
        if (broken)
            return;

        broken = chunkRenderer.Enabled = objectCollider.Enabled = true;
        Transform.SetParent(null);
        float usualSpeed = chunkRigidbody.MaxDepenetrationSpeed;
        chunkRigidbody.MaxDepenetrationSpeed = destructionConfiguration.MaxChunkDepenetrationVelocity;
        ModifyRigidbody(useGravity: true, isKinematic: false, AxisLocks.None);
        chunkRigidbody.DetectCollisions = true;
        StartRoutine(
            InvokeHelper.DelayRun(
                () => chunkRigidbody.MaxDepenetrationSpeed = usualSpeed,
                destructionConfiguration.ResetDepenetrationVelocityDelay
            )
        );
        vacuumObject?.ActivateCollider();
    }

    /// <summary>Has it ride on a point and pass through everything; or, with none, lets it fall again.</summary>
    public void SetAttachPoint(Transform? attachPoint)
    {
        IsAttached = attachPoint is not null;
        Transform.SetParent(attachPoint);
        ModifyPhysics(
            isTrigger: IsAttached,
            useGravity: !IsAttached,
            isKinematic: IsAttached,
            IsAttached ? AxisLocks.All : AxisLocks.None
        );
    }

    public void ModifyRigidbody(bool useGravity, bool isKinematic, AxisLocks constraints) =>
        (chunkRigidbody.UseGravity, chunkRigidbody.IsKinematic, chunkRigidbody.Locks) = (
            useGravity,
            isKinematic,
            constraints
        );

    public void ModifyPhysics(bool isTrigger, bool useGravity, bool isKinematic, AxisLocks constraints)
    {
        objectCollider.IsTrigger = isTrigger;
        ModifyRigidbody(useGravity, isKinematic, constraints);
    }

    /// <summary>Makes it glow, as a piece that is waiting to be cleared away.</summary>
    public void PlayParticle()
    {
        HwParticlePlayer? player = Object.GetInChildren<HwParticlePlayer>();
        player?.Initialise();
        player?.Play();
    }

    protected override void OnDestroy() => OnChunkDestroyed?.Invoke(this);
}
