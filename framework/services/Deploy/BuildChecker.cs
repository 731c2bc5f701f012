/*
 * Answers which platform, plan, environment and version this build has. The first GetData call
 * makes Determine read the settings through Loader; Fill parses them, and if a value is missing or
 * unparsable Substitute puts made-up data in place. The result is logged and kept in a static
 * field, so later calls return that same object without reading again.
 */
using System.Globalization;
using QF.Base.Runtime.Platforms;
using QF.Deploy.BuildEnvironment;
using QF.Deploy.Plans;

namespace QF.Deploy.Runtime;

/// <summary>The keys of the deployment description, as its resource names them.</summary>
public enum CommonRuntimeSettings
{
    /// <summary>
    /// Read passes the member's own name to the loader, so renaming a member changes the key that
    /// is looked up.
    /// </summary>
    OrvaneVersion,
    VCSVersion,
    Platform,
    Plan,
    BuildEnvironment,
    BundleVersion,
    BundleIdentifier,
    BundleVersionCode,
    AdvertisementEnabled,
    IsOBBEnabled,
}

/// <summary>The edition, channel and environment of a build.</summary>
public sealed record DeploymentInfo(IPlatform? Platform, IBuildEnvironment? Environment, IPlan? Plan)
{
    /// <summary>
    /// Takes the plan before the environment, unlike the record's own constructor. A null platform
    /// or plan becomes Unknown, while a null environment stays null.
    /// </summary>
    public DeploymentInfo(IPlatform? platform, IPlan? plan, IBuildEnvironment? environment)
        : this(platform ?? new QF.Base.Runtime.Platforms.Unknown(), environment, plan ?? new Plans.Unknown()) { }

    /// <summary>
    /// Names are matched exactly, and one that fits no class leaves null here, not Unknown.
    /// </summary>
    public DeploymentInfo(string platform, string plan, IBuildEnvironment? environment)
        : this(
            QFDeployRuntimeUtils.Exactly<IPlatform>(platform),
            environment,
            QFDeployRuntimeUtils.Exactly<IPlan>(plan)
        ) { }

    public static DeploymentInfo Default =>
        new(new QF.Base.Runtime.Platforms.Unknown(), new BuildEnvironment.Unknown(), new Plans.Unknown());
}

/// <summary>What the build says of itself, read once from the deployment description, or made up when that fails.</summary>
public static class BuildChecker
{
    private static BuildData? buildData;

    /// <summary>
    /// Has to be replaced before the first GetData call; afterwards the kept data is returned and
    /// the loader is not asked.
    /// </summary>
    public static IRuntimeSettingsLoader Loader { get; set; } = new RuntimeSettingsLoader();

    /// <summary>
    /// Callers share one mutable object, so a field changed by one is seen by the others.
    /// </summary>
    public static BuildData GetData()
    {
        Determine();
        return buildData!;
    }

    public static IPlan? GetPlan() => GetData().DeploymentInfo.Plan;

    public static IBuildEnvironment? GetBuildEnvironment() => GetData().DeploymentInfo.Environment;

    private static void Determine()
    {
        if (buildData is not null)
            return;
        if (!Fill(out string error))
        {
            Log.Error(
                $"BuildChecker.Determine: There is a problem filling the build data!({error}) Will use automatically generated data instead."
            );
            Substitute();
        }
        LogData(buildData!);
    }

