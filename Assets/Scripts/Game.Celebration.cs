using Velmora.Platform.Scene;
using Velmora.Platform.Timing;

namespace Velmora;

public partial class Game
{
    private const float LIGHT_STEP_SECONDS = 0.15f;
    private const float COIN_STEP_SECONDS = 0.05f;

    /// <summary>Starts the light show at <paramref name="stage"/>; it runs while <see cref="isRunningEffect"/> holds.</summary>
    public void ShowLightEffect(int stage) => StartRoutine(LightEffectStep(stage));

    /// <summary>Drops coins into <paramref name="view"/>, one every 0.05 s, until <paramref name="total"/> have fallen.</summary>
    public void ShowCoins(Element view, int total, int stage) => StartRoutine(CoinStep(view, total, stage));

    public void OnStopEffect() => isRunningEffect = false;

    private IEnumerator<Wait> LightEffectStep(int stage)
    {
        foreach (var light in __lights) light.Enabled = false;
        if (!isRunningEffect) yield break;
        for (var lamp = 0; lamp < __lights.Count; lamp++) __lights[lamp].Enabled = LightShow.IsLit(stage, lamp);
        yield return Wait.ForSeconds(LIGHT_STEP_SECONDS);
        ShowLightEffect(stage + 1);
    }

    private IEnumerator<Wait> CoinStep(Element view, int total, int stage)
    {
        if (!isRunningEffect || stage >= total) yield break;
        var coin = new Element("Coin").AddComponent<Coin>();
        coin.Drop(view, WIN_SIZE.Y * 0.5f, WIN_SIZE.X);
        yield return Wait.ForSeconds(COIN_STEP_SECONDS);
        ShowCoins(view, total, stage + 1);
    }
}
