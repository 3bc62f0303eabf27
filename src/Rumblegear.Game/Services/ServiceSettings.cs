using System.Text.Json;

namespace Rumblegear.Game;

/// <summary>The addresses and keys of the outside services. An empty address means that the service is never contacted.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    // A few addresses and keys; a file far bigger is refused before it is held in memory.
    private const long MostBytes = 64 << 10;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true, RespectNullableAnnotations = true };

    /// <summary>Any web server that sends a standard "date" header.</summary>
    public string TimeServer { get; init; } = "";

    /// <summary>Answers with a JSON object that has a "countryCode".</summary>
    public string CountryService { get; init; } = "";

    public float RequestTimeoutSeconds { get; init; } = 4;
    public string FeedbackMail { get; init; } = "";
    public string StorePage { get; init; } = "";

    // Keys must never reach a log.
    public string AdsAppKey { get; init; } = "7f0c93be";
    public string AttributionDeveloperKey { get; init; } = "qmzrtw";
    public string AttributionAppId { get; init; } = "zulQX";

    /// <summary>
    /// Reads the data folder's file, and writes one with the defaults if there is none. A bad file, and one that the
    /// system will not let the game read, give the defaults and stay as they are.
    /// </summary>
    public static ServiceSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (File.Exists(path)) return JsonSerializer.Deserialize<ServiceSettings>(StoredFile.Read(path, MostBytes), Format) ?? new ServiceSettings();
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(new ServiceSettings(), Format));
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException or UnreadableFileException || AtomicFile.IsDiskFailure(exception))
        {
            // The exception's message may quote the file, and with it a key.
            Log.Error($"Could not use {FileName} ({exception.GetType().Name}); the defaults apply.");
        }
        return new ServiceSettings();
    }
}
