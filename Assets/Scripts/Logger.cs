using System.Diagnostics;

namespace Velmora;

/// <summary>Forwards to the platform's debug log.</summary>
public static class Logger
{
    /// <summary>The build symbol under which calls of <see cref="Log(object)"/> are compiled.</summary>
    public const string ENABLE_LOGS = "ENABLE_LOG";

#if DEBUG
    public static readonly bool isDebugBuild = true;
#else
    public static readonly bool isDebugBuild = false;
#endif

    [Conditional(ENABLE_LOGS)]
    public static void Log(object message) => Trace.WriteLine(message);

    public static void Log(object message, object context) => Trace.WriteLine($"{message} ({context})");
}
