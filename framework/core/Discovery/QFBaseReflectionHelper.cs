using System.Reflection;

namespace QF.Base;

/// <summary>Finds the classes that plug into the framework by their type, so that none has to register itself.</summary>
public static class QFBaseReflectionHelper
{
    /// <summary>
    /// The app's concrete classes that implement the interface or derive from the class, in declaration order: those
    /// with a <see cref="DeclarationOrderAttribute"/> first, the rest layer by layer as the compiler met them.
    /// </summary>
    public static List<Type> GetInterfaceImplementers(Type interfaceType) =>
        [
            .. AppDefinition
                .Current.Assemblies.SelectMany(assembly => assembly.GetTypes().OrderBy(type => type.MetadataToken))
                .Where(type => !type.IsAbstract && type != interfaceType && interfaceType.IsAssignableFrom(type))
                .OrderBy(type => type.GetCustomAttribute<DeclarationOrderAttribute>()?.Place ?? int.MaxValue),
        ];

    /// <summary>A new instance of each type, made with its parameterless constructor.</summary>
    public static List<T> CreateInstance<T>(IEnumerable<Type> types) =>
        [.. types.Select(type => (T)Activator.CreateInstance(type)!)];

    /// <summary>A new instance of each implementer.</summary>
    public static List<T> CreateInstance<T>(Type interfaceType) =>
        CreateInstance<T>(GetInterfaceImplementers(interfaceType));
}
