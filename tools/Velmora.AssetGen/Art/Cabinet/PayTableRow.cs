namespace Velmora.AssetGen.Art.Cabinet;

/// <summary>
/// One winning combination as the glass shows it: the symbols pictured (-1 for "any other"), whether they stand for a
/// group ("ANY"), and the pay at bets 1, 2 and 3.
/// </summary>
public sealed record PayTableRow(int[] Symbols, bool Any, int[] Pays);
