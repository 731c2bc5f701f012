namespace QF.Base.GenericPopup.Core;

public enum PopupConfigurationType
{
    Default,
    Custom,
}

/// <summary>What one generic popup says and how it looks.</summary>
public abstract class QFGenericPopupBaseConfiguration(
    string messageText,
    string rightButtonText,
    string? leftButtonText,
    string? watermarkText,
    bool isScalable,
    bool isTransparent
)
{
    private static long lastPopupID;

    /// <summary>The clock's ticks when it was made, or the next that no other popup has.</summary>
    public long PopupID { get; } = lastPopupID = Math.Max(lastPopupID + 1, Host.Current.Clock.GetLocalNow().Ticks);

    /// <summary>May hold the links of a <see cref="UIClickableText"/>.</summary>
    public string MessageText { get; } = messageText;

    /// <summary>Empty for a popup with one button.</summary>
    public string LeftButtonText { get; } = leftButtonText ?? "";

    public string RightButtonText { get; } = rightButtonText;
    public string WatermarkText { get; } = watermarkText ?? "";

    /// <summary>Whether the card grows with its message, rather than the message shrinking to fit the card.</summary>
    public bool IsScalable { get; } = isScalable;

    public bool IsTransparent { get; } = isTransparent;
    public bool UseMaxCameraDepth { get; private set; }
    public abstract PopupConfigurationType ConfigurationType { get; }

    /// <summary>Draws the popup above the other overlays.</summary>
    public void EnableMaxCameraDepth() => UseMaxCameraDepth = true;
}
