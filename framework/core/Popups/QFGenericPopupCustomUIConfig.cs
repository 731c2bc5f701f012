using QF.Base.GenericPopup.Core;

/// <summary>An optional resource by which a game gives the generic popup a look of its own.</summary>
public sealed class QFGenericPopupCustomUIConfig
{
    public const string FileName = "QFGenericPopupCustomUIConfig";
    public const string ResourcePath = "QFGenericPopup/" + FileName;

    /// <summary>Makes a tree with a <see cref="QFGenericPopupUI"/> at its root.</summary>
    public Func<SceneObject>? CustomGenericPopupPrefab { get; init; }

    public static QFGenericPopupCustomUIConfig? LoadConfigSetup()
    {
        var config = Resources.Load<QFGenericPopupCustomUIConfig>(ResourcePath);
        Log.Info(
            config is null
                ? "QFGenericPopup Custom UI Config: Config is null"
                : $"QFGenericPopup Custom UI Config Load: {ResourcePath}"
        );
        return config;
    }
}
