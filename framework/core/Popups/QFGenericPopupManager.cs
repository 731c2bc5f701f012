using QF.Base.GenericPopup.Core;

namespace QF.Base.GenericPopup;

/// <summary>The framework's message box. One is on screen at a time, and the others wait in their order of arrival.</summary>
public static class QFGenericPopupManager
{
    public const string GenericPopupResourcePath = "QFGenericPopup";
    public const string GenericPopupFixedSizeResourcePath = "QFGenericPopupFixedSize";

    private static readonly List<PendingPopupData> PendingPopups = [];
    private static (long PopupID, QFGenericPopupUI UI)? _current;

    /// <summary>Shows or queues a popup, and returns its id.</summary>
    /// <param name="closeCallback">Hears true for the right button; false for the left one and the back key.</param>
    /// <param name="showCallback">Runs when it is this popup's turn.</param>
    /// <param name="hrefTextTappedCallback">Hears the target of a tapped link; the popup stays open.</param>
    public static long ShowPopup(
        QFGenericPopupBaseConfiguration configuration,
        Action<bool>? closeCallback = null,
        Action? showCallback = null,
        Action<string>? hrefTextTappedCallback = null
    )
    {
        var popup = new PendingPopupData(configuration, showCallback, closeCallback, hrefTextTappedCallback);
        if (IsShowing())
            PendingPopups.Add(popup);
        else
            Show(popup);
        return configuration.PopupID;
    }

    /// <summary>For a caller to whom it is all the same which button closed the popup.</summary>
    public static long ShowPopup(
        QFGenericPopupBaseConfiguration configuration,
        Action closeCallback,
        Action? showCallback = null,
        Action<string>? hrefTextTappedCallback = null
    ) => ShowPopup(configuration, _ => closeCallback?.Invoke(), showCallback, hrefTextTappedCallback);

    public static bool IsShowing() => _current is not null;

    /// <summary>Takes a popup off the screen or out of the queue, without calling its close callback.</summary>
    public static void ClosePopup(long popupId)
    {
        PendingPopups.RemoveAll(popup => popup.PopupConfiguration.PopupID == popupId);
        if (_current?.PopupID != popupId)
            return;

        _current.Value.UI.Dispose();
        _current = null;
        if (PendingPopups is [var next, ..])
        {
            PendingPopups.RemoveAt(0);
            Show(next);
        }
    }

    private static void Show(PendingPopupData popup)
    {
        QFGenericPopupBaseConfiguration configuration = popup.PopupConfiguration;
        SceneObject template =
            QFGenericPopupCustomUIConfig.LoadConfigSetup()?.CustomGenericPopupPrefab?.Invoke()
            ?? Resources.Require<SceneObject>(
                configuration.IsScalable ? GenericPopupResourcePath : GenericPopupFixedSizeResourcePath
            );
        var ui = template.Require<QFGenericPopupUI>();
        ui.OnHrefTextTapped += popup.OnHrefTextTappedCallback;
        ui.OnPopupButtonOneTapped += result =>
        {
            // Whatever the callback does, this popup closes, and no other.
            Guard.Run(() => popup.OnCloseCallback?.Invoke(result));
            ClosePopup(configuration.PopupID);
        };

        _current = (configuration.PopupID, ui);
        ui.SetupPopupAndShow(configuration);
        popup.OnShowCallback?.Invoke();
    }

    private sealed record PendingPopupData(
        QFGenericPopupBaseConfiguration PopupConfiguration,
        Action? OnShowCallback,
        Action<bool>? OnCloseCallback,
        Action<string>? OnHrefTextTappedCallback
    );
}
