/*
 * Keeps the player's side of the arena panel in step with game events. OnWake subscribes the
 * handlers and fills in the name, flag and avatar; OnDestroy removes the same handlers.
 * ChangeEnemy carries the match logic: it counts kills, passes the count to PVP1VS1Controller and
 * asks PVP1VS1Manager for the win.
 */
namespace Rumblegear.Game;

/// <summary>The player's arena panel. It also counts the player's kills, and wins the match on the last one.</summary>
public sealed class PlayerUIPVP : ArenaPanel
{
    private const string OwnPicture = "/me/picture?type=square&height=128&width=128";
    private const int PictureSide = 128;

    public void SetPlayerInfor()
    {
        GetAvatar();
        var name = RuntimeStorage.userData.GetName();
        playerName.Text = string.IsNullOrEmpty(name) ? "Anonymous" : name;
        if (Preferences.Has(GeoCountry.CountryKey)) ShowFlag(Preferences.GetString(GeoCountry.CountryKey));
    }

    public void GetAvatar()
    {
        // The cached picture shows at once; a logged-in player's fetched one replaces it when it
        // arrives.
        if (NCacheData.playerAvatar is { } cached) avatar.Sprite = cached;
        if (FBController.IsLoggedIn) FbGetPicture();
    }

    public void FbGetPicture() => OutsideServices.Current.Social.GetPicture(OwnPicture, PictureSide, picture =>
    {
        // The match may be over by the time the answer comes.
        if (picture is not null && !IsDestroyed) avatar.Sprite = picture;
    });

    public void ChangeEnemy(Enemy _)
    {
        var match = PVP1VS1Controller.Instance;
        // Kills that land after the player's own death do not count.
        if (match.playerDie) return;
        enemyKilled++;
        // A dead rival's count stands still, so drawing level is enough: if he fell at 12, the
        // player's twelfth kill wins.
        if (match.oponentDie && enemyKilled >= OpponentControl.Instance.enemyKilled) PVP1VS1Manager.Instance.Win();
        match.ChangePlayerKilledEnemy(enemyKilled);
        ShowKills(enemyKilled);
        // May follow the win above. The second call does nothing, because Win returns once the
        // match has left PLAYING.
        if (enemyKilled == TotalEnemy) PVP1VS1Manager.Instance.Win();
    }

    public void ChangeWave(int wave) => currentWave = wave;

    public void ChangeHP(int health)
    {
        // The cast keeps the fraction: 30 of 120 fills 0.25, where whole numbers would give 0.
        // Without a car or a positive maximum the bar stays as it is.
        if (RuntimeGameConfig.carCurrent is { } car && car.carHealth.GetMaxCurrentHP() > 0) currentCarHP.Fill = health / (float)car.carHealth.GetMaxCurrentHP();
    }

    public void CarDie() => ShowDead();

    public void Attacked() => Flash();

    protected override void OnWake()
    {
        EventManagerWithParam<Enemy>.AddListener(GameEvent.ENEMY_DIE, ChangeEnemy);
        EventManagerWithParam<int>.AddListener(GameEvent.CHANGE_WAVE, ChangeWave);
        EventManagerWithParam<int>.AddListener(GameEvent.CHANG_CAR_HP, ChangeHP);
        EventManager.AddListener(GameEvent.CAR_DIE, CarDie);
        EventManager.AddListener(GameEvent.DECREASE_CAR_HP, Attacked);
        SetPlayerInfor();
    }

    protected override void OnDestroy()
    {
        // Must mirror OnWake line for line, or an event could still reach a destroyed panel.
        EventManagerWithParam<Enemy>.RemoveListener(GameEvent.ENEMY_DIE, ChangeEnemy);
        EventManagerWithParam<int>.RemoveListener(GameEvent.CHANGE_WAVE, ChangeWave);
        EventManagerWithParam<int>.RemoveListener(GameEvent.CHANG_CAR_HP, ChangeHP);
        EventManager.RemoveListener(GameEvent.CAR_DIE, CarDie);
        EventManager.RemoveListener(GameEvent.DECREASE_CAR_HP, Attacked);
    }
}