    /// <summary>
    /// Returns false when a number or flag cannot be parsed, which is also how a missing key comes
    /// to light. The half-filled object already sits in buildData then, and Substitute replaces it.
    /// </summary>
    private static bool Fill(out string error)
    {
        error = "";
        var data = buildData = new BuildData();
        try
        {
            string platform = "",
                plan = "",
                environment = "",
                code = "",
                advertisement = "",
                obb = "";
            // The reads stop at the first missing key, and the strings after it stay empty.
            bool first =
                Read(CommonRuntimeSettings.OrvaneVersion, out data.OrvaneVersion)
                && Read(CommonRuntimeSettings.VCSVersion, out data.VCSVersion)
                && Read(CommonRuntimeSettings.Platform, out platform)
                && Read(CommonRuntimeSettings.Plan, out plan)
                && Read(CommonRuntimeSettings.BuildEnvironment, out environment);
            data.DeploymentInfo = new(
                QFDeployRuntimeUtils.GetPlatform(platform),
                QFDeployRuntimeUtils.GetBuildEnvironment(environment),
                QFDeployRuntimeUtils.GetPlan(plan)
            );
            // If BundleVersion is missing, for example, code is never read and stays empty, so
            // int.Parse below throws a FormatException and Fill returns false.
            bool second =
                first
                && Read(CommonRuntimeSettings.BundleVersion, out data.BundleVersion)
                && Read(CommonRuntimeSettings.BundleIdentifier, out data.BundleIdentifier)
                && Read(CommonRuntimeSettings.BundleVersionCode, out code);
            // Accepts digits with an optional leading sign, and no spaces or separators: "42"
            // gives 42, "4.2" is a format error, and "3000000000" overflows an int. Both failures
            // are caught below.
            data.BundleVersionCode = int.Parse(code, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            bool third = second && Read(CommonRuntimeSettings.AdvertisementEnabled, out advertisement);
            // Takes true or false in any letter case; "1" or an empty string throws.
            data.AdvertisementEnabled = bool.Parse(advertisement);
            // The result of this read is not tested: RuntimeSettingsLoader leaves obb empty for a
            // missing key, and bool.Parse then throws, so this key is required too.
            if (third)
                Read(CommonRuntimeSettings.IsOBBEnabled, out obb);
            data.isOBBEnabled = bool.Parse(obb);
            return true;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            error =
                $"BuildChecker.FillPlatformData: Fields missing or could not parse value \r\n {failure.Message}\n{failure.StackTrace}";
            return false;
        }
    }

    private static bool Read(CommonRuntimeSettings key, out string value) => Loader.GetValue(key.ToString(), out value);

    /// <summary>
    /// The engine version is still the real one, taken from the engine's assembly. The other values
    /// are fixed, with advertisements and OBB off.
    /// </summary>
    private static void Substitute()
    {
        Log.Warning("Fake data");
        buildData = new BuildData
        {
            VCSVersion = "222",
            OrvaneVersion = typeof(Haulworks.Engine.Runtime).Assembly.GetName().Version?.ToString() ?? "",
            DeploymentInfo = DeploymentInfo.Default,
            BundleVersion = "111",
            BundleIdentifier = "com.quillfen.unknown",
            BundleVersionCode = 1,
            AdvertisementEnabled = false,
            isOBBEnabled = false,
        };
    }

    /// <summary>
    /// Logs the markers by their full class names, such as QF.Deploy.Plans.Google; a null marker
    /// logs as empty text.
    /// </summary>
    private static void LogData(BuildData data)
    {
        Log.Info($"buildData.bundleVersion={data.BundleVersion}");
        Log.Info($"buildData.orvaneVersion={data.OrvaneVersion}");
        Log.Info($"buildData.vcsVersion={data.VCSVersion}");
        Log.Info($"buildData.deploymentInfo.environment={data.DeploymentInfo.Environment?.GetType().FullName}");
        Log.Info($"buildData.deploymentInfo.platform={data.DeploymentInfo.Platform?.GetType().FullName}");
        Log.Info($"buildData.deploymentInfo.plan={data.DeploymentInfo.Plan?.GetType().FullName}");
        Log.Info($"buildData.advertisementpEnabled={data.AdvertisementEnabled}");
        Log.Info($"buildData.bundleIdentifier={data.BundleIdentifier}");
        Log.Info($"buildData.isOBBEnabled={data.isOBBEnabled}");
    }

    public sealed class BuildData
    {
        public string VCSVersion = "";
        public string OrvaneVersion = "";
        public DeploymentInfo DeploymentInfo = DeploymentInfo.Default;
        public string BundleVersion = "";
        public string BundleIdentifier = "";
        public int BundleVersionCode;
        public bool AdvertisementEnabled;
        public bool isOBBEnabled;
    }
}
