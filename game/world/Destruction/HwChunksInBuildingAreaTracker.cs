using QFCommon;

namespace Haulworks.Game;

/// <summary>
/// Keeps a few wall chunks in the building area for the child to clear away, lets all others vanish, and says when
/// the area is clean. It does nothing until a game state switches it on.
/// </summary>
public sealed class HwChunksInBuildingAreaTracker : Component
{
    /// <summary>Where the tutorial's one piece is put.</summary>
    public required Transform brokenPieceParentInTutorial;
    public float revertTutorialBrokenPieceDelay = 3.5f;
    public int remainingChunksInAreaForCleaning = 6;
    public FloatRange chunkDestroyDelay = new(5, 9);
    public FloatRange tutorialChunkDestroyDelay = new(3, 5);
    public Vector3 blocksInAreaLightsSoundPosition;

    private readonly List<HwDestructibleChunk> brokenChunksInArea = [];
    private readonly List<HwDestructibleChunk> brokenChunksOutOfArea = [];
    private SceneObject? brokenPieceInTutorial;
    private int blocksInAreaSoundId = SoundPlayer.NoEvent;
    private bool destroyOnExit;
    private bool tutorialMode;

    public event Action? OnAreaCleaned;

    /// <summary>A chunk that is or was kept has been destroyed. Carries the number still kept.</summary>
    public event Action<int>? OnBlockedRemovedFromArea;

    public HwDestructibleChunk? TutorialChunk { get; private set; }

    private static HwSoundHelper Sounds => HwEnvironmentManager.Instance!.SoundPlayer;

    public void ToggleChunksTracker(bool on)
    {
        HwBuildingCornerHelper area = HwGridManager.BuildingCornerHelper;
        area.OnAreaEnterAction -= OnAreaEnter;
        area.OnAreaExitAction -= OnAreaExit;
        brokenChunksInArea.ForEach(chunk => chunk.OnChunkDestroyed -= OnChunkDestroyed);
        if (!on)
            return;

        area.OnAreaEnterAction += OnAreaEnter;
        area.OnAreaExitAction += OnAreaExit;
        brokenChunksInArea.RemoveAll(chunk => chunk.IsDestroyed);
        brokenChunksInArea.ForEach(chunk => chunk.OnChunkDestroyed += OnChunkDestroyed);
        if (brokenChunksInArea.Count == 0)
            Sounds.StopSound(blocksInAreaSoundId);
    }

    /// <summary>While on, it keeps just one piece, and puts that in its appointed place.</summary>
    public void ToggleTutorialMode(bool on) => tutorialMode = on;

    /// <summary>While on, a kept chunk vanishes as it is pushed out of the area.</summary>
    public void ToggleDestroyOnExit(bool on) => destroyOnExit = on;

    public int TotalChunksInArea() => brokenChunksInArea.Count;

    /// <summary>The one kept piece or, while there is not exactly one, the last such.</summary>
    public SceneObject? GetTutorialBrokenPiece() =>
        brokenChunksInArea is [var only] ? brokenPieceInTutorial = only.Object : brokenPieceInTutorial;

    /// <summary>Counts the area as clean at once; the kept chunks vanish over the next seconds.</summary>
    public void DestroyAllBrokenChunks()
    {
        foreach (HwDestructibleChunk chunk in brokenChunksInArea.Concat(brokenChunksOutOfArea))
        {
            HWLayer.SetLayerRecursively(chunk.Object, HWLayer.Collidible);
            PoofLater(chunk, tutorialChunkDestroyDelay);
        }
        brokenChunksInArea.Clear();
        brokenChunksOutOfArea.Clear();
        ReportIfClean();
    }

    public void SendOnAllBlocksOutEvent() => OnAreaCleaned?.Invoke();

    private static HwDestructibleChunk? ChunkOf(Collider collider) =>
        collider.Object.Layer == HWLayer.BrokenPiece ? collider.Object.Get<HwDestructibleChunk>() : null;

