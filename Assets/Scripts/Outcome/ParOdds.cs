namespace Velmora;

/// <summary>
/// The exact odds of one spin at a fixed bet and lucky chance: the probability of each win type 0 to 12 and the
/// return to player, the expected win divided by the bet.
/// </summary>
public sealed record ParOdds(double ReturnToPlayer, IReadOnlyList<double> TypeProbabilities);
