using System.Text.Json.Nodes;

namespace Haulworks.Harness;

/// <summary>
/// The update prompt's part, "updaterData": an update that may wait, or one that must be made, whose Okay leads to the
/// game's store page on this server. It is not in the document unless a caller puts <see cref="Part"/> there, for the app
/// would otherwise offer an update at every start.
/// </summary>
public static class UpdaterFeature
{
    public static JsonObject Part(StandInBackend backend, bool required) =>
        new()
        {
            ["core"] = new JsonObject
            {
                ["title"] = "New trucks are here",
                ["message"] = required
                    ? "This version has to be updated before it can be played again."
                    : "A new version of Haulworks is ready.",
                ["buttonOkay"] = "Update",
                ["buttonCancel"] = required ? "" : "Later",
                ["hasTwoButtons"] = !required,
                ["isRequired"] = required,
                ["appStoreUrl"] = $"{backend.Url}/store",
            },
            ["cmsDataVersion"] = "1",
        };
}
