using Raylib_cs;

namespace Velmora.Platform.Desktop.Input;

/// <summary>Keys that tap the centre of a named element, routed like a mouse tap so whatever covers it blocks it.</summary>
public sealed class KeyTaps
{
    private readonly List<(KeyboardKey Key, string ElementName)> _bindings = [];
    private readonly Queue<KeyboardKey> _injected = new();

    public KeyTaps Bind(KeyboardKey key, string elementName)
    {
        _bindings.Add((key, elementName));
        return this;
    }

    public int Count => _bindings.Count;

    public (KeyboardKey Key, string ElementName) this[int index] => _bindings[index];

    /// <summary>Queues a press that the next input poll handles like one read from the keyboard.</summary>
    public void Inject(KeyboardKey key) => _injected.Enqueue(key);

    internal bool TryTakeInjected(out KeyboardKey key) => _injected.TryDequeue(out key);
}
