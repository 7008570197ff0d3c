using Velmora.Platform.Services;

namespace Velmora;

public partial class Game
{
    private IGameServices GameServices => Services.Get<IGameServices>();

    /// <summary>Start-up sign-in without a prompt; on success the whole total is posted again.</summary>
    private void SignInSilently() => GameServices.SignInSilently(OnSignIn);

    private void OnSignIn(SignInStatus status)
    {
        if (status != SignInStatus.Success) return;
        GameServices.ReportScore(ReadWinAll(), GPGSIds.leaderboard_total_winnings, null);
    }

    /// <summary>After a winning spin while signed in: the win type's achievement (types 1 to 9), then the total.</summary>
    private void ReportResult(long total)
    {
        if (_win < 1 || !GameServices.IsAuthenticated) return;
        if (_winType >= 1 && _winType <= achievementID.Length)
            GameServices.ReportProgress(achievementID[_winType - 1], 100.0, null);
        GameServices.ReportScore(total, GPGSIds.leaderboard_total_winnings, null);
    }

    /// <summary>Shows the leaderboard, signing in with a prompt first when needed.</summary>
    public void OnLeaderBoard()
    {
        PlaySound(buttonSound, 0);
        var services = GameServices;
        if (services.IsAuthenticated)
        {
            services.ShowLeaderboardUI(GPGSIds.leaderboard_total_winnings);
            return;
        }
        services.SignInInteractively(status =>
        {
            if (status == SignInStatus.Success) services.ShowLeaderboardUI(GPGSIds.leaderboard_total_winnings);
        });
    }
}
