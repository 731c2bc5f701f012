using QF.Base;

namespace QF.MyCenter.Example;

/// <summary>Leaves the sample for another scene.</summary>
public sealed class ExampleChangeSceneButton : Component
{
    public void GoToSceneScene(string sceneName)
    {
        Log.Info(QFBase.IsOnScreen ? "True" : "False");
        Scenes.Load(sceneName);
    }
}
