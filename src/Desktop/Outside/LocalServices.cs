using Millrace.Content;

namespace Millrace.Desktop;

/// <summary>The desktop's stand-ins for the services that a phone game has around it. None of them needs a window.</summary>
public static class LocalServices
{
    /// <param name="environment">Reads an environment variable; by default from the process.</param>
    public static void Install(Run run, Func<string, string?>? environment = null)
    {
        run.MakeCurrent();
        var settings = new ServiceSettings(run.Folder, environment ?? Environment.GetEnvironmentVariable);
        Reporting.Install(run, settings);
        Services.Provide<TolvikCore.Managers.IHaptics>(new NoHaptics());
        Services.Provide<IRemoteValues>(new RemoteConfigFile(run.Folder));
        Services.Provide<IAdSource>(
            new PlaceholderAds
            {
                Rewarded = settings.Choice<AdSupply>("ads", "rewarded"),
                Interstitial = settings.Choice<AdSupply>("ads", "interstitial"),
                Banner = settings.Choice<AdSupply>("ads", "banner"),
            }
        );
        Resources.Add(nameof(AdAccount), new AdAccount(settings.Text("ads", "appKey")));
        Services.Provide<IReviewPrompt>(new PlaceholderReviewPrompt());
    }
}
