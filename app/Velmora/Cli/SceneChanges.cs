using Velmora.Platform.Scene;
using Velmora.Platform.UI;

namespace Velmora.App.Cli;

/// <summary>
/// Tells whether a frame made a new screen object (some component joined the tree: components are numbered in
/// creation order) or changed a label's text: the two things that allocate by their nature.
/// </summary>
internal sealed class SceneChanges(Element root)
{
    private readonly List<(Label Label, string Text)> _before = [];
    private readonly List<(Label Label, string Text)> _after = [];
    private long _newestBefore;

    public void Before() => _newestBefore = Read(_before);

    /// <summary>Whether anything changed since <see cref="Before"/>.</summary>
    public bool After()
    {
        if (Read(_after) > _newestBefore || _after.Count != _before.Count) return true;
        for (var i = 0; i < _after.Count; i++)
            if (_after[i].Label != _before[i].Label || _after[i].Text != _before[i].Text) return true;
        return false;
    }

    private long Read(List<(Label Label, string Text)> texts)
    {
        texts.Clear();
        return Walk(root, texts);
    }

    /// <returns>The highest component number in the subtree.</returns>
    private static long Walk(Element element, List<(Label Label, string Text)> texts)
    {
        var newest = 0L;
        var components = element.Components;
        for (var i = 0; i < components.Count; i++)
        {
            newest = Math.Max(newest, components[i].Sequence);
            if (components[i] is Label label) texts.Add((label, label.Text));
        }
        var children = element.Children;
        for (var i = 0; i < children.Count; i++) newest = Math.Max(newest, Walk(children[i], texts));
        return newest;
    }
}
