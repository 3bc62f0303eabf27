namespace Rumblegear.Game;

/// <summary>The early way out of the tutorial, into the first stage.</summary>
public sealed class PortalTut : Portal
{
    protected override void Enter(Car car)
    {
        NTutorial.ReportDone();
        DecodeData.Set("continue_sound", 0);
        NTutorial.LoadHome();
    }
}
