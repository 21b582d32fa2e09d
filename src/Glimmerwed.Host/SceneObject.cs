using System.Numerics;

namespace Glimmerwed.Host;

/// <summary>
/// An element of the scene tree: a name, an active flag, a parent, children in drawing order,
/// a 2D transform with a depth, a rectangle size and components. "Show" and "hide" set the active
/// flag; an object is live when it and all its parents are active.
/// Coordinates are in reference-canvas units (1920 x 1080, origin at the centre, y up).
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    public Vector3 LocalPosition { get; set; }
    /// <summary>Euler angles in degrees; the renderer turns the element by Z.</summary>
    public Vector3 LocalEulerAngles { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;
    /// <summary>Width and height of the element's rectangle, centred on its position.</summary>
    public Vector2 Size { get; set; }

    /// <summary>For root objects: drawing layer; higher layers draw above (overlays, adverts).</summary>
    public int SortLayer { get; set; }

    public bool ActiveSelf => _activeSelf;
    public bool IsLive { get; private set; }
    public bool IsDestroyed { get; private set; }
    internal bool DestroyQueued;
    public bool SurvivesSceneLoad { get; internal set; }
    internal long CreationOrder;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        var host = GameHost.Current;
        CreationOrder = host.NextCreationOrder();
        if (parent != null)
        {
            Parent = parent;
            parent._children.Add(this);
            IsLive = parent.IsLive;
        }
        else
        {
            IsLive = true;
            host.AddRoot(this);
        }
    }

    public override string ToString() => Name;

    // ----- active state -----

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        _activeSelf = active;
        PropagateLive();
    }

    private void PropagateLive()
    {
        bool live = _activeSelf && (Parent?.IsLive ?? true);
        if (live == IsLive) return;
        IsLive = live;
        for (int i = 0; i < _components.Count; i++) GameHost.Current.RefreshComponent(_components[i]);
        for (int i = 0; i < _children.Count; i++) _children[i].PropagateLive();
    }

    // ----- components -----

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.Owner != null) throw new InvalidOperationException($"Component {component.GetType().Name} already belongs to '{component.Owner.Name}'");
        component.Owner = this;
        _components.Add(component);
        GameHost.Current.RefreshComponent(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        var c = GetComponent<T>();
        component = c!;
        return c != null;
    }

    /// <summary>Components of type T on this object and its descendants, depth first in sibling order.
    /// Without <paramref name="includeInactive"/> only live objects are visited.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectComponents(result, includeInactive);
        return result;
    }

    public void CollectComponents<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !IsLive) return;
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsDestroyed) into.Add(t);
        for (int i = 0; i < _children.Count; i++) _children[i].CollectComponents(into, includeInactive);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !IsLive) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        for (int i = 0; i < _children.Count; i++)
        {
            var c = _children[i].GetComponentInChildren<T>(includeInactive);
            if (c != null) return c;
        }
        return null;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    // ----- hierarchy -----

    /// <summary>The first descendant (depth first, this object included) with the given name, live or not.</summary>
    public SceneObject? Find(string name)
    {
        if (Name == name) return this;
        for (int i = 0; i < _children.Count; i++)
        {
            var f = _children[i].Find(name);
            if (f != null) return f;
        }
        return null;
    }

    public SceneObject? FindChild(string name)
    {
        for (int i = 0; i < _children.Count; i++)
            if (_children[i].Name == name) return _children[i];
        return null;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent!.Name}'");
        var world = WorldPosition;
        if (Parent != null) Parent._children.Remove(this);
        else GameHost.Current.RemoveRoot(this);
        Parent = parent;
        if (parent != null) parent._children.Add(this);
        else GameHost.Current.AddRoot(this);
        if (keepWorldPosition) WorldPosition = world;
        PropagateLive();
    }

    public int GetSiblingIndex()
    {
        var list = Parent?._children ?? GameHost.Current.RootsOf(this);
        return list.IndexOf(this);
    }

    /// <summary>Moves the object in its parent's drawing order; -1 (or any index past the end) puts it last, drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        var list = Parent?._children ?? GameHost.Current.RootsOf(this);
        list.Remove(this);
        if (index < 0 || index >= list.Count) list.Add(this);
        else list.Insert(index, this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(-1);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    // ----- world transform -----

    public Vector3 WorldPosition
    {
        get
        {
            if (Parent == null) return LocalPosition;
            return Parent.TransformPoint(LocalPosition);
        }
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public float WorldRotationZ => LocalEulerAngles.Z + (Parent?.WorldRotationZ ?? 0f);

    public Vector3 WorldScale => Parent == null ? LocalScale : LocalScale * Parent.WorldScale;

    /// <summary>Turns a point in this object's local space into world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var scaled = local * LocalScale;
        float rad = LocalEulerAngles.Z * (MathF.PI / 180f);
        float c = MathF.Cos(rad), s = MathF.Sin(rad);
        var rotated = new Vector3(scaled.X * c - scaled.Y * s, scaled.X * s + scaled.Y * c, local.Z);
        var p = rotated + LocalPosition;
        return Parent == null ? p : Parent.TransformPoint(p);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var p = Parent == null ? world : Parent.InverseTransformPoint(world);
        p -= LocalPosition;
        float rad = -LocalEulerAngles.Z * (MathF.PI / 180f);
        float c = MathF.Cos(rad), s = MathF.Sin(rad);
        var r = new Vector3(p.X * c - p.Y * s, p.X * s + p.Y * c, p.Z);
        var sc = LocalScale;
        return new Vector3(sc.X == 0 ? 0 : r.X / sc.X, sc.Y == 0 ? 0 : r.Y / sc.Y, r.Z);
    }

    // ----- destruction and scene survival -----

    /// <summary>Destroys the object and its subtree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || DestroyQueued) return;
        DestroyQueued = true;
        GameHost.Current.QueueDestroy(this);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        for (int i = _children.Count - 1; i >= 0; i--) _children[i].DestroyNow();
        for (int i = 0; i < _components.Count; i++) _components[i].DestroyNow();
        IsDestroyed = true;
        IsLive = false;
        if (Parent != null) Parent._children.Remove(this);
        else GameHost.Current.RemoveRoot(this);
    }

    /// <summary>Keeps this root object (and its subtree) when another scene loads.</summary>
    public void KeepAcrossSceneLoads()
    {
        if (Parent != null) SetParent(null, keepWorldPosition: true);
        SurvivesSceneLoad = true;
    }

    /// <summary>Makes a copy of this object's subtree with shallow copies of its components, under <paramref name="parent"/>.</summary>
    public SceneObject Clone(SceneObject? parent, string? name = null)
    {
        using var batch = GameHost.Current.BeginBatch();
        return CloneInto(parent, name ?? Name);
    }

    private SceneObject CloneInto(SceneObject? parent, string name)
    {
        var copy = new SceneObject(name, parent)
        {
            LocalPosition = LocalPosition, LocalEulerAngles = LocalEulerAngles, LocalScale = LocalScale,
            Size = Size, SortLayer = SortLayer,
        };
        copy._activeSelf = _activeSelf;
        copy.IsLive = _activeSelf && (parent?.IsLive ?? true);
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsDestroyed) continue;
            copy.AddComponent(_components[i].CloneComponent());
        }
        for (int i = 0; i < _children.Count; i++) _children[i].CloneInto(copy, _children[i].Name);
        return copy;
    }
}
