namespace Millrace.Engine;

/// <summary>The one web host that the game talks to.</summary>
public interface IBackend
{
    /// <summary>Starts the request and returns at once. It never throws, and its result is never reported.</summary>
    void Post(WebPost post);
}

/// <summary>Not a record, so that printing one can't give away a credential among its headers.</summary>
public sealed class WebPost(string path, IReadOnlyList<(string Name, string Value)> headers, byte[] body)
{
    public string Path => path;
    public IReadOnlyList<(string Name, string Value)> Headers => headers;
    public byte[] Body => body;
}
