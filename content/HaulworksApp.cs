namespace Haulworks.Content;

/// <summary>The whole app as the engine sees it. Every host starts from here.</summary>
public static class HaulworksApp
{
    public static AppDefinition Define() =>
        new() { FirstScene = TrialScene.Name, Scenes = { [TrialScene.Name] = TrialScene.Build } };
}
