using QF.Base.ServiceImplementer;
using QF.Base.WebView;
using QF.MyCenter.Core.Data.Support;
using QF.MyCenter.Pages;
using QF.MyCenter.SubServices.Support.Analytics;

namespace QF.MyCenter.SubServices.Support;

/// <summary>The centre's button to the maker's help centre, or to the game's own help page where the build names none.</summary>
public sealed class QFMyCenterSupportSubService : IQFMyCenterSubService, IServiceImplementer
{
    public const string SupportButtonName = "MyCenterSupportButtonContent";

    private QFMyCenterSupportData _supportData = new();
    private string _currentWebViewURL = "";
    private bool listening;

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

    // The service counts as open only while its page is on screen: the web view tells when its page opens and closes,
    // and a page that went to the system's browser, which tells nothing, leaves the centre as it is.
    private void Open()
    {
        SupportAnalytics.SendMyCenterSupportCenterTapEvent();
        if (IsShowing)
            return;
        if (string.IsNullOrWhiteSpace(_supportData.supportURL))
        {
            ShowPackagedPage();
            return;
        }
        _currentWebViewURL = _supportData.supportURL;
        if (QFBaseWebViewSupportChecker.IsWebViewSupported() && !listening)
        {
            listening = true;
            QFBaseWebView.OnWebViewOpened += HandleWebViewOpened;
            QFBaseWebView.OnWebViewClosed += HandleWebViewClosed;
        }
        QFBaseWebView.OpenWebView(_currentWebViewURL);
    }

    private void ShowPackagedPage()
    {
        IsShowing = true;
        GetEvent<OnServiceOpened>().Publish(ServiceName);
        QFMyCenterPages.Show(QFMyCenterPages.Support, ReportClosed);
    }

    private void HandleWebViewOpened(string url)
    {
        if (url != _currentWebViewURL)
            return;
        IsShowing = true;
        GetEvent<OnServiceOpened>().Publish(ServiceName);
    }

    private void HandleWebViewClosed(string url)
    {
        if (url != _currentWebViewURL)
            return;
        listening = false;
        QFBaseWebView.OnWebViewOpened -= HandleWebViewOpened;
        QFBaseWebView.OnWebViewClosed -= HandleWebViewClosed;
        _currentWebViewURL = "";
        ReportClosed();
    }

    private void ReportClosed()
    {
        IsShowing = false;
        GetEvent<OnServiceClosed>().Publish(ServiceName);
    }
}
