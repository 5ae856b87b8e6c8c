/*
 * Wires up the services that the game reports to, from the run's data folder and the service
 * settings. Install always provides the local event log and adds the attribution tokens and
 * platform settings as resources; only with a usable host does it go on to Connect, which provides
 * the HTTP backend. Both the log and the backend also hook into the run's end, to finish what is
 * still pending.
 */
using TolvikCore.Publisher;
using TolvikCore.Utility;

namespace Millrace.Desktop;

/// <summary>Installs everything that the game reports to. Nothing leaves the machine unless a backend host is set.</summary>
public static class Reporting
{
    private const string Backend = "backend";

    public static void Install(Run run, ServiceSettings settings)
    {
        // One instance serves all three interfaces, so their events share a file and a count of
        // drops.
        var events = new EventLog(run.Folder);
        Services.Provide<IAnalytics>(events);
        Services.Provide<IAttribution>(events);
        Services.Provide<ISocialEvents>(events);
        run.AfterQuit += events.TellDropped;

        Resources.Add(AttributionSettings.ResourceName, ReadTokens(settings));
        Resources.Add(
            TolvikPlatformSettings.ResourceName,
            new TolvikPlatformSettings
            {
                appId = settings.Text(Backend, "appId") ?? "",
                authorizationKey = settings.Text(Backend, "authorizationKey") ?? "",
            }
        );

        if (settings.Text(Backend, "host") is { } host)
            Connect(run, host);
    }

    private static AttributionSettings ReadTokens(ServiceSettings settings)
    {
        var attribution = new AttributionSettings();
        foreach (var level in AttributionSettings.MilestoneLevels)
        {
            // A level of 10 would read attribution.level10. Levels without a token get no entry,
            // rather than an empty one.
            if (settings.Text("attribution", $"level{level}") is { } token)
                attribution.Tokens[level] = token;
        }
        return attribution;
    }

    private static void Connect(Run run, string host)
    {
        // An address without a scheme is taken as https; one with a scheme other than http or
        // https is refused, and no backend is provided here.
        if (HttpBackend.ParseHost(host) is not { } address)
        {
            ServiceSettings.WarnOf(Backend, "host", "a web address");
            return;
        }

        var backend = new HttpBackend(address);
        Services.Provide<IBackend>(backend);
        // Posts run on the thread pool, whose threads don't keep the process alive, so the quit
        // waits for them, for 1.5 seconds at most.
        run.AfterQuit += backend.Drain;
    }
}
