/*
 * Sets the contract for login state, user data and WeChat binding. Answers come in three ways: as
 * return values, through the events, or through a callback passed to the method.
 */
using QF.Base.Data;

namespace QF.Base.Account;

/// <summary>What an account module offers the rest of the framework. This app has no such module.</summary>
public interface IQFBaseAccountProxy
{
    event Action? OnAccountModuleOnline;
    event Action? OnAccountLandingPageShown;
    event Action<bool>? OnUserLoginStateChanged;
    event Action<bool>? OnUserDataRefreshRequestComplete;

    bool HasInitialUserData { get; }

    void Initialize();

    /// <summary>"PhoneNumber" or "Email".</summary>
    string? GetUserAccountType();
    bool IsCurrentAccountTypePhoneNumber();
    bool IsCurrentAccountTypeEmail();
    int GetUserAccountTypeInt();
    bool IsUserLoggedIn();
    bool IsAccountEnabled();
    bool IsAccountModuleOnline();
    /// <summary>
    /// May be null, so callers must check it; GetAccountToken is declared non-null, and an
    /// implementation has to return a string there.
    /// </summary>
    string? GetAccountUserID();
    void RefreshAccountData();
    void OpenAccountModule(
        string accessPoint,
        bool showParentsLock,
        bool forceSkipProfile,
        bool forceSkipWelcomePageChina,
        bool forceSkipWelcomePageGlobal
    );
    void PlayLoginGuidance(bool isLocalized, int specificLanguage);
    void LogOutUser();
    string GetAccountToken();

    /// <summary>The user's data as JSON.</summary>
    string GetUserData();
    /// <summary>
    /// An implementation must set isFollowingOfficialAccount on every return, even when the result
    /// is false.
    /// </summary>
    bool IsUserBoundToWeChat(out bool isFollowingOfficialAccount);
    void TryOpenWeChatBinding();
    /// <summary>
    /// The address arrives through the callback, as the method itself returns nothing.
    /// </summary>
    void TryToFetchQrCodeWebUrl(string channel, Action<string> callback);
    void TryUnbindWeChat();
    void LoginWithToken(string token, QFBaseRegion region, Action<bool, int> loginCallback);
}
