namespace QF.Base.Connection;

public class ConnectionPopupConfig
{
    /// <summary>Blank for the generic message.</summary>
    public string Message = "";
    public string Watermark = "";

    /// <summary>For the requester's own use; it is not shown.</summary>
    public string PopupReason = "";
}
