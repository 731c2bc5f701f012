namespace QF.MyCenter.SubServices.About;

/// <summary>Opens the app's page in the store, to write a review.</summary>
public static class AboutUsAppReviewHelper
{
    public static bool TryOpenAppPageInStore(string appReviewURL, string platformAppStorePackageName)
    {
        if (string.IsNullOrEmpty(appReviewURL))
        {
            QFMyCenterLogger.LogError(
                nameof(AboutUsAppReviewHelper),
                "AppReviewURL is null, please check the backend data!"
            );
            return false;
        }
        OutsideAddress.Open(appReviewURL);
        return true;
    }
}
