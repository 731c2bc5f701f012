/*
 * Forwards account questions and commands to the connected account module, reached through the
 * inherited Proxy, and answers false, null, 0 or empty text while there is none. Connect
 * initialises the module and relays its events through this class's own, so listeners subscribe
 * here and need no reference to the module.
 */
using QF.Base.Data;
using QF.Base.Language;

namespace QF.Base.Account;

/// <summary>Without an account module nobody is signed in, and no callback is ever called.</summary>
public sealed class QFBaseAccountProxyManager : QFBaseProxyManager<IQFBaseAccountProxy>
{
    public event Action? OnAccountModuleOnline;
    public event Action? OnAccountLandingPageShown;
    public event Action<bool>? OnUserLoginStateChanged;
    public event Action<bool>? OnUserDataRefreshRequestComplete;

    public static QFBaseAccountProxyManager Instance { get; } = new();

    /// <summary>
    /// Without a module the call yields null, and the comparison with true turns that into false.
    /// The other yes-or-no questions written this way rely on the same step.
    /// </summary>
    public bool HasInitialUserData() => Proxy?.HasInitialUserData == true;

    public bool IsUserLoggedIn() => Proxy?.IsUserLoggedIn() == true;

    public bool IsAccountEnabled() => Proxy?.IsAccountEnabled() == true;

    public bool IsAccountModuleOnline() => Proxy?.IsAccountModuleOnline() == true;

    public string? GetAccountUserID() => Proxy?.GetAccountUserID();

    public string? GetUserAccountType() => Proxy?.GetUserAccountType();

    public bool IsCurrentAccountTypePhoneNumber() => Proxy?.IsCurrentAccountTypePhoneNumber() == true;

    public bool IsCurrentAccountTypeEmail() => Proxy?.IsCurrentAccountTypeEmail() == true;

    /// <summary>
    /// A 0 may come from the module or stand for its absence; the caller cannot tell which.
    /// </summary>
    public int GetUserAccountTypeInt() => Proxy?.GetUserAccountTypeInt() ?? 0;

    public string GetAccountToken() => Proxy?.GetAccountToken() ?? "";

    public void OpenAccountModule(
        string accessPoint,
        bool showParentsLock,
        bool forceSkipProfile,
        bool forceSkipWelcomePageChina,
        bool forceSkipWelcomePageGlobal
    ) =>
        Proxy?.OpenAccountModule(
            accessPoint,
            showParentsLock,
            forceSkipProfile,
            forceSkipWelcomePageChina,
            forceSkipWelcomePageGlobal
        );

    public void LoginWithToken(string token, QFBaseRegion region, Action<bool, int> loginCallback) =>
        Proxy?.LoginWithToken(token, region, loginCallback);

    public void PlayLoginGuidance(bool isLocalized, int specificLanguage) =>
        Proxy?.PlayLoginGuidance(isLocalized, specificLanguage);

    public void LogOutUser() => Proxy?.LogOutUser();

    public void RefreshAccountData() => Proxy?.RefreshAccountData();

    public void TryToFetchQrCodeWebUrl(string channel, Action<string> callback) =>
        Proxy?.TryToFetchQrCodeWebUrl(channel, callback);

    public void TryUnbindWeChat() => Proxy?.TryUnbindWeChat();

    public bool TryGetUserData(out string userData)
    {
        bool loggedIn = IsUserLoggedIn();
        // Proxy cannot be null in the first branch, because IsUserLoggedIn is true only when a
        // module answered.
        userData = loggedIn ? Proxy!.GetUserData() : "";
        return loggedIn;
    }

    public bool IsUserBoundToWeChat(out bool isFollowingOfficialAccount)
    {
        // Set first because a missing module skips the call, which would leave the out parameter
        // unassigned.
        isFollowingOfficialAccount = false;
        return Proxy?.IsUserBoundToWeChat(out isFollowingOfficialAccount) == true;
    }

    public void TryOpenWeChatBinding()
    {
        // The login check comes first and also proves that Proxy is there for the call below.
        if (IsUserLoggedIn() && !IsUserBoundToWeChat(out _))
            Proxy!.TryOpenWeChatBinding();
    }

    /// <summary>
    /// Asks the language manager, not the module, so the answer does not need a connected proxy.
    /// </summary>
    public bool IsLanguageSupported() => QFBaseLanguageManager.Instance.IsModuleLanguageSupported("QFAccount");

    protected override void Connect(IQFBaseAccountProxy proxy)
    {
        proxy.Initialize();
        // Each relay reads this class's event when it fires, so listeners that subscribe after
        // Connect are reached too.
        proxy.OnAccountModuleOnline += () => OnAccountModuleOnline?.Invoke();
        proxy.OnAccountLandingPageShown += () => OnAccountLandingPageShown?.Invoke();
        proxy.OnUserDataRefreshRequestComplete += success => OnUserDataRefreshRequestComplete?.Invoke(success);
        proxy.OnUserLoginStateChanged += loggedIn => OnUserLoginStateChanged?.Invoke(loggedIn);
        LogSelected("Account Subscription Proxy");
    }
}
