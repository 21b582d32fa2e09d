namespace Glimmerwed.Host;

/// <summary>
/// Something attached to a <see cref="SceneObject"/>. Plain components (images, texts) carry data;
/// <see cref="Behaviour"/> adds the lifecycle and frame updates.
/// </summary>
public abstract class Component
{
    public SceneObject Owner { get; internal set; } = null!;
    public string Name => Owner.Name;
    public bool IsDestroyed { get; internal set; }

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    /// <summary>Called when the owner's live state or this component's enabled flag changes.</summary>
    internal virtual void RefreshLiveState() { }

    internal virtual void DestroyNow() => IsDestroyed = true;

    /// <summary>A shallow copy detached from any owner, used when a template object is cloned.</summary>
    internal Component CloneComponent()
    {
        var copy = (Component)MemberwiseClone();
        copy.Owner = null!;
        copy.IsDestroyed = false;
        copy.AfterClone();
        return copy;
    }

    /// <summary>Resets per-instance state in a fresh clone (lists it must not share, lifecycle flags).</summary>
    protected virtual void AfterClone() { }
}
