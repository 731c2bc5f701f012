using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using QF.Base.Runtime.Platforms;
using QF.Deploy.BuildEnvironment;
using QF.Deploy.Plans;

namespace QF.Deploy.Runtime;

/// <summary>The keys of the deployment description, as its resource names them.</summary>
public enum CommonRuntimeSettings
{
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

public interface IRuntimeSettingsLoader
{
    bool GetValue(string key, out string value);
}

/// <summary>Reads the packaged deployment description. Only string values count; anything else is missing.</summary>
public sealed class RuntimeSettingsLoader : IRuntimeSettingsLoader
{
    public const string ResourceName = "QFRuntimeSettings";

    private JsonObject? settings;

    public bool GetValue(string key, out string value)
    {
        value = "";
        settings ??= Load();
        if (settings?[key] is JsonValue found && found.TryGetValue(out string? text))
        {
            value = text;
            return true;
        }
        return false;
    }

    private static JsonObject? Load()
    {
        try
        {
            // A repeated key makes the description malformed, like any other fault in it.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            if (JsonNode.Parse(Resources.Require<string>(ResourceName), documentOptions: strict) is JsonObject tree)
                return tree;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            // Reported below, as for a missing resource.
        }
        Log.Error("Failed loading runtime settings, ensure the file exists and is not corrupted");
        return null;
    }
}

/// <summary>The edition, channel and environment of a build.</summary>
public sealed record DeploymentInfo(IPlatform? Platform, IBuildEnvironment? Environment, IPlan? Plan)
{
    public DeploymentInfo(IPlatform? platform, IPlan? plan, IBuildEnvironment? environment)
        : this(platform ?? new QF.Base.Runtime.Platforms.Unknown(), environment, plan ?? new Plans.Unknown()) { }

    public DeploymentInfo(string platform, string plan, IBuildEnvironment? environment)
        : this(
            QFDeployRuntimeUtils.Exactly<IPlatform>(platform),
            environment,
            QFDeployRuntimeUtils.Exactly<IPlan>(plan)
        ) { }

    public static DeploymentInfo Default =>
        new(new QF.Base.Runtime.Platforms.Unknown(), new BuildEnvironment.Unknown(), new Plans.Unknown());
}

/// <summary>Finds a marker class by its name.</summary>
public static class QFDeployRuntimeUtils
{
    public static IPlatform GetPlatform(string name) =>
        Exactly<IPlatform>(name) ?? new QF.Base.Runtime.Platforms.Unknown();

    public static IPlan GetPlan(string name) => Exactly<IPlan>(name) ?? new Plans.Unknown();

    public static IBuildEnvironment GetBuildEnvironment(string name) =>
        Exactly<IBuildEnvironment>(name) ?? new BuildEnvironment.Unknown();

    /// <summary>Any plan class of the program whose name matches, whatever the letter case.</summary>
    public static IPlan GetPlanFromDifferentStringFormat(string name) =>
        Create<IPlan>(
            AllTypes()
                .FirstOrDefault(type =>
                    type.IsClass
                    && type.IsAssignableTo(typeof(IPlan))
                    && string.Equals(type.Name, name, StringComparison.OrdinalIgnoreCase)
                )
        ) ?? new Plans.Unknown();

    /// <summary>The class of that very name in the namespace of its interface, or null.</summary>
    internal static T? Exactly<T>(string name)
        where T : class =>
        Create<T>(
            typeof(T).Assembly.GetType($"{typeof(T).Namespace}.{name}") is { IsClass: true } type
            && type.IsAssignableTo(typeof(T))
                ? type
                : null
        );

    private static IEnumerable<Type> AllTypes() =>
        AppDefinition.Current.Assemblies.Append(typeof(IPlan).Assembly).Distinct().SelectMany(a => a.GetTypes());

    private static T? Create<T>(Type? type)
        where T : class => type is null ? null : (T)Activator.CreateInstance(type)!;
}

/// <summary>What the build says of itself, read once from the deployment description, or made up when that fails.</summary>
public static class BuildChecker
{
    private static BuildData? buildData;

    public static IRuntimeSettingsLoader Loader { get; set; } = new RuntimeSettingsLoader();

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
            bool second =
                first
                && Read(CommonRuntimeSettings.BundleVersion, out data.BundleVersion)
                && Read(CommonRuntimeSettings.BundleIdentifier, out data.BundleIdentifier)
                && Read(CommonRuntimeSettings.BundleVersionCode, out code);
            data.BundleVersionCode = int.Parse(code, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            bool third = second && Read(CommonRuntimeSettings.AdvertisementEnabled, out advertisement);
            data.AdvertisementEnabled = bool.Parse(advertisement);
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
