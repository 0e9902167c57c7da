using System.Globalization;

namespace Korva.Engine;

/// <summary>A run's HTTP client. Requests go on in the background; the frame loop asks their <see cref="WebReply"/> for the outcome.</summary>
public sealed class Web : IDisposable
{
    private HttpClient? client;

    public static Web Current => Runtime.Current.Service<Web>();

    /// <summary>How long a server has to answer; read when the first request is sent.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(8);

    /// <summary>
    /// Sends a GET request and reads only the headers of the answer. The empty address is this machine: nothing is
    /// sent, and the answer carries the machine's own date.
    /// </summary>
    public WebReply Get(string address) => new(address.Length == 0 ? OwnAnswer() : Send(address));

    public void Dispose() => client?.Dispose();

    private static Task<Dictionary<string, string>?> OwnAnswer()
    {
        string date = Runtime.Current.Clock.UtcNow.ToString("R", CultureInfo.InvariantCulture);
        return Task.FromResult<Dictionary<string, string>?>(new(StringComparer.OrdinalIgnoreCase) { ["Date"] = date });
    }

    private async Task<Dictionary<string, string>?> Send(string address)
    {
        client ??= new HttpClient { Timeout = Patience };
        try
        {
            using HttpResponseMessage answer = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            return answer.IsSuccessStatusCode
                ? answer.Headers.NonValidated.ToDictionary(h => h.Key, h => h.Value.ToString(), StringComparer.OrdinalIgnoreCase)
                : null;
        }
        catch (Exception)
        {
            // No route, a time-out, a malformed address: to the caller they all mean that there is no answer.
            return null;
        }
    }
}
