namespace Velmora.Platform.Resources;

/// <summary>A picture, font or sound the game asked for is not among the shipped resources.</summary>
public sealed class MissingResourceException(string resourcePath, string lookedFor)
    : Exception($"Missing resource \"{resourcePath}\" (looked for {lookedFor}).")
{
    public string ResourcePath { get; } = resourcePath;

    /// <summary>The file or files that were looked for.</summary>
    public string LookedFor { get; } = lookedFor;
}
