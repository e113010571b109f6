/*
 * Runs each HTTP request on a worker thread while a routine waits for it frame by frame, then
 * calls one of two callbacks from that routine. The four public methods differ only in the verb
 * and in whether they carry JSON. Send owns the deadline and the cancellation, and Exchange does
 * the network work and decodes the body. Any exception in Exchange reaches the caller as the text
 * given to onError.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Varnel;

/// <summary>
/// Sends HTTP requests while frames go on, and hands back the response's or the error's text on the main thread.
/// </summary>
public sealed class WebRequestManager : GameFrameworkComponent
{
    /// <summary>The seconds of real time after which a request is given up.</summary>
    public const float TimeLimit = 30;

    static readonly RunLocal<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.All })
        {
            // The client's own timeout is off because Send keeps the deadline, which covers
            // reading the body as well as waiting for the headers.
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = SafeFile.MaxSize,
        });

    public void Get(string url, Action<string>? onSuccess = null, Action<string>? onError = null) =>
        StartRoutine(Send(HttpMethod.Get, url, null, onSuccess, onError));

    public void Post(string url, string jsonData, Action<string>? onSuccess = null, Action<string>? onError = null) =>
        StartRoutine(Send(HttpMethod.Post, url, jsonData, onSuccess, onError));

    public void Put(string url, string jsonData, Action<string>? onSuccess = null, Action<string>? onError = null) =>
        StartRoutine(Send(HttpMethod.Put, url, jsonData, onSuccess, onError));

    public void Delete(string url, Action<string>? onSuccess = null, Action<string>? onError = null) =>
        StartRoutine(Send(HttpMethod.Delete, url, null, onSuccess, onError));

    static IEnumerator<Wait> Send(HttpMethod method, string url, string? json, Action<string>? onSuccess, Action<string>? onError)
    {
        var giveUp = new CancellationTokenSource();
        var exchange = Task.Run(() => Exchange(method, url, json, giveUp.Token));
        // The limit is checked against real time: a request sent at second 100 is given up at
        // second 130, even if game time stands still.
        var deadline = Time.RealNow + TimeLimit;
        try
        {
            yield return Wait.Until(() => exchange.IsCompleted || Time.RealNow >= deadline);
            if (exchange.IsCompletedSuccessfully)
            {
                Log.Info("Request successful: " + exchange.Result);
                onSuccess?.Invoke(exchange.Result);
                yield break;
            }

            // The task wraps its failure in an AggregateException, so the inner message is the
            // useful one. A request still running at the deadline has no exception yet, which
            // leads to the timeout text.
            var error = exchange.Exception?.InnerException?.Message ?? "Request timeout";
            Log.Error("Request failed: " + error);
            onError?.Invoke(error);
        }
        finally
        {
            // Stops an exchange that outlived the deadline; for one that has finished this changes
            // nothing.
            giveUp.Cancel();
        }
    }

    static async Task<string> Exchange(HttpMethod method, string url, string? json, CancellationToken giveUp)
    {
        using var request = new HttpRequestMessage(method, url);
        // The text is sent as UTF-8, and the header names the media type without a character set.
        if (json is not null) request.Content = new StringContent(json, new MediaTypeHeaderValue("application/json"));
        using var response = await client.Value.SendAsync(request, giveUp);
        // A status outside 200 to 299 throws here, so onError gets the exception's message and not
        // the body of the response.
        response.EnsureSuccessStatusCode();

        // A server may put the character set in quotes, which no encoding name has, so they are
        // trimmed; UTF-8 is assumed when none is stated.
        var encoding = StrictEncoding(response.Content.Headers.ContentType?.CharSet?.Trim('"') ?? "utf-8");
        using var body = new StreamReader(await response.Content.ReadAsStreamAsync(giveUp), encoding, false);
        return await body.ReadToEndAsync(giveUp);
    }

    // Bytes that are no text in the stated character set are an error, not a string of question marks.
    static Encoding StrictEncoding(string charset)
    {
        var (writing, reading) = (EncoderFallback.ExceptionFallback, DecoderFallback.ExceptionFallback);
        // The provider answers null for names outside its code pages, such as utf-8, and the
        // built-in encodings are asked next. A name unknown to both throws, which fails the
        // request.
        return CodePagesEncodingProvider.Instance.GetEncoding(charset, writing, reading)
            ?? Encoding.GetEncoding(charset, writing, reading);
    }
}
