namespace QFCommon;

/// <summary>Switches the log strip on and off from code.</summary>
public static class QFWomboDebug
{
    public static bool IsDebugEnabled => QFWomboDebugConsole.Instance is not null;

    public static void EnableDebugging()
    {
        if (!IsDebugEnabled)
            new SceneObject("LoomcraftDebugConsole").With(new QFWomboDebugConsole()).Spawn();
    }

    public static void DisableDebugging() => QFWomboDebugConsole.Instance?.Object.Destroy();
}
