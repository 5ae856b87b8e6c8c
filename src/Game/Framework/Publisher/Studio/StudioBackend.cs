/*
 * Posts the studio's requests through the backend service, with the body as UTF-8 JSON and a
 * common set of headers.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace TolvikCore.Analytics;

/// <summary>What both of the studio's requests share.</summary>
public static class StudioBackend
{
    public const string PlayerIdKey = "ID";
    public const string Android = "android";
    public const string Ios = "ios";

    /// <summary>
    /// System.Text.Json leaves out fields unless told otherwise. The relaxed encoder keeps
    /// characters such as &amp; and + as they are.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Without a backend, the body isn't even serialized, since the null check skips the arguments
    /// too.
    /// </summary>
    internal static void Post<T>(string path, string authorizationKey, T body) =>
        Services
            .Find<IBackend>()
            ?.Post(
                new WebPost(
                    path,
                    [
                        ("Authorization", "Basic " + authorizationKey),
                        ("Content-Type", "application/json"),
                        ("Accept", "*/*"),
                    ],
                    JsonSerializer.SerializeToUtf8Bytes(body, Format)
                )
            );
}
