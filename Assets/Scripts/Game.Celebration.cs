using Velmora.Platform.Scene;
using Velmora.Platform.Timing;

namespace Velmora;

public partial class Game
{
    private const float LIGHT_STEP_SECONDS = 0.15f;
    private const float COIN_STEP_SECONDS = 0.05f;

    /// <summary>Starts the light show at <paramref name="stage"/>; it runs while <see cref="isRunningEffect"/> holds.</summary>
    public void ShowLightEffect(int stage) => StartRoutine(LightEffect(stage));

    /// <summary>Drops coins into <paramref name="view"/>, one every 0.05 s, until <paramref name="total"/> have fallen.</summary>
    public void ShowCoins(Element view, int total, int stage) => StartRoutine(CoinShower(view, total, stage));

    public void OnStopEffect() => isRunningEffect = false;

    /// <summary>Drops one coin into <paramref name="view"/> from above the window.</summary>
    public void DropCoin(Element view)
    {
        var coin = new Element("Coin").AddComponent<Coin>();
        coin.Drop(view, WIN_SIZE.Y * 0.5f, WIN_SIZE.X);
    }

    /// <summary>One routine for the whole show, so a step costs no new routine.</summary>
    private IEnumerator<Wait> LightEffect(int stage)
    {
        for (; ; stage++)
        {
            foreach (var light in __lights) light.Enabled = false;
            if (!isRunningEffect) yield break;
            for (var lamp = 0; lamp < __lights.Count; lamp++) __lights[lamp].Enabled = LightShow.IsLit(stage, lamp);
            yield return Wait.ForSeconds(LIGHT_STEP_SECONDS);
        }
    }

    private IEnumerator<Wait> CoinShower(Element view, int total, int stage)
    {
        for (; isRunningEffect && stage < total; stage++)
        {
            DropCoin(view);
            yield return Wait.ForSeconds(COIN_STEP_SECONDS);
        }
    }
}
