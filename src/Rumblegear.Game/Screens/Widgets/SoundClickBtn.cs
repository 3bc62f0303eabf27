namespace Rumblegear.Game;

/// <summary>Gives a bare button the click that the theme's buttons have already.</summary>
public sealed class SoundClickBtn : Component
{
    protected override void OnWake() => Object.Require<Button>().Clicked += NSound.PlayClickClip;
}
