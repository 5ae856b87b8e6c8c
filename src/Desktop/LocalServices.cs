namespace Millrace.Desktop;

/// <summary>The desktop's stand-ins for the services that a phone game has around it. None of them needs a window.</summary>
public static class LocalServices
{
    public static void Install(Run run)
    {
        run.MakeCurrent();
        Services.Provide<IRemoteValues>(new RemoteConfigFile(run.Folder));
        Services.Provide<IAdSource>(new PlaceholderAds());
        Services.Provide<IReviewPrompt>(new PlaceholderReviewPrompt());
    }
}
