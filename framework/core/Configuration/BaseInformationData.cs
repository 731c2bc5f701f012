namespace QF.Base.Data;

public sealed class BaseInformationData
{
    public string version = "";
    public bool killOutgoingTraffic;
    public bool killParentsLock;
    public bool autoChangeMathQuestion;
    public bool forceTestModeOn;
    public bool showConnectionScreen;
    public bool canPlayOffline;
    public string privacyPolicyBackgroundPrefabPath = "";

    /// <summary>The maker's web site, which holds the terms and the privacy policy.</summary>
    public string legalPagesURL = "";
}
