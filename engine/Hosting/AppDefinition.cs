using System.Reflection;

namespace Haulworks.Engine;

/// <summary>What an app is made of: its scenes, its packaged resources and its start-up hooks.</summary>
public sealed class AppDefinition
{
    public static AppDefinition Current
    {
        get => field ?? throw new InvalidOperationException("The engine has not been started.");
        internal set;
    }

    /// <summary>Every scene's builder by the scene's name, in the order of the build.</summary>
    public OrderedDictionary<string, Action<Scene>> Scenes { get; } = [];

    /// <summary>What <see cref="Engine.Resources"/> can load: a function for each path that makes the thing.</summary>
    public Dictionary<string, Func<object>> Resources { get; } = [];

    /// <summary>The app's own code, lowest layer first, for those who look for a class by its interface or name.</summary>
    public List<Assembly> Assemblies { get; } = [];

    public required string FirstScene { get; init; }

    public Action? BeforeFirstScene { get; set; }

    /// <summary>Runs after the first scene's creation callbacks and before its start callbacks.</summary>
    public Action? AfterFirstScene { get; set; }
}
