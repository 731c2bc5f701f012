using QF.Base.ServiceImplementer;
using QF.MyCenter.Core.Data.Support;
using QF.MyCenter.Pages;
using QF.MyCenter.SubServices.Support.Analytics;

namespace QF.MyCenter.SubServices.Support;

/// <summary>The centre's button to the maker's help centre, or to the game's own help page where the build names none.</summary>
public sealed class QFMyCenterSupportSubService : IQFMyCenterSubService, IServiceImplementer
{
    public const string SupportButtonName = "MyCenterSupportButtonContent";

    private QFMyCenterSupportData _supportData = new();

    public string ServiceName => "Support";
    public int ServiceOrder => 40;
    public bool IsShowing { get; private set; }

    public void Launch()
    {
        RectTransform content = Resources.Require<SceneObject>(SupportButtonName).RectTransform;
        GetEvent<OnAllServicesDisabled>().Subscribe(HandleAllServicesDisabled);
        GetEvent<OnSecondaryServiceInitialized>().Publish(ServiceName, ServiceOrder, content, Open);
    }

    public void ApplyBackendData(QFMyCenterSupportData supportData) => _supportData = supportData;

    private void HandleAllServicesDisabled() =>
        GetEvent<OnAllServicesDisabled>().Unsubscribe(HandleAllServicesDisabled);

    // Only a page that stays on screen counts as open; the system's browser leaves the centre as it is.
    private void Open()
    {
        SupportAnalytics.SendMyCenterSupportCenterTapEvent();
        if (IsShowing)
            return;
        if (!QFMyCenterPages.Open(_supportData.supportURL, QFMyCenterPages.Support, HandleClosed))
            return;
        IsShowing = true;
        GetEvent<OnServiceOpened>().Publish(ServiceName);
    }

    private void HandleClosed()
    {
        IsShowing = false;
        GetEvent<OnServiceClosed>().Publish(ServiceName);
    }
}
