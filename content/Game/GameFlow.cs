using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>The stages that the game goes through.</summary>
public static class GameFlow
{
    public static HwGameFlowManager Build()
    {
        var root = new SceneObject("Game flow");
        HwPrebuiltHouseController houses = PrebuiltHouses.Build();
        root.AddChild(houses.Object);
        HwNormalGameFlowController normal = root.AddChild("Normal flow")
            .Add(
                new HwNormalGameFlowController
                {
                    gameStages = [new(GameStateType.FreeFlow)],
                    prebuiltHouseController = houses,
                }
            );
        return root.Add(new HwGameFlowManager { normalGameFlow = normal });
    }
}
