/*
 * Lets tests play the game services by hand: sign-in callbacks are kept for the test to invoke,
 * while reports and leaderboard requests become text lines. Nothing completes by itself, and the
 * callback passed with a report is neither stored nor called.
 */
using Velmora.Platform.Services;

namespace Velmora.Tests.Support;

internal sealed class RecordingGameServices : IGameServices
{
    public bool IsAuthenticated { get; set; }

    /// <summary>"progress id value" and "score leaderboard value" lines, in order.</summary>
    public List<string> Reports { get; } = [];

    public List<string> Screens { get; } = [];

    public Action<SignInStatus>? SilentSignIn { get; private set; }

    public Action<SignInStatus>? InteractiveSignIn { get; private set; }

    public void SignInSilently(Action<SignInStatus> callback) => SilentSignIn = callback;

    public void SignInInteractively(Action<SignInStatus> callback) => InteractiveSignIn = callback;

    /// <summary>
    /// One decimal is written, so 100 is logged as 100.0 where the current culture uses a point.
    /// </summary>
    public void ReportProgress(string achievementId, double progress, Action<bool>? callback) =>
        Reports.Add($"progress {achievementId} {progress:0.0}");

    public void ReportScore(long score, string leaderboardId, Action<bool>? callback) =>
        Reports.Add($"score {leaderboardId} {score}");

    public void ShowLeaderboardUI(string leaderboardId) => Screens.Add("leaderboard " + leaderboardId);
}
