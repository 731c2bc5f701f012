namespace Haulworks.Engine;

/// <summary>Object trees that are loaded and unloaded together. Nothing in it runs until its builder has returned.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>False while it is being built, and again once it has been unloaded.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Makes a tree one of its roots, keeping the tree's world pose, and returns it.</summary>
    public SceneObject Add(SceneObject tree)
    {
        tree.Transform.SetParent(null);
        tree.Rehome(this);
        return tree;
    }

    /// <summary>Makes an empty root at a position, turned by Euler angles, and returns it.</summary>
    public SceneObject Add(string name, Vector3 at = default, Vector3 turn = default) =>
        Add(new SceneObject(name).Placed(at, turn));

    internal Scene Awaken()
    {
        IsLoaded = true;
        SceneObject[] wired = [.. roots];
        foreach (SceneObject root in wired)
            root.SettleActivity();
        foreach (SceneObject root in wired)
            root.RefreshComponents();
        return this;
    }

    internal void Unload()
    {
        // What a destroy callback spawns stays inert, and goes in the next round.
        IsLoaded = false;
        while (roots.Exists(root => !root.IsBeingDestroyed))
            SceneObject.DestroyTogether(roots);
    }

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);
}
