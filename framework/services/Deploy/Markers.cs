/*
 * Declares empty marker classes for plans and build environments, told apart by their type alone.
 * QFDeployRuntimeUtils joins the namespace of the interface to a name from the settings and
 * creates the class it finds, so renaming a class or moving it to another namespace breaks that
 * lookup.
 */
namespace QF.Deploy.Plans
{
    /// <summary>A store channel that a build was made for. Test it by its class.</summary>
    public interface IPlan;

    public sealed class Amazon : IPlan;

    public sealed class AmazonFreeTime : IPlan;

    public sealed class B2BWebsite : IPlan;

    public sealed class BaiduSEM : IPlan;

    public sealed class ZoViRez : IPlan;

    public sealed class Google : IPlan;

    public sealed class Huawei : IPlan;

    public sealed class HuaweiKe : IPlan;

    public sealed class IOS : IPlan;

    public sealed class Varrow : IPlan;

    public sealed class Oppo : IPlan;

    public sealed class SamsungKids : IPlan;

    public sealed class TencentAndroid : IPlan;

    public sealed class TencentIOS : IPlan;

    /// <summary>
    /// The fallback of GetPlan when a name fits no plan class.
    /// </summary>
    public sealed class Unknown : IPlan;

    public sealed class Vivo : IPlan;

    public sealed class Xiaomi : IPlan;
}

namespace QF.Deploy.BuildEnvironment
{
    /// <summary>Where a build was made.</summary>
    public interface IBuildEnvironment;

    public sealed class BatchMode : IBuildEnvironment;

    public sealed class Cloud : IBuildEnvironment;

    public sealed class Editor : IBuildEnvironment;

    /// <summary>
    /// The fallback of GetBuildEnvironment in the same way.
    /// </summary>
    public sealed class Unknown : IBuildEnvironment;
}
