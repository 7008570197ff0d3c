namespace Velmora;

/// <summary>
/// The notifications the game keeps scheduled, each under a fixed id so that writing the schedule again replaces
/// rather than piles up. Greeting dates are year-month-day, "xxxx" standing for the current year.
/// </summary>
public static class NotificationSchedule
{
    public const string BODY = "Play 💎VELMORA🎰!";
    public const string COME_BODY = "Come & Play 💎VELMORA🎰!";
    public const string FREE_CREDIT_BODY = "Play 💎VELMORA🎰!!";
    public const int HOURLY_ID = 101;
    public const int DAILY_ID = 102;
    public const string HOURLY_TITLE = "⏰Time to pick your Hourly Free Credits🎁!";
    public const string DAILY_TITLE = "⏰Daily Free Credits🎁 are ready!";

    /// <summary>Yearly greetings first, then the dated ones; all carry <see cref="BODY"/>.</summary>
    public static readonly (int Id, string Date, string Title)[] Greetings =
    [
        (1001, "xxxx-01-01", "🌟Happy New Year🎉!"),
        (1002, "xxxx-02-14", "🌟Happy Valentine's Day💝!"),
        (1003, "xxxx-03-17", "🌟Happy St. Patrick's Day🍀!"),
        (1004, "xxxx-07-04", "🌟Happy the 4th of July🎉!"),
        (1005, "xxxx-10-31", "🌟Happy Halloween🎃!"),
        (1006, "xxxx-12-24", "🌟Marry Christmas🎄!"),
        (2401, "2024-02-10", "🌟Happy Lunar New Year!"),
        (2402, "2024-03-31", "🌟Happy Easter🐣!"),
        (2403, "2024-05-12", "🌟Happy Mother's Day💐!"),
        (2404, "2024-06-16", "🌟Happy Father's Day👔!"),
        (2405, "2024-11-28", "🌟Happy Thanksgiving🎁!"),
        (2501, "2025-01-29", "🌟Happy Lunar New Year!"),
    ];

    /// <summary>Come-back reminders, counted from the moment the schedule is written.</summary>
    public static readonly (int Id, long DelaySeconds, string Title, string Body)[] ComeBack =
    [
        (201, 259200, "💸Time for a BIG WIN!", BODY),
        (202, 604800, "🎲Feeling lucky?", COME_BODY),
        (203, 864000, "💰FREE CREDITS are ready!", COME_BODY),
        (204, 1296000, "🍀Lucky Today?!", COME_BODY),
        (205, 2592000, "🎰ALL REELS are ready to SPIN!", BODY),
        (206, 5184000, "🍒Time to SPIN for a BIG WIN!", BODY),
        (207, 7776000, "7️⃣️7️⃣️7️⃣️WIN Triple Sevens NOW!", BODY),
    ];
}
