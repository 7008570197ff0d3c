using System.Numerics;

namespace Velmora.Platform.Scene;

/// <summary>
/// A node of the scene tree. Its position is the offset of its centre from its parent's centre in design pixels,
/// x to the right and y upwards; later children are drawn over earlier ones. An element is made unattached and
/// joins a stage when it is parented into that stage's tree.
/// </summary>
public sealed class Element
{
    private static readonly Element[] s_noChildren = [];

    /// <summary>Made by the first child: most elements (every coin, every cell) never have one.</summary>
    private List<Element>? _children;
    private readonly List<Component> _components = [];
    private Vector2 _localPosition;
    private Vector2 _size;
    private Vector2 _scale = Vector2.One;
    private float _rotationDegrees;
    private bool _active = true;

    public Element(string name = "New Element") => Name = name;

    public string Name { get; set; }

    public Element? Parent { get; private set; }

    public IReadOnlyList<Element> Children => _children ?? (IReadOnlyList<Element>)s_noChildren;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The stage whose tree holds this element, or null while unattached.</summary>
    public Stage? Stage { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set { if (_localPosition != value) { _localPosition = value; Stage?.Invalidate(); } }
    }

    /// <summary>Width and height of the element's rectangle in design pixels.</summary>
    public Vector2 Size
    {
        get => _size;
        set { if (_size != value) { _size = value; Stage?.Invalidate(); } }
    }

    public Vector2 Scale
    {
        get => _scale;
        set { if (_scale != value) { _scale = value; Stage?.Invalidate(); } }
    }

    /// <summary>Rotation about the axis facing the viewer, degrees, counter-clockwise.</summary>
    public float RotationDegrees
    {
        get => _rotationDegrees;
        set { if (_rotationDegrees != value) { _rotationDegrees = value; Stage?.Invalidate(); } }
    }

    public bool Active
    {
        get => _active;
        set { if (_active != value) { _active = value; Stage?.Invalidate(); } }
    }

    public bool ActiveInHierarchy => _active && (Parent is null || Parent.ActiveInHierarchy);

    /// <summary>Local to parent space: scale, then rotate, then move.</summary>
    public Matrix3x2 LocalTransform =>
        Matrix3x2.CreateScale(_scale) * Matrix3x2.CreateRotation(_rotationDegrees * MathF.PI / 180f) *
        Matrix3x2.CreateTranslation(_localPosition);

    /// <summary>Local to stage space (design pixels, origin at the window's centre, y up).</summary>
    public Matrix3x2 WorldTransform => Parent is null ? LocalTransform : LocalTransform * Parent.WorldTransform;

    public Vector2 WorldPosition => Vector2.Transform(Vector2.Zero, WorldTransform);

    /// <summary>Attaches this element under <paramref name="parent"/> (last child), keeping its local placement.</summary>
    public void SetParent(Element? parent)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own subtree.");
        Parent?._children!.Remove(this);
        Parent?.Stage?.Invalidate();
        Parent = parent;
        if (parent is not null) (parent._children ??= []).Add(this);
        JoinStage(parent?.Stage);
        Stage?.Invalidate();
    }

    public void SetAsFirstSibling()
    {
        if (Parent is null) return;
        Parent._children!.Remove(this);
        Parent._children.Insert(0, this);
        Stage?.Invalidate();
    }

    /// <summary>Detaches every child; they become unattached elements.</summary>
    public void DetachChildren()
    {
        while (_children is { Count: > 0 }) _children[^1].SetParent(null);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        component.Element = this;
        _components.Add(component);
        Stage?.Register(component);
        Stage?.Invalidate();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match && !component.Destroyed) return match;
        return null;
    }

    /// <summary>Finds the first element named <paramref name="name"/> among the descendants, depth first.</summary>
    public Element? Find(string name)
    {
        if (_children is null) return null;
        foreach (var child in _children)
        {
            if (child.Name == name) return child;
            var found = child.Find(name);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Removes this element and its subtree at the end of the current frame (at once when unattached).</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        if (Stage is null) DestroyNow();
        else Stage.DeferDestroy(this);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        SetParent(null);
        DestroySubtree();
    }

    private void DestroySubtree()
    {
        IsDestroyed = true;
        foreach (var component in _components)
        {
            component.Destroyed = true;
            component.StopAllRoutines();
            component.OnDestroy();
        }
        if (_children is null) return;
        foreach (var child in _children.ToArray()) child.DestroySubtree();
    }

    private void JoinStage(Stage? stage)
    {
        if (Stage == stage) return;
        foreach (var component in _components) Stage?.Unregister(component);
        Stage = stage;
        foreach (var component in _components) stage?.Register(component);
        if (_children is null) return;
        foreach (var child in _children) child.JoinStage(stage);
    }

    /// <summary>Makes the root element of a stage.</summary>
    internal static Element CreateRoot(Stage stage) => new("Stage") { Stage = stage };
}
