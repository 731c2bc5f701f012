/*
 * Keeps the dirt as a float in the material given to Initialise, with no copy of its own. Before
 * Initialise, reading gives 0 and writing does nothing.
 */
namespace Haulworks.Game;

/// <summary>A vehicle's dirt, from 0 to 1.</summary>
public sealed class HwVehicleRenderHelper : IDisposable
{
    private Material? sharedMaterial;

    public float CurrentDirtyValue => sharedMaterial?.GetFloat(MaterialValue.Dirt) ?? 0;

    public void Initialise(Material vehicleSharedMaterial) => sharedMaterial = vehicleSharedMaterial;

    /// <summary>
    /// Clamped at both ends: 0.9 plus 0.3 stores 1, and 0.2 minus 0.5 stores 0.
    /// </summary>
    public void AdjustDirtyValue(float increment) =>
        sharedMaterial?.SetFloat(MaterialValue.Dirt, Maths.Clamp01(CurrentDirtyValue + increment));

    public void ResetRenderer() => sharedMaterial?.SetFloat(MaterialValue.Dirt, 0);

    public void Dispose() => ResetRenderer();
}
