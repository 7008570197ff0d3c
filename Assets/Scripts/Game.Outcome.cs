namespace Velmora;

public partial class Game
{
    private void SetReelStrips() => _reel = ReelStrips.Create();

    /// <summary>Settles this spin's stops and pay-line symbols; the bet has already been taken.</summary>
    public void DrawOutcome() =>
        OutcomeDraw.Draw(Services.Random, ref lucky_timer, _credit, _bet, _reel, _reelIndex, _reelItem);

    /// <summary>Evaluates the pay line into the win, its type and a new array of the winning reels.</summary>
    public void GetWin()
    {
        var result = PayTable.Evaluate(_reelItem[0], _reelItem[1], _reelItem[2], _bet);
        _win = result.Win;
        _winType = result.Type;
        _winPosition = result.ToPositionArray();
    }
}
