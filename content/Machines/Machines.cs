/*
 * Hands each prefab a site made of a name, a plot and the shared footprints.
 */
namespace Haulworks.Content;

/// <summary>The five machines, each on its plot.</summary>
public static class Machines
{
    /// <summary>
    /// One Footprints serves all the sites, so it holds what the machines made solid only after
    /// this returns.
    /// </summary>
    public static SceneObject[] Build(Footprints footprints) =>
        [
            WallMachinePrefab.Build(new("Wall machine", MapLayout.Plots.WallMachine, footprints)),
            RoofMachinePrefab.Build(new("Roof machine", MapLayout.Plots.RoofMachine, footprints)),
            PainterPrefab.Build(new("Painting machine", MapLayout.Plots.PaintingMachine, footprints)),
            WashPrefab.Build(new("Washing station", MapLayout.Plots.WashingStation, footprints)),
            GaragePrefab.Build(new("Garage", MapLayout.Plots.Garage, footprints)),
        ];
}
