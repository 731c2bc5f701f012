namespace QF.Base.Connection;

public sealed class TryAgainConnectionPopupConfig : ConnectionPopupConfig
{
    /// <summary>Gets true to try again and false to give up.</summary>
    public Action<bool>? TryAgainCallback;
    public Action? PopupShownCallback;

    /// <summary>Blank for "Cancel".</summary>
    public string CancelButtonText = "";
}
