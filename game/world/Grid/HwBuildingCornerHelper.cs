namespace Haulworks.Game;

/// <summary>
/// Tells what comes and goes in the building area, which is the grid and the ground round it. Its right axis points
/// towards higher rows, and its forward axis towards higher lines.
/// </summary>
public sealed class HwBuildingCornerHelper : Component, ITriggerEnter, ITriggerExit
{
    public event Action<Collider>? OnAreaEnterAction;
    public event Action<Collider>? OnAreaExitAction;

    public void OnTriggerEnter(Collider other) => OnAreaEnterAction?.Invoke(other);

    public void OnTriggerExit(Collider other) => OnAreaExitAction?.Invoke(other);
}
