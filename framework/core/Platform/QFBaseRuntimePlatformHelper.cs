/*
 * Finds the edition by matching the platform name in the build information against the class names
 * of the IPlatform implementers. CurrentPlatform reads that name from the configuration once and
 * keeps the result; GetTargetPlatform and the IsCurrent checks ask the framework's instance on
 * each call.
 */
using QF.Base.Data;
using QF.Base.Runtime.Platforms;

namespace QF.Base.Runtime;

/// <summary>Which edition this build is. A name that matches no edition gives null, which counts as none of them.</summary>
public static class QFBaseRuntimePlatformHelper
{
    private static readonly Lazy<IPlatform?> Current = new(GetPlatformFromQFBaseData);

    public static IPlatform? CurrentPlatform => Current.Value;

    public static string GetTargetPlatformString() => QFBase.Instance.RuntimeCoreData.buildInformationData.platform;

    public static IPlatform? GetTargetPlatform() => GetPlatformFromInterfaceName(GetTargetPlatformString());

    /// <summary>Reads the configuration itself, without starting the framework.</summary>
    public static IPlatform? GetPlatformFromQFBaseData() =>
        GetPlatformFromInterfaceName(new QFBaseData().GetRuntimeCoreData().buildInformationData.platform);

    /// <summary>
    /// The match is exact and case-sensitive, so renaming an edition class also means changing the
    /// configured name.
    /// </summary>
    public static IPlatform? GetPlatformFromInterfaceName(string name) =>
        QFBaseReflectionHelper
            .CreateInstance<IPlatform>(typeof(IPlatform))
            .Find(edition => edition.GetType().Name == name);

    public static bool IsCurrentPlatformAndroid() => IsAndroidPlatform(GetTargetPlatform());

    public static bool IsCurrentPlatformB2B() => IsB2BPlatform(GetTargetPlatform());

    /// <summary>
    /// Whatever is not excluded here counts as Android, so a new edition for another system must be
    /// added.
    /// </summary>
    public static bool IsAndroidPlatform(IPlatform? platform) => platform is not (null or IOS or TencentIOS or Unknown);

    /// <summary>
    /// Works the other way round: a new edition is B2B only once it is listed.
    /// </summary>
    public static bool IsB2BPlatform(IPlatform? platform) =>
        platform is BaiduSEM or HuaweiKe or B2BWebsite or ZoViRez or Vivo;
}
