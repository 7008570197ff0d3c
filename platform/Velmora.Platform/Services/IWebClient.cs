namespace Velmora.Platform.Services;

/// <summary>
/// Web requests that proceed in the background and complete on the main thread. A status of 0 means no answer
/// came (connection error); otherwise it is the server's HTTP status.
/// </summary>
public interface IWebClient
{
    void Get(string url, Action<int, string> completed);
}
