/*
 * Defines the backend command. Create declares the options, and its action hands their values to
 * Serve, which gets a running back end from Start, fills its document, prints the configuration
 * and then echoes requests until it is told to stop. The document is filled before the
 * configuration is printed, so whoever waits for that output finds the parts in place.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;

namespace Haulworks.Tools;

/// <summary>Runs the stand-in back end. Standard output gets only the matching configuration file, so that it can be saved.</summary>
internal static class BackendCommand
{
    public static Command Create()
    {
        var port = new Option<ushort>("--port")
        {
            Description = "The port on loopback; 0 for any free one.",
            HelpName = "N",
            DefaultValueFactory = _ => 8101,
        };
        var country = new Option<string>("--country")
        {
            Description = "The country that the app seems to be in.",
            HelpName = "XX",
            DefaultValueFactory = _ => "US",
        };
        var update = new Option<string?>("--update")
        {
            Description = "Offer an update at the start: one that may wait, or one that must be made.",
            HelpName = "optional|required",
        };
        // Other values are refused while the command line is parsed, so Serve may treat whatever
        // is not "required" as optional.
        update.AcceptOnlyFromAmong("optional", "required");
        var command = new Command("backend", "Stand in for the maker's service, and print a file for --config.")
        {
            port,
            country,
            update,
        };
        // The invariant form turns "it" into "IT" even under a Turkish culture, which has its own
        // capital for i.
        command.SetAction(given =>
            Serve(given.GetRequiredValue(country).ToUpperInvariant(), given.GetValue(port), given.GetValue(update))
        );
        return command;
    }

    private static void Serve(string country, int port, string? update)
    {
        using StandInBackend backend = Start(country, port);
        if (update is not null)
            backend.Document["updaterData"] = UpdaterFeature.Part(backend, required: update == "required");
        // The WeChat module's part, with a follow popup, so that its screens can be tried by hand.
        backend.Document["wechatData"] = WeChatFeature.Part(backend);
        // The centre's news pages, which take turns from one start to the next.
        NewsFeature.AddTo(backend);
        Console.WriteLine(Json.Write(backend.Config, indented: true));
        Console.Error.WriteLine($"Answering for {country} at {backend.Url}. Ctrl+C ends it.");
        // The wait is also the loop's pause. It gives false after 0.2 seconds, and the waiting
        // requests are printed; it gives true as soon as a stop is signalled, and leaving the
        // method disposes the back end.
        while (!backend.Stopping.WaitHandle.WaitOne(TimeSpan.FromSeconds(0.2)))
        {
            while (backend.Requests.TryDequeue(out string? request))
                Console.Error.WriteLine(request);
        }
    }

    /// <summary>
    /// Rewords only I/O and socket failures, adding the address and port; other exceptions pass
    /// through unchanged.
    /// </summary>
    private static StandInBackend Start(string country, int port)
    {
        try
        {
            return new(country, port);
        }
        catch (Exception refusal) when (refusal is IOException or SocketException)
        {
            // GetBaseException goes down to the innermost cause, so a socket's own reason is shown
            // even when an IOException wraps it.
            throw new StartException(
                $"Cannot listen on {IPAddress.Loopback}:{port}: {refusal.GetBaseException().Message}"
            );
        }
    }
}
