using QF.Base.Data;

namespace QF.MyCenter.Core.Data.Support;

public sealed class QFMyCenterSupportData
{
    /// <summary>The maker's help centre, while the back end names no other; empty when the build names no help desk.</summary>
    public string supportURL = Pages.QFMyCenterPages.OnSite(BuildSettings.Current.helpSite, "/hc");
}
