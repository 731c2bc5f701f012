/*
 * Keeps a list of the animals inside a driver's zone and decides how they react. Entry adds the
 * animal, then either sends the whole list running or lets the newcomer greet while the driver
 * waves back. An animal leaves the list by a real trigger exit or by its own trigger being
 * switched off, and both arrive at OnTriggerExit.
 */
using System.Diagnostics.CodeAnalysis;

namespace Haulworks.Game;

/// <summary>The zone round a driver. An animal that enters greets a parked vehicle, and runs from the active one.</summary>
public sealed class HwDriverTriggerHelper : Component, ITriggerEnter, ITriggerExit
{
    private readonly List<HwAnimalBase> animalsAroundVehicle = [];
    private HwDriver? driver;

    public event Action? OnGreetLeftAction;
    public event Action? OnGreetRightAction;

    public void Initialise(HwDriver driver) => this.driver = driver;

    /// <summary>
    /// FindAll returns a new list, so animals can be removed from the field during the loop. It
    /// also passes over animals that no longer exist.
    /// </summary>
    public void AllAnimalsRunToNextPoint()
    {
        // Each leaves the list as it starts to run.
        foreach (HwAnimalBase animal in animalsAroundVehicle.FindAll(animal => animal.Exists()))
            animal.TransitTo(HwFSMStateID.AnimalStateID_RunToNextPoint);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (driver is null || !DetectIfAnimalTriggered(other, out HwAnimalBase? animal))
            return;

        TryAddAnimal(animal);
        if (driver.IsDriverVehicleActived())
            AllAnimalsRunToNextPoint();
        else
            AnimalGreetToDriver(animal);
    }

    public void OnTriggerExit(Collider other)
    {
        // Remove returns false for an animal that is not listed, so the handler is only taken off
        // where TryAddAnimal put it on.
        if (DetectIfAnimalTriggered(other, out HwAnimalBase? animal) && animalsAroundVehicle.Remove(animal))
            animal.AnimalTriggerColliderHelper.OnSwitchedOff -= OnTriggerExit;
    }

    private static bool DetectIfAnimalTriggered(Collider other, [NotNullWhen(true)] out HwAnimalBase? animal)
    {
        animal = other.Object.Layer == HWLayer.AnimalTriggerCol ? other.Object.Get<HwAnimalBase>() : null;
        return animal is not null;
    }

    private void TryAddAnimal(HwAnimalBase animal)
    {
        // A second entry must not subscribe again, because an exit takes off just one handler.
        if (animalsAroundVehicle.Contains(animal))
            return;
        animalsAroundVehicle.Add(animal);
        animal.AnimalTriggerColliderHelper.OnSwitchedOff += OnTriggerExit;
    }

    private void AnimalGreetToDriver(HwAnimalBase animal)
    {
        // An animal still cooling down stays in the list, so it can still be made to run, but
        // neither side waves.
        if (!animal.CanGreet())
            return;
        animal.TransitTo(HwFSMStateID.AnimalStateID_Greet, driver);

        // The sign of the cross product's Y gives the side. With forward (0, 0, 1) and the animal
        // at offset (1, 0, 0), Y is 1, so the driver waves right; at (-1, 0, 0) it is -1, so left.
        // An animal dead ahead gives 0 and counts as right.
        float toTheRight = Vector3.Cross(Transform.Forward, animal.Transform.Position - Transform.Position).Y;
        (toTheRight >= 0 ? OnGreetRightAction : OnGreetLeftAction)?.Invoke();
    }
}
