using System.Text.Json;

namespace Rumblegear.Game;

/// <summary>Finds out the player's country, once: from the country service if one is set, else from the system's region.</summary>
public sealed class GeoCountry : Component
{
    public const string CountryKey = "player_country_code";

    public static bool IsCountryCode(string? text) => text is [var first, var second] && char.IsAsciiLetter(first) && char.IsAsciiLetter(second);

    protected override void OnStart()
    {
        if (Preferences.Has(CountryKey)) return;
        var services = OutsideServices.Current;
        if (services.Settings.CountryService.Length == 0) Keep(services.Device.Region);
        else Run(AskService(services.Settings));
    }

    // The code becomes part of a flag's path, so nothing else may be stored.
    private static void Keep(string? code) => Preferences.SetString(CountryKey, IsCountryCode(code) ? code! : "");

    // After a failure the key stays absent, and the next start asks again.
    private static IEnumerator<Wait> AskService(ServiceSettings settings)
    {
        var request = WebRequest.Get(settings.CountryService, settings.RequestTimeoutSeconds);
        yield return request.Done;
        if (request.Error is { } error) Log.Info(error);
        else if (Parse(request.Body) is { } answer) Keep(answer.countryCode);
    }

    private static GeoData? Parse(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<GeoData>(body);
        }
        catch (JsonException exception)
        {
            Log.Info(exception.Message);
            return null;
        }
    }
}
