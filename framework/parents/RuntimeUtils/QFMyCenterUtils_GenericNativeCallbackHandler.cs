namespace QF.MyCenter.RuntimeUtils;

/// <summary>Hears a system helper's answers, sent as messages to this object by its own name.</summary>
public sealed class QFMyCenterUtils_GenericNativeCallbackHandler : Component
{
    public const string SuccessCallbackMethodName = nameof(HandleOnSuccess);
    public const string FailedCallbackMethodName = nameof(HandleOnFailed);

    public event Action<string>? OnSuccess;
    public event Action<string>? OnFailed;

    /// <summary>Makes a receiver of its own, on an object that no other receiver's name matches.</summary>
    public static QFMyCenterUtils_GenericNativeCallbackHandler Create()
    {
        var handler = new QFMyCenterUtils_GenericNativeCallbackHandler();
        new SceneObject(nameof(QFMyCenterUtils_GenericNativeCallbackHandler)).With(handler);
        handler.Initialize();
        return handler;
    }

    /// <summary>Sends a message to the receiver of that name, on the main thread in a later frame, as the system does.</summary>
    public static void Send(string objectName, string method, string message) =>
        MainThread.Post(() =>
        {
            var handler = Scenes.Find(objectName)?.Get<QFMyCenterUtils_GenericNativeCallbackHandler>();
            if (method == SuccessCallbackMethodName)
                handler?.HandleOnSuccess(message);
            else if (method == FailedCallbackMethodName)
                handler?.HandleOnFailed(message);
        });

    public void Initialize()
    {
        Object.KeepAcrossLoads();
        Object.Name = $"{nameof(QFMyCenterUtils_GenericNativeCallbackHandler)}_{GetHashCode()}";
    }

    public void HandleOnSuccess(string callbackMsg) => OnSuccess?.Invoke(callbackMsg);

    public void HandleOnFailed(string callbackMsg) => OnFailed?.Invoke(callbackMsg);
}
