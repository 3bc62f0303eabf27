/*
 * Hands the settings' key and app id to the attribution service before starting it, on an object
 * that outlives scene changes.
 */
namespace Rumblegear.Game;

/// <summary>Starts install attribution, once a run.</summary>
public sealed class AppflyerInit : Component
{
    protected override void OnWake() => Object.KeepAcrossScenes();

    protected override void OnStart()
    {
        var services = OutsideServices.Current;
        services.Attribution.Initialise(services.Settings.AttributionDeveloperKey, services.Settings.AttributionAppId);
        services.Attribution.Start();
    }
}