    private static void Poof(HwDestructibleChunk chunk)
    {
        if (chunk.IsDestroyed)
            return;

        HwEnvironmentManager.Instance!.ShowParticleAt(HwParticleEnum.General_Poof, chunk.Transform.Position);
        chunk.Object.Destroy();
    }

    private void PoofLater(HwDestructibleChunk chunk, FloatRange delay) =>
        StartRoutine(InvokeHelper.DelayRun(() => Poof(chunk), delay.RandomValue));

    private void OnAreaEnter(Collider collider)
    {
        if (ChunkOf(collider) is not { } chunk || brokenChunksInArea.Contains(chunk))
            return;

        brokenChunksOutOfArea.Remove(chunk);
        if (tutorialMode)
            ApplyTutorialRule(chunk);
        else if (chunk.ChunkType == HwBlockType.WALL && brokenChunksInArea.Count < remainingChunksInAreaForCleaning)
            Keep(chunk);
        else
            PoofLater(chunk, chunkDestroyDelay);
    }

    private void ApplyTutorialRule(HwDestructibleChunk chunk)
    {
        if (TutorialChunk is null && chunk.ChunkType == HwBlockType.WALL)
        {
            TutorialChunk = chunk;
            Hold(chunk);
            Keep(chunk);
        }
        else if (chunk != TutorialChunk)
            PoofLater(chunk, tutorialChunkDestroyDelay);
    }

    /// <summary>It may only fall straight down until the flying pieces have settled, so that none knocks it away.</summary>
    private void Hold(HwDestructibleChunk chunk)
    {
        chunk.ModifyRigidbody(
            useGravity: true,
            isKinematic: false,
            AxisLocks.PositionX | AxisLocks.PositionZ | AxisLocks.Rotation
        );
        chunk.Transform.SetParent(brokenPieceParentInTutorial);
        chunk.Object.Placed(at: Vector3.Zero);
        chunk.StartRoutine(InvokeHelper.DelayRun(Release, revertTutorialBrokenPieceDelay));

        void Release()
        {
            if (!chunk.IsAttached)
                chunk.ModifyRigidbody(useGravity: true, isKinematic: false, AxisLocks.None);
        }
    }

    private void Keep(HwDestructibleChunk chunk)
    {
        brokenChunksInArea.Add(chunk);
        chunk.OnChunkDestroyed -= OnChunkDestroyed;
        chunk.OnChunkDestroyed += OnChunkDestroyed;
        chunk.PlayParticle();
        if (!Sounds.IsPlaying(blocksInAreaSoundId))
            blocksInAreaSoundId = Sounds.PlaySound(
                HwSoundsNameEnvironment.Block_Clean,
                blocksInAreaLightsSoundPosition
            );
    }

    private void OnAreaExit(Collider collider)
    {
        if (ChunkOf(collider) is not { } chunk)
            return;

        // The bulldozer itself gets rid of what rides out on its blade.
        if (brokenChunksInArea.Remove(chunk) && !chunk.IsAttached)
        {
            if (destroyOnExit)
                Poof(chunk);
            else
                brokenChunksOutOfArea.Add(chunk);
        }
        ReportIfClean();
    }

    private void OnChunkDestroyed(HwDestructibleChunk chunk)
    {
        // Chunks that end with the scene have not been cleared away.
        if (!IsActiveAndEnabled)
            return;

        bool wasKept = brokenChunksInArea.Remove(chunk);
        brokenChunksOutOfArea.Remove(chunk);
        OnBlockedRemovedFromArea?.Invoke(brokenChunksInArea.Count);
        if (wasKept)
            ReportIfClean();
    }

    private void ReportIfClean()
    {
        if (brokenChunksInArea.Count > 0)
            return;

        Sounds.StopSound(blocksInAreaSoundId);
        SendOnAllBlocksOutEvent();
    }
}
