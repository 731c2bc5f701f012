/*
 * Loads the program's assemblies a second time into a collectible context and carries a delegate
 * over into it. Run hands the delegate to Twin, which walks everything it has captured and
 * rebuilds each program object on the copied types, while values of other types are mostly shared.
 * The twins map ties each original to its copy during that walk and lives until Dispose.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Haulworks.Harness;

/// <summary>
/// A private copy of the program's assemblies, and so of all its static state. Runs in different copies cannot see
/// each other, and a second run on the same data folder is a true restart.
/// </summary>
internal sealed class Isolation() : AssemblyLoadContext(isCollectible: true), IDisposable
{
    /// <summary>
    /// DeclaredOnly makes reflection answer for one class at a time, which lets TwinObject reach
    /// the private fields of base classes.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by reference, so equal but distinct objects keep distinct copies, and an object
    /// reached by two paths is copied once.
    /// </summary>
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    /// <summary>Runs the copy of <paramref name="work"/>, on copies of whatever of the program's it has captured.</summary>
    public object? Run(Func<object?> work) => ((Func<object?>)Twin(work)!)();

    public void Dispose()
    {
        // The map refers to objects of the copied types, and unloading completes only once no such
        // references are left.
        twins.Clear();
        Unload();
    }

    protected override Assembly? Load(AssemblyName name)
    {
        // Null passes the request to the default context, so the runtime and other libraries exist
        // once and their types match on both sides.
        if (!IsOurs(name))
            return null;

        // The engine's loops run in every frame, and are worth optimising.
        string path = Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll");
        if (name.Name == typeof(Runtime).Assembly.GetName().Name)
            return LoadFromAssemblyPath(path);

        using Stream symbols = File.OpenRead(Path.ChangeExtension(path, "pdb"));
        // Needs the pdb beside the dll: opening it throws if it is missing.
        return LoadFromStream(Unoptimised.Open(path), symbols);
    }

    private static bool IsOurs(AssemblyName name) =>
        name.Name!.StartsWith("Haulworks", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Rebuilds a type from its parts: a List of HwVehicle becomes the same shared List over the
    /// copied HwVehicle, while a List of string comes back as the identical type, which Twin takes
    /// as leave to share the value.
    /// </summary>
    private Type TwinType(Type type)
    {
        if (type.IsArray)
            return TwinType(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
            return TwinType(type.GetGenericTypeDefinition())
                .MakeGenericType([.. type.GenericTypeArguments.Select(TwinType)]);
        return IsOurs(type.Assembly.GetName())
            ? LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!
            : type;
    }

    private object? Twin(object? value)
    {
        if (value is null)
            return null;
        if (twins.TryGetValue(value, out object? known))
            return known;

        Type type = TwinType(value.GetType());
        // Order matters: delegates, Type values and object arrays can keep their own type and
        // still lead to program objects, so they are handled before the case that shares a value
        // as it is.
        return value switch
        {
            Delegate function => TwinDelegate(function, type),
            Type named => TwinType(named),
            Array items when type != value.GetType() || items is object[] => TwinArray(items, type),
            _ when type == value.GetType() => value,
            Enum => Enum.ToObject(type, value),
            _ => TwinObject(value, type),
        };
    }

    private Delegate? TwinDelegate(Delegate function, Type type) =>
        Delegate.Combine([
            .. function
                .GetInvocationList()
                .Select(one => TwinMethod(one.Method).CreateDelegate(type, Twin(one.Target))),
        ]);

    private MethodInfo TwinMethod(MethodInfo method)
    {
        // Matched by token, since overloads share a name; both copies must number their methods
        // alike, or Single throws.
        MethodInfo twin = TwinType(method.DeclaringType!)
            .GetMethods(OwnFields | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod
            ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(TwinType)])
            : twin;
    }

    private Array TwinArray(Array items, Type type)
    {
        var twin = Array.CreateInstanceFromArrayType(type, items.Length);
        // Entered before the elements are copied, so that an array reachable from itself finds its
        // twin instead of recursing forever.
        twins[items] = twin;
        for (int i = 0; i < items.Length; i++)
            twin.SetValue(Twin(items.GetValue(i)), i);
        return twin;
    }

    private object TwinObject(object value, Type type)
    {
        // No constructor runs, so copying has none of its side effects; the fields alone make up
        // the state.
        object twin = twins[value] = RuntimeHelpers.GetUninitializedObject(type);
        for (Type? level = value.GetType(); level is not null; level = level.BaseType)
            foreach (FieldInfo field in level.GetFields(OwnFields))
                TwinType(level).GetField(field.Name, OwnFields)!.SetValue(twin, Twin(field.GetValue(value)));
        return twin;
    }
}
