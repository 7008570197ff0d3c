using Velmora.Platform.Scene;

namespace Velmora.App.Cli;

/// <summary>
/// Puts the real game into its busiest state through its own operations: three reels spinning with no stop
/// asked for, a win's coins falling, the lamps running, the pay-line cells pulsing and both counters counting
/// toward far targets. <see cref="TopUp"/> keeps it there.
/// </summary>
internal sealed class BusiestScene(Game game)
{
    public const int CoinsOnScreen = 70;

    /// <summary>Far enough that the counters still count at the end of any run.</summary>
    private const long FarDistance = 100_000_000;

    private readonly List<Item> _pulsing = [];

    public void Start()
    {
        // The spin button refuses while a spin runs, so nothing the window receives can end the show.
        game.isSpinning = true;
        game.isRunningEffect = true;
        _pulsing.Clear();
        for (var i = 0; i < game.__reels.Count; i++)
        {
            var reel = game.__reels[i];
            reel.RunEffect();
            _pulsing.Add(reel.Items[1]);
            reel.SpinReel(i * 0.2f);
        }
        game.ShowLightEffect(0);
        game.ShowCoins(game.gameView, CoinsOnScreen, 0);
        game.creditNumber_main.SetNumberWithAnimation(game._credit + FarDistance, null, null);
        game.winNumber.SetNumberWithAnimation(FarDistance, null, null);
    }

    /// <summary>Drops a coin for each one that left, and restarts a pulse that the reel's start ended.</summary>
    public void TopUp()
    {
        for (var i = Coins(); i < CoinsOnScreen; i++) game.DropCoin(game.gameView);
        foreach (var item in _pulsing)
            if (!item.isRunningEffect) item.RunEffect();
    }

    public int Coins()
    {
        var count = 0;
        var children = game.gameView.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].GetComponent<Coin>() is not null) count++;
        return count;
    }
}
