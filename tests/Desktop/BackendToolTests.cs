/*
 * Runs the back end tool as a process of its own and follows its addresses as a client would, from
 * the printed configuration to the start document and from there to the store page.
 */
using System.Text.Json.Nodes;

namespace Haulworks.Tests;

public sealed class BackendToolTests
{
    [Theory]
    [InlineData("optional", false)]
    [InlineData("required", true)]
    public void Asked_for_an_update_the_stand_in_back_end_offers_one_at_the_start(string kind, bool required)
    {
        using var backend = Started.Tools("backend", "--port", "0", "--update", kind);
        // Output arrives while the tool runs on, so parsing has to wait for the closing brace.
        backend.WaitFor("the configuration file", () => backend.Output.TrimEnd().EndsWith('}'));

        JsonNode config = JsonNode.Parse(backend.Output)!;
        string start = config["build"]!["backEnd"]!["production"]!["global"]!.GetValue<string>();
        // Synchronously: the tool ends with the thread that started it.
        using var client = new HttpClient();
        string Get(string address) => client.GetStringAsync(new Uri(address)).GetAwaiter().GetResult();
        JsonNode core = JsonNode.Parse(Get(start))!["updaterData"]!["core"]!;

        // A required update must not offer a second button, so the two flags have to be opposite.
        Assert.Equal(
            (required, !required),
            (core["isRequired"]!.GetValue<bool>(), core["hasTwoButtons"]!.GetValue<bool>())
        );
        string store = core["appStoreUrl"]!.GetValue<string>();
        // The store page must lie on the same back end, or the request below would go elsewhere.
        Assert.StartsWith(start.TrimEnd('?', '/'), store, StringComparison.Ordinal);
        Assert.Contains("store", Get(store), StringComparison.Ordinal);
    }
}
