namespace Rumblegear.Game;

/// <summary>The mail button's red dot, while this version's letter is unclaimed. It looks again each time it is shown and when the letter is claimed.</summary>
public sealed class MailNotice : Component
{
    public required SceneObject mailNotice;

    public string currentVersion = "1.1";

    public void ShowMailNotice()
    {
        currentVersion = World.Setup.Version;
        mailNotice.SetActive(!Preferences.Has(MailBonusVersion.KeyPrefix + currentVersion));
    }

    protected override void OnEnable()
    {
        MailBonusVersion.Claimed += ShowMailNotice;
        ShowMailNotice();
    }

    protected override void OnDisable() => MailBonusVersion.Claimed -= ShowMailNotice;
}
