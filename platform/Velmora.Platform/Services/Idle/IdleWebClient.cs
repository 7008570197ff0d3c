namespace Velmora.Platform.Services.Idle;

/// <summary>A web client whose requests never complete.</summary>
public sealed class IdleWebClient : IWebClient
{
    public void Get(string url, Action<int, string> completed) { }
}
