using System.Text.Json;

namespace Zarnel.Subsystems;

/// <summary>The framework's web requests: a GET with a time-out that answers a JSON object or says why not.</summary>
public static class HttpText
{
    /// <summary>The body of a successful answer that holds a JSON object; failures, time-outs and other bodies throw <see cref="HttpRequestException"/>.</summary>
    public static async Task<string> GetJsonObjectAsync(HttpClient http, Uri address, TimeSpan timeout, CancellationToken cancel = default)
    {
        var body = await GetAsync(http, address, timeout, cancel).ConfigureAwait(false);
        try
        {
            using var doc = JsonDocument.Parse(body);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new HttpRequestException("the answer is not a JSON object");
            }
        }
        catch (JsonException e)
        {
            throw new HttpRequestException("the answer is not JSON: " + e.Message.Split('\n')[0], e);
        }

        return body;
    }

    public static async Task<string> GetAsync(HttpClient http, Uri address, TimeSpan timeout, CancellationToken cancel = default)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(timeout);
        try
        {
            using var answer = await http.GetAsync(address, limit.Token).ConfigureAwait(false);
            if (!answer.IsSuccessStatusCode)
            {
                throw new HttpRequestException("the answer was " + (int)answer.StatusCode + " " + answer.ReasonPhrase, null, answer.StatusCode);
            }

            return await answer.Content.ReadAsStringAsync(limit.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException e) when (!cancel.IsCancellationRequested)
        {
            throw new HttpRequestException("no answer within " + timeout.TotalSeconds + " s", e);
        }
    }
}
