namespace Rumblegear.Engine;

/// <summary>An HTTP GET for a routine to wait on: <c>yield return request.Done</c>. It runs off the main thread and never throws.</summary>
public sealed class WebRequest
{
    private const int MaxBodyBytes = 1 << 20;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { MaxResponseContentBufferSize = MaxBodyBytes });

    private static readonly List<Task> sent = [];

    private readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly Task work;

    static WebRequest() => StaticState.OnReset(sent.Clear);

    private WebRequest(string address, float timeoutSeconds)
    {
        sent.RemoveAll(task => task.IsCompleted);
        sent.Add(work = Task.Run(() => Send(address, timeoutSeconds)));
    }

    /// <summary>For a host that runs faster than real time, and must wait for the answers.</summary>
    public static int InFlight => sent.Count(task => !task.IsCompleted);

    public Wait Done => Wait.Until(() => work.IsCompleted);

    /// <summary>What went wrong on the network, or a status other than success.</summary>
    public string? Error { get; private set; }

    public string Body { get; private set; } = "";

    public static WebRequest Get(string address, float timeoutSeconds) => new(address, timeoutSeconds);

    /// <summary>A header of the answer, exactly as it was sent.</summary>
    public string? Header(string name) => headers.GetValueOrDefault(name);

    private async Task Send(string address, float timeoutSeconds)
    {
        try
        {
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            using var response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            foreach (var (name, values) in response.Headers.NonValidated) headers[name] = values.ToString();
            await response.Content.LoadIntoBufferAsync(MaxBodyBytes, timeout.Token);
            Body = await response.Content.ReadAsStringAsync(timeout.Token);
            if (!response.IsSuccessStatusCode) Error = $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
        }
        catch (OperationCanceledException)
        {
            Error = "Request timeout";
        }
        catch (Exception exception)
        {
            Error = exception.Message;
        }
    }
}
