/*
 * Describes a message box whose header picture is loaded from a resource path when the popup is
 * shown, not when this object is built. QFGenericPopupUI recognises it by its runtime type, loads
 * the path and adds the result under its header area, anchored at the bottom centre.
 */
using QF.Base.GenericPopup.Core;

namespace QF.Base.GenericPopup;

/// <summary>A popup headed by a prefab from the resources.</summary>
public sealed class QFGenericPopupCustomConfiguration(
    string messageText,
    string rightButtonText,
    string? leftButtonText,
    string customHeaderIconResourcesPath,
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
    public QFGenericPopupCustomConfiguration(
        string messageText,
        string rightButtonText,
        string customHeaderIconResourcesPath,
        string? watermarkText,
        bool isScalable,
        bool isTransparent
    )
        : this(
            messageText,
            rightButtonText,
            leftButtonText: null,
            customHeaderIconResourcesPath,
            watermarkText,
            isScalable,
            isTransparent
        ) { }

    /// <summary>
    /// A blank path, or one that loads nothing, gives no picture: the header area is switched off
    /// and the popup still shows.
    /// </summary>
    public string CustomHeaderIconResourcesPath { get; } = customHeaderIconResourcesPath;
    public override PopupConfigurationType ConfigurationType => PopupConfigurationType.Custom;
}
