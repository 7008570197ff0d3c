namespace Velmora.App.Cli;

/// <summary>The streams a command talks to, so tests can run commands in-process.</summary>
public sealed record CliConsole(TextWriter Output, TextWriter Error, TextReader Input);
