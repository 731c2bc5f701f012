using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>Keeps a block's looks upright in the crane's clamp, which holds everything turned over.</summary>
internal sealed class UprightInClamp : Component
{
    private static readonly Quaternion Over = Quaternion.Euler(0, 0, 180);

    public required HwBuildingBlocksBase block;

    /// <summary>The children that show while it is carried.</summary>
    public required Transform[] parts;

    private bool isTurned;

    protected override void OnEnable() => block.OnBlockStateChangedAction += Follow;

    protected override void OnDisable() => block.OnBlockStateChangedAction -= Follow;

    private void Follow(HwBuildingBlocksBase _)
    {
        bool isHeld = Transform.Parent?.Object.Get<HwCraneClampHelper>() is not null;
        if (isHeld == isTurned)
            return;
        isTurned = isHeld;
        foreach (Transform part in parts)
            part.LocalRotation = isHeld ? Over : Quaternion.Identity;
        // Let go, the whole block takes over the turn, and so goes on looking as it did.
        if (!isHeld)
            Transform.Rotation = Transform.Rotation * Over;
    }
}
