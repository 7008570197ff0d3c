namespace Velmora.AssetGen.Sound;

/// <summary>
/// The make-up of one looping reel-spin sound. Everything periodic is counted in whole cycles per loop, so the loop
/// holds a whole number of periods: ticks of the symbol strip passing the window, the motor hum and its wobble.
/// </summary>
public sealed record ReelSpinVoice(string Name, float LoopSeconds, int TicksPerLoop, int AccentEvery, int HumCycles, float TickPitchHz, float WhirLevel, int Seed);
