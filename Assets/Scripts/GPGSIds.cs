/*
 * Holds the string ids handed unchanged to the game services. Game passes the leaderboard id both
 * when it posts the winnings total and when it opens the leaderboard, so the two must keep using
 * the same constant to show what was posted.
 */
namespace Velmora;

/// <summary>The ids the game-services console issued for this app.</summary>
public static class GPGSIds
{
    public const string leaderboard_total_winnings = "CgkIq8a3lMQdEAIQCg";
    public const string achievement_triple_diamond = "CgkIq8a3lMQdEAIQAQ";
    public const string achievement_any_diamond = "CgkIq8a3lMQdEAIQAg";
    public const string achievement_red_seven = "CgkIq8a3lMQdEAIQAw";
    public const string achievement_seven_on_bar = "CgkIq8a3lMQdEAIQBA";
    public const string achievement_any_seven = "CgkIq8a3lMQdEAIQBQ";
    public const string achievement_triple_bar = "CgkIq8a3lMQdEAIQBg";
    public const string achievement_double_bar = "CgkIq8a3lMQdEAIQBw";
    public const string achievement_single_bar = "CgkIq8a3lMQdEAIQCA";
    public const string achievement_cherry = "CgkIq8a3lMQdEAIQCQ";
}
