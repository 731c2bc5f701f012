/*
 * Describes a message box whose header is picked by enum value from pictures already present in
 * the popup's prefab. QFGenericPopupManager shows or queues it, and QFGenericPopupUI recognises it
 * by its runtime type, then activates the first header entry with the same icon.
 */
using QF.Base.GenericPopup.Core;

namespace QF.Base.GenericPopup;

public enum HeaderIcons
{
    None,
    Wombo_Jolly,
    Wombo_Smile,
    Wombo_Wave,
    Wombo_PointAt,
    Wombo_Gubbin_Wave,
    Gubbin_Annoyed,
    Gubbin_Happy,
    Gubbin_RedHat,
    Gubbin_Smile,
}

/// <summary>A popup headed by one of the stock pictures.</summary>
public sealed class QFGenericPopupConfiguration(
    string messageText,
    string rightButtonText,
    string? leftButtonText,
    HeaderIcons headerIcon,
    string? watermarkText,
    bool isScalable,
    bool isTransparent
)
    : QFGenericPopupBaseConfiguration(
        messageText,
        rightButtonText,
        leftButtonText,
        watermarkText,
        isScalable,
        isTransparent
    )
{
    /// <summary>With one button.</summary>
    public QFGenericPopupConfiguration(
        string messageText,
        string rightButtonText,
        HeaderIcons headerIcon,
        string? watermarkText,
        bool isScalable,
        bool isTransparent
    )
        : this(messageText, rightButtonText, leftButtonText: null, headerIcon, watermarkText, isScalable, isTransparent)
    { }

    /// <summary>
    /// Compared with the IconType of the prefab's header entries; a value that has no entry there
    /// raises no error, and the header area is switched off.
    /// </summary>
    public HeaderIcons HeaderIcon { get; } = headerIcon;
    public override PopupConfigurationType ConfigurationType => PopupConfigurationType.Default;
}
