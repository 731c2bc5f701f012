namespace Haulworks.Engine;

/// <summary>
/// A named node that carries components. A new one is inert, so that a builder can wire a whole tree first; the tree
/// comes to life when it joins a scene, by <see cref="Spawn"/> or by getting a parent that is in one.
/// </summary>
public sealed class SceneObject : Destroyable
{
    private readonly List<Component> components = [];

    /// <param name="transform">A special kind of transform, as interface elements have.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
    }

    public string Name { get; set; }
    public Transform Transform { get; }

    /// <summary>The scene that it belongs to; null while it is still being wired.</summary>
    public Scene? Scene { get; private set; }

    public IReadOnlyList<Component> Components => components;

    public Layer Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            for (int i = 0; i < components.Count; i++)
                if (components[i].IsActiveAndEnabled)
                    components[i].OnLayerChanged();
        }
    }

    /// <summary>The object's own switch. An inactive object takes everything beneath it out of play.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True when it is in a scene and neither it nor anything above it is inactive.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Attaches a component and returns it. On a live object its creation callback runs inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} cannot be added to {this} as well.");
        component.Object = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Attaches components and returns the object, for chaining.</summary>
    public SceneObject With(params ReadOnlySpan<Component> parts)
    {
        foreach (Component part in parts)
            Add(part);
        return this;
    }

    /// <summary>Makes a tree its child, keeping that tree's local pose, and returns the child.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Makes an empty child at a local position, turned by Euler angles, and returns it.</summary>
    public SceneObject AddChild(string name, Vector3 at = default, Vector3 turn = default) =>
        AddChild(new SceneObject(name).Placed(at, turn));

    /// <summary>Sets the local position and Euler angles and returns the object, for chaining.</summary>
    public SceneObject Placed(Vector3 at, Vector3 turn = default)
    {
        Transform.LocalPosition = at;
        Transform.LocalEulerAngles = turn;
        return this;
    }

    /// <summary>Brings a wired tree to life, under <paramref name="parent"/> or as a root of the active scene.</summary>
    public SceneObject Spawn(Transform? parent = null) => parent?.Object.AddChild(this) ?? Scenes.Active.Add(this);

    /// <summary>Makes it a root that no scene load removes, bringing it to life if it is still inert.</summary>
    public SceneObject KeepAcrossLoads() => Scenes.Kept.Add(this);

    public override void DestroyNow() => DestroyTogether([this]);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;

    /// <summary>Every destroy callback runs while all the trees still exist; only then are they gone.</summary>
    internal static void DestroyTogether(IEnumerable<SceneObject> trees)
    {
        SceneObject[] roots = [.. trees.Where(tree => !tree.IsBeingDestroyed)];
        SceneObject[] objects = [.. roots.SelectMany(root => root.Tree()).Where(o => !o.IsBeingDestroyed)];
        Component[] parts = [.. objects.SelectMany(o => o.components).Where(c => !c.IsBeingDestroyed)];

        foreach (Destroyable thing in objects.Concat<Destroyable>(parts))
            thing.IsBeingDestroyed = true;
        foreach (SceneObject root in roots)
            root.RefreshActivity();
        foreach (Component part in parts)
            part.AnnounceDestruction();
        foreach (Destroyable thing in objects.Concat<Destroyable>(parts))
            thing.IsDestroyed = true;

        foreach (SceneObject doomed in objects)
        {
            doomed.Scene?.RemoveRoot(doomed);
            if (doomed.Transform.Parent.Exists())
                doomed.Transform.LeaveParent();
        }

        // Whatever a destroy callback hung beneath a doomed object goes with it.
        foreach (SceneObject latecomer in roots.SelectMany(root => root.Tree()).Where(o => o.Exists()).ToArray())
            latecomer.DestroyNow();
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Follows the object to a new parent or scene.</summary>
    internal void Rehome(Scene? scene)
    {
        Scene?.RemoveRoot(this);
        if (Transform.Parent is null)
            scene?.AddRoot(this);
        if (scene is null)
            return;

        JoinScene(scene);
        AnnounceHierarchyChange();
        RefreshActivity();
    }

    /// <summary>Settles which objects beneath it are active before any of their components hears of it.</summary>
    internal void RefreshActivity()
    {
        if (SettleActivity())
            RefreshComponents();
    }

    /// <summary>True when the object's activity changed.</summary>
    internal bool SettleActivity()
    {
        bool above = Transform.Parent?.Object.IsActiveInScene ?? Scene is { IsLoaded: true };
        bool active = above && Active && !IsBeingDestroyed;
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SettleActivity();
        return true;
    }

    internal void RefreshComponents()
    {
        // Callbacks may add, remove and move things, so the walk goes over a copy.
        foreach (Component component in this.GetAllInChildren<Component>(includeInactive: true))
            component.Refresh();
    }

    private void JoinScene(Scene scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.JoinScene(scene);
    }

    private void AnnounceHierarchyChange()
    {
        if (!IsActiveInScene)
            return;
        for (int i = 0; i < components.Count; i++)
            if (components[i].IsActiveAndEnabled)
                components[i].OnHierarchyChanged();
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.AnnounceHierarchyChange();
    }
}
