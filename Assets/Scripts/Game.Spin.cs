namespace Velmora;

public partial class Game
{
    /// <summary>
    /// The spin button: refused silently when the balance cannot pay the bet or a spin runs; otherwise takes the
    /// bet, settles the outcome and starts the reels.
    /// </summary>
    public void StartSpin()
    {
        if (_credit < _bet || isSpinning) return;
        if (playCount % 10 == 0) SendNotifications();
        PlaySound(buttonSound, 0);

        isSpinning = true;
        isRunningEffect = false;
        _win = 0;
        _credit -= _bet;
        playCount++;
        creditNumber_main.SetNumber(_credit);
        winNumber.SetNumber(0);

        DrawOutcome();
        GetWin();
        SpinReels();
    }

    /// <summary>Starts the loop sound and the reels 0, 0.2 and 0.4 s from now, and asks the first one to stop.</summary>
    public void SpinReels()
    {
        if (isSound)
        {
            reelSource.Clip = reelSound[R(0, 4)];
            reelSource.Play();
        }
        for (var i = 0; i < REEL_COUNT; i++)
        {
            __reels[i].SpinReel(i * 0.2f);
            _reelStatus[i] = 1;
        }
        __reels[0].StopReel(R(10, 20) * Reel.ITEM_TIME, _reelIndex[0]);
    }

    /// <summary>Reel <paramref name="tag"/>'s stop request took effect with <paramref name="gap"/> rows to go: chain the next.</summary>
    public void OnReelBroken(int gap, int tag)
    {
        if (tag > 1) return;
        var extra = StopChain.ExtraRows(tag, _reelItem[0], _reelItem[1], R);
        __reels[tag + 1].StopReel((gap + extra) * Reel.ITEM_TIME, _reelIndex[tag + 1]);
    }

    public void OnReelStopped(int tag)
    {
        PlaySound(stopSound, 0);
        _reelStatus[tag] = 0;
        foreach (var status in _reelStatus)
            if (status == 1) return;
        if (isSound) reelSource.Stop();
        StopSpin();
    }

    /// <summary>The last reel has landed: pay, save and hand a win to the celebration.</summary>
    public void StopSpin()
    {
        if (_win >= 1) PlaySound(winSound, 0);
        UpdateResult();
        if (_win >= 1)
        {
            isRunningEffect = true;
            for (var i = 0; i < REEL_COUNT; i++)
                if (_winPosition[i] >= 1) __reels[i].RunEffect();
            ShowLightEffect(0);
            ShowCoins(gameView, CoinCount(_win), 0);
        }
        else
        {
            isSpinning = false;
        }
    }

    /// <summary>50 to 70 coins: one more for every 5 credits won, up to 100.</summary>
    public static int CoinCount(int win) => Math.Min(win / 5, 20) + 50;

    public void UpdateResult()
    {
        _credit += _win;
        creditNumber_main.SetNumberWithAnimation(_credit, OnCreditCounted, null);
        winNumber.SetNumberWithAnimation(_win, null, null);

        var total = ReadWinAll() + _win;
        _prefs.SetLong("Credit", _credit);
        _prefs.SetLong("WinAll", total);
        _prefs.SetInt("Bet", _bet);
        _prefs.SetInt("PlayCount", _prefs.GetInt("PlayCount", 0) + 1);
        _prefs.SetString("Reel", SavedText.FromStops(_reelIndex));

        ReportResult(total);
    }

    /// <summary>The machine is ready again; ends a pulse left over from an earlier win on the same cells.</summary>
    public void OnCreditCounted()
    {
        isSpinning = false;
        for (var i = 0; i < REEL_COUNT; i++)
            if (_winPosition[i] >= 1) __reels[i].StopEffect();
    }

    /// <summary>Bets 1 → 2 → 3 → 1; no spin starts and nothing is saved.</summary>
    public void OnBetOne()
    {
        if (isSpinning) return;
        PlaySound(buttonSound, 0);
        _bet = _bet % 3 + 1;
        ShowBet();
    }

    /// <summary>Bets as much as the balance allows, up to 3 and never below 1, then spins.</summary>
    public void OnMaxBet()
    {
        if (isSpinning) return;
        PlaySound(buttonSound, 0);
        _bet = (int)Math.Max(1, Math.Min(3, _credit));
        ShowBet();
        StartSpin();
    }

    private void ShowBet() => betNumber.Text = _bet.ToString("N0", Services.Locale.Culture);

    /// <summary>Total winnings, which older saves hold as a 32-bit entry under the same key.</summary>
    private long ReadWinAll() => Math.Max(_prefs.GetInt("WinAll", 0), _prefs.GetLong("WinAll", 0));
}
