namespace Haulworks.Game;

/// <summary>Starts the machines, and knows them by class. Of two of one class, only the first is known.</summary>
public sealed class HwMachineManager : HwEnvironmentObjectManager
{
    private readonly Dictionary<Type, HwMachine> machinesOnMap = [];

    public override void Initialise()
    {
        InitialiseAllObjects(out List<HwMachine> machineList);
        foreach (HwMachine machine in machineList)
            machinesOnMap.TryAdd(machine.GetType(), machine);
    }

    public void ToggleAllMachinesIdleAnimations(bool on)
    {
        foreach (HwMachine machine in machinesOnMap.Values)
            machine.ToggleIdleAnimationDetection(on);
    }

    /// <summary>The machine of exactly that class.</summary>
    public HwMachine? GetMachineOnMap(Type machineType) => machinesOnMap.GetValueOrDefault(machineType);
}
