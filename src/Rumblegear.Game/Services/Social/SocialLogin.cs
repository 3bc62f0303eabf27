namespace Rumblegear.Game;

/// <summary>Who logged in, and what they allowed the game to read.</summary>
public sealed record SocialLogin(string UserId, IReadOnlyList<string> Permissions);
