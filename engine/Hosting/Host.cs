using System.Diagnostics;
using System.Reflection;

namespace Haulworks.Engine;

/// <summary>Whose branches the behaviour code takes. The desktop stands in for an Android device.</summary>
public enum Platform
{
    Android,
    IOS,
    Editor,
}

/// <summary>Everything that the surroundings supply to a run: the desktop fills one, and so does a test.</summary>
public sealed class Host
{
    private readonly Dictionary<Type, object> services = [];

    public static Host Current
    {
        get => field ?? throw new InvalidOperationException("The engine has not been started.");
        internal set;
    }

    /// <summary>The folder for everything that outlives the run. It exists and can be written.</summary>
    public required string DataFolder { get; init; }

    public required int Seed { get; init; }
    public required TimeProvider Clock { get; init; }
    public Platform Platform { get; init; } = Platform.Android;

    /// <summary>The operating system that the run is on, whichever platform's branches it takes.</summary>
    public string SystemName { get; set; } =
        OperatingSystem.IsLinux() ? "Linux"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : Environment.OSVersion.Platform.ToString();

    /// <summary>The operating system's dotted version.</summary>
    public string SystemVersion { get; set; } = Environment.OSVersion.Version.ToString();

    /// <summary>
    /// Whether this is a development build: by default, whether the engine, and so the framework and the game built
    /// with it, was compiled for debugging, as a Debug build is.
    /// </summary>
    public bool IsDevelopmentBuild { get; set; } = IsCompiledForDebugging(typeof(Host).Assembly);

    /// <summary>Whether an assembly was compiled for debugging, with its code left unoptimised.</summary>
    public static bool IsCompiledForDebugging(Assembly assembly) =>
        assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled == true;

    /// <summary>The user's language as a tag such as "de" or "zh-Hant-TW".</summary>
    public string Language { get; set; } = "en";

    /// <summary>The text of the configuration file that the user named; null when there is none.</summary>
    public string? ConfigText { get; set; }

    /// <summary>The name of the link that the app was opened with; null for an ordinary start.</summary>
    public string? Link { get; set; }

    /// <summary>How finely the picture is drawn. The <see cref="Hardware"/> rates the same, unless it is set.</summary>
    public QualityTier Quality { get; set; } = QualityTier.High;

    public Hardware Hardware
    {
        get => field ?? Hardware.Rated(Quality);
        set;
    }

    /// <summary>Offers the host's answer to an interface that the engine or a layer above it declares.</summary>
    public Host Provide<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    /// <summary>The host's answer to an interface, or null where this host has none.</summary>
    public T? Find<T>()
        where T : class => services.GetValueOrDefault(typeof(T)) as T;
}
