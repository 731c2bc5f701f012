namespace Haulworks.Game;

/// <summary>A vehicle that carries building blocks.</summary>
public interface IHwVehicleConstruction
{
    bool HasGrabbedBlock();
}
