/*
 * Builds the tutorial flow and the normal flow under one root, whose manager holds both. The
 * normal flow has a single stage, free flow.
 */
using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>The stages that the game goes through.</summary>
public static class GameFlow
{
    public static HwGameFlowManager Build()
    {
        var root = new SceneObject("Game flow");
        // Built first and only once, because both flows are handed this same controller; a second
        // one would give them separate houses.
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
        HwTutorialGameFlowController tutorial = TutorialFlow.Build(houses);
        root.AddChild(tutorial.Object);
        return root.Add(new HwGameFlowManager { tutorialGameFlow = tutorial, normalGameFlow = normal });
    }
}
