/*
 * Runs one GET or POST as a task that starts as soon as the object is built, so Done merely
 * watches it. A failed exchange stays inside the task: Bytes and Text give null and Error gives
 * the message, without throwing. Read them after Done, since before that they look like a failure
 * with no message.
 */
using System.Text;

namespace ReruLumora.Game.Services.Web;

/// <summary>One HTTP request with a time-out. A routine waits for <see cref="Done"/> and then reads the answer.</summary>
public sealed class WebRequest
{
    const int LargestReplyBytes = 4 << 20;

    readonly Task<byte[]> reply;

    WebRequest(string address, HttpContent? form) =>
        reply = Links.WebAddress(address) is { } target
            ? Send(target, form, TimeSpan.FromSeconds(ServiceSettings.Current.WebTimeoutSeconds))
            : Task.FromException<byte[]>(new HttpRequestException("There is no web address."));

    public Wait Done => Wait.Until(() => reply.IsCompleted);

    /// <summary>Null after a network or HTTP error.</summary>
    public byte[]? Bytes => reply.IsCompletedSuccessfully ? reply.Result : null;

    /// <summary>
    /// GetString keeps a byte order mark, and a JSON parser would stop at it.
    /// </summary>
    public string? Text => Bytes is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>
    /// A time-out cancels the task, which leaves Exception null, so it needs its own test.
    /// </summary>
    public string Error => reply.Exception?.GetBaseException().Message ?? (reply.IsCanceled ? "The request timed out." : "");

    public static WebRequest Get(string address) => new(address, null);

    public static WebRequest Post(string address, IEnumerable<KeyValuePair<string, string>> form) => new(address, new FormUrlEncodedContent(form));

    static async Task<byte[]> Send(Uri address, HttpContent? form, TimeSpan timeout)
    {
        // SendAsync buffers the whole body and throws if it exceeds 4,194,304 bytes.
        using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = LargestReplyBytes };
        using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address) { Content = form };
        using var response = await client.SendAsync(request).ConfigureAwait(false);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
    }
}
