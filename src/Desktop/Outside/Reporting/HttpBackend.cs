namespace Millrace.Desktop;

/// <summary>Posts to the configured host from the thread pool, so that no frame ever waits for the network.</summary>
public sealed class HttpBackend(Uri host) : IBackend
{
    private static readonly TimeSpan GraceAtQuit = TimeSpan.FromSeconds(1.5);

    // Redirects aren't followed: the events go to the host that was configured, or nowhere.
    private static readonly Lazy<HttpClient> Client = new(() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            Timeout = TimeSpan.FromSeconds(20),
        }
    );

    private readonly List<Task> _underWay = [];

    /// <summary>The web address in a host setting, where https goes without saying; null when there is none.</summary>
    public static Uri? ParseHost(string text)
    {
        var address = text.Contains("://", StringComparison.Ordinal) ? text : "https://" + text;
        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
    }

    public void Post(WebPost post)
    {
        _underWay.RemoveAll(request => request.IsCompleted);
        _underWay.Add(Task.Run(() => Send(post)));
    }

    /// <summary>Gives the requests under way a moment to leave before the process ends.</summary>
    public void Drain() => Task.WaitAll([.. _underWay], GraceAtQuit);

    private async Task Send(WebPost post)
    {
        try
        {
            var address = host.GetLeftPart(UriPartial.Path).TrimEnd('/') + post.Path;
            using var request = new HttpRequestMessage(HttpMethod.Post, address)
            {
                Content = new ByteArrayContent(post.Body),
            };
            foreach (var (name, value) in post.Headers)
            {
                if (!request.Headers.TryAddWithoutValidation(name, value))
                    request.Content.Headers.TryAddWithoutValidation(name, value);
            }
            using var response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        }
        catch (Exception)
        {
            // A lost report is of no concern to the player, and the message could quote the key.
        }
    }
}
