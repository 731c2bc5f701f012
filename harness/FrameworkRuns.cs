using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using QF.Base.Analytics;
using QFCommon;

namespace Haulworks.Harness;

/// <summary>Conveniences for tests of the framework's services.</summary>
public static class FrameworkRuns
{
    /// <summary>A scene with nothing in it, in which the app's start-up hooks do run.</summary>
    public const string EmptyScene = Loader.EmptySceneName;

    /// <summary>A device whose app finds no modules, proxies or link targets but these, and keeps its logger on.</summary>
    public static Device DeviceWithOnly(params Type[] plugIns) => DeviceWithOnly(plugIns, _ => { });

    /// <summary>The same, with the host prepared further, as by giving it a device of the test's own.</summary>
    public static Device DeviceWithOnly(Type[] plugIns, Action<Host> prepare) =>
        new()
        {
            Prepare = (host, definition) =>
            {
                definition.Assemblies.Clear();
                definition.PlugIn(plugIns);
                QFLogger.Enable(typeof(FrameworkRuns));
                prepare(host);
            },
        };

    /// <summary>Lets the framework find these classes of the tests', and no others of theirs.</summary>
    public static void PlugIn(this AppDefinition definition, params Type[] classes) =>
        definition.Assemblies.Add(new Selection(classes));

    /// <summary>Sets one member of a configuration file, such as "runtime.baseInformationData.canPlayOffline".</summary>
    public static JsonObject With(this JsonObject config, string path, JsonNode? value)
    {
        string[] names = path.Split('.');
        names[..^1].Aggregate((JsonNode)config, (parent, name) => parent[name] ??= new JsonObject())[names[^1]] = value;
        return config;
    }

    /// <summary>A list that fills with the core's analytics events, each as its name and its parameters' values.</summary>
    public static List<string> RecordAnalytics()
    {
        List<string> events = [];
        QFBaseAnalyticsRelay.OnEvent += sent =>
            events.Add(string.Join(' ', [sent.Name, .. sent.Parameters?.Values.ToArray() ?? []]));
        return events;
    }

    /// <summary>
    /// Waits for what a server or a worker brings about. Game time stands still meanwhile, so that on a slow machine no
    /// request counts as stalled and is sent a second time.
    /// </summary>
    public static App WaitForAnswer(
        this App app,
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        float scale = Time.Scale;
        Time.Scale = 0;
        app.WaitUntil(condition, seconds: 120, what);
        Time.Scale = scale;
        return app;
    }

    /// <summary>How many lines of the log contain the text.</summary>
    public static int Logged(this App app, string text) => app.LogLines.Count(line => line.Contains(text));

    private sealed class Selection(Type[] classes) : Assembly
    {
        public override Type[] GetTypes() => classes;
    }
}
