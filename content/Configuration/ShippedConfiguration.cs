namespace Haulworks.Content;

/// <summary>The settings that the app comes with: every module is on, and nobody is called.</summary>
internal static class ShippedConfiguration
{
    public static string RuntimeData => Read("QFBaseRuntimeData");
    public static string BuildSettings => Read("BuildSettings");

    /// <summary>The deployment description that a build writes.</summary>
    public static string RuntimeSettings => Read("QFRuntimeSettings");

    private static string Read(string name)
    {
        using var reader = new StreamReader(
            typeof(ShippedConfiguration).Assembly.GetManifestResourceStream($"Configuration/{name}")!
        );
        return reader.ReadToEnd();
    }
}
