using Velmora.Platform.Scene;

namespace Velmora.Platform.Tests.Scene;

/// <summary>A component that writes every hook it receives into a shared log.</summary>
internal sealed class Probe(string tag, List<string> log) : Component
{
    public override void Start() => log.Add($"{tag}.start");

    public override void Update(float deltaSeconds) => log.Add($"{tag}.update");

    public override void FixedUpdate(float stepSeconds) => log.Add($"{tag}.fixed");

    public override void OnDestroy() => log.Add($"{tag}.destroy");
}
