namespace Rumblegear.Game;

/// <summary>The country service's answer.</summary>
public sealed record GeoData(string? country = "", string? countryCode = "", string? regionName = "");
