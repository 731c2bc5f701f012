namespace QFCommon;

/// <summary>Shows how a menu uses the transition, and how a listener adds a scene of its own to it.</summary>
public sealed class ExampleLoader : Component
{
    public static void LoadScene(string name) => Loader.LoadScene(name);

    /// <summary>A handler for <see cref="Loader.OnLoadSequenceComplete"/>: gives every scene but the menu a way back.</summary>
    public void OnLoadAdditionalScenes(Loader loader)
    {
        if (Loader.GetLoadingScene() != "allexamples")
            OrvaneLoader.LoadLevelAdditive("backbutton");
    }
}
