using Velmora.Platform.Services;

namespace Velmora.Tests.Support;

/// <summary>Records the requested addresses; requests never complete.</summary>
internal sealed class RecordingWebClient : IWebClient
{
    public List<string> Requests { get; } = [];

    public void Get(string url, Action<int, string> completed) => Requests.Add(url);
}
