using QF.Base.Account;
using QF.Base.Data;

namespace Haulworks.Tests;

/// <summary>
/// An account module whose user is signed in with a phone number, so that the maker's account API is the China
/// region's, until a test signs them out. It offers nothing else: the binding's requests carry their own token.
/// </summary>
public sealed class FakeAccountProxy : IQFBaseAccountProxy
{
    /// <summary>"PhoneNumber" or "Email" while signed in; none once signed out.</summary>
    public static string? AccountType { get; set; } = "PhoneNumber";

    public event Action? OnAccountModuleOnline
    {
        add { }
        remove { }
    }
    public event Action? OnAccountLandingPageShown
    {
        add { }
        remove { }
    }
    public event Action<bool>? OnUserLoginStateChanged
    {
        add { }
        remove { }
    }
    public event Action<bool>? OnUserDataRefreshRequestComplete
    {
        add { }
        remove { }
    }

    public bool HasInitialUserData => true;

    public void Initialize() { }

    public string? GetUserAccountType() => AccountType;

    public bool IsCurrentAccountTypePhoneNumber() => AccountType == "PhoneNumber";

    public bool IsCurrentAccountTypeEmail() => AccountType == "Email";

    public int GetUserAccountTypeInt() => AccountType is null ? 0 : 1;

    public bool IsUserLoggedIn() => AccountType is not null;

    public bool IsAccountEnabled() => true;

    public bool IsAccountModuleOnline() => true;

    public string? GetAccountUserID() => "user-1";

    public void RefreshAccountData() { }

    public void OpenAccountModule(
        string accessPoint,
        bool showParentsLock,
        bool forceSkipProfile,
        bool forceSkipWelcomePageChina,
        bool forceSkipWelcomePageGlobal
    ) { }

    public void PlayLoginGuidance(bool isLocalized, int specificLanguage) { }

    public void LogOutUser() { }

    public string GetAccountToken() => "";

    public string GetUserData() => "{}";

    public bool IsUserBoundToWeChat(out bool isFollowingOfficialAccount)
    {
        isFollowingOfficialAccount = false;
        return false;
    }

    public void TryOpenWeChatBinding() { }

    public void TryToFetchQrCodeWebUrl(string channel, Action<string> callback) { }

    public void TryUnbindWeChat() { }

    public void LoginWithToken(string token, QFBaseRegion region, Action<bool, int> loginCallback) { }
}
