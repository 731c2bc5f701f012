namespace Haulworks.Game;

/// <summary>Caterpillar tracks, whose belt's texture rolls on at every update.</summary>
public sealed class HwVehicleChainWheels : HwVehicleWheels
{
    public Material? rollBeltMaterial;

    /// <summary>The least that the belt moves in one update.</summary>
    public float rollModifier = 0.0075f;

    protected override void UpdateWheelVisuals(bool isReversing)
    {
        base.UpdateWheelVisuals(isReversing);
        if (rollBeltMaterial?.GetVector(MaterialValue.TextureOffset).Y is { } offset)
            RollTo(offset + (isReversing ? -rollModifier : rollModifier) + currentWheelSpeed * 0.01f);
    }

    protected override void OnDestroy() => RollTo(0);

    private void RollTo(float offset) => rollBeltMaterial?.SetVector(MaterialValue.TextureOffset, new(0, offset, 0, 0));
}
