namespace Velmora.AssetGen.Sound;

/// <summary>Every sound of the game, each brought to the common loudness.</summary>
public static class SoundBank
{
    public static IEnumerable<Sound> All()
    {
        Sound[] raw = [EffectSounds.Click(), EffectSounds.ReelStop(), EffectSounds.Win(), EffectSounds.Credit(), .. ReelSpinSounds.Voices.Select(ReelSpinSounds.Make)];
        return raw.Select(s => s with { Samples = Loudness.Normalise(s.Samples) });
    }
}
