using QF.Base.Runtime.Platforms;
using QF.Deploy.BuildEnvironment;
using QF.Deploy.Plans;

namespace QF.Deploy.Runtime;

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
