namespace Rumblegear.Game;

/// <summary>One side's panel in an arena match: name, flag, avatar, kills, monsters left and health, and a flash when hit.</summary>
public abstract class ArenaPanel : Component
{
    private const float FlashSeconds = 0.5f;
    private static readonly Color HurtTint = Color.Hex(0xFF4D5A);

    public int enemyKilled;
    public required Label enemyKilledTxt;
    public int currentWave = 1;
    public Label? currentWaveTxt;
    public required Image currentCarHP;
    public required Image avatar;
    public required Label playerName;
    public required Image flag;
    public required Label aliveTxt;

    protected static int TotalEnemy => LevelManager.HasInstance ? LevelManager.Instance.totalEnemy : 0;

    protected void ShowKills(int kills)
    {
        enemyKilledTxt.Text = $"{kills}";
        aliveTxt.Text = $"ALIVE: {Math.Max(0, TotalEnemy - kills)}";
    }

    /// <summary>A flag of the roster's countries; another code keeps the default.</summary>
    protected void ShowFlag(string countryCode)
    {
        if (NUntils.GetFlagSprite(countryCode.ToLowerInvariant()) is { } sprite) flag.ShowSprite(sprite);
    }

    protected void Flash()
    {
        avatar.TweenColor(HurtTint, FlashSeconds);
        After(FlashSeconds, () => avatar.TweenColor(Color.White, FlashSeconds));
    }

    protected void ShowDead() => avatar.TweenColor(HurtTint, FlashSeconds);

    protected override void OnStart() => ShowKills(0);
}
