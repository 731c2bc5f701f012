using Haulworks.Game;

namespace Haulworks.Harness;

/// <summary>The moves of using the machines.</summary>
public static class MachinePlay
{
    extension(App game)
    {
        public T Machine<T>()
            where T : HwMachine =>
            (T)HwEnvironmentManager.Instance!.GetMapObjectsManager<HwMachineManager>()!.GetMachineOnMap(typeof(T))!;

        /// <summary>Drives the dump truck from the road onto a machine's bay.</summary>
        public App ParkAt(Plot machine, HwBlockMaterial material)
        {
            Vector2 bay = SpawnerModel.Bay(material);
            return game.DriveTo(machine.At(bay.X, bay.Y - 18)).DriveTo(machine.At(bay.X, bay.Y));
        }
    }
}
