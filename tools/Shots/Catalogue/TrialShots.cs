/*
 * Photographs the trial scene and the trial truck, the truck once as built and once with its
 * material's dirt raised to 0.7.
 */
namespace Haulworks.Tools;

internal sealed class TrialShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Scene("trial", TrialScene.Name),
            Shot.Model("trial-truck", TrialTruck.Build),
            Shot.Model(
                "trial-truck-muddy",
                TrialTruck.Build,
                (_, truck) => truck.Require<Renderer>().Material.SetFloat(MaterialValue.Dirt, 0.7f)
            ),
        ];
}
