namespace Haulworks.Engine;

/// <summary>
/// Finds components by class, base class or interface. A search starts at the object itself, whether or not that is
/// active, goes depth first, and skips what has been destroyed.
/// </summary>
public static class Searches
{
    extension(SceneObject self)
    {
        public T? Get<T>()
            where T : class
        {
            for (int i = 0; i < self.Components.Count; i++)
                if (self.Components[i] is T match and Component { IsDestroyed: false })
                    return match;
            return null;
        }

        /// <summary>Like <c>Get</c>, for a component that the object cannot do without.</summary>
        public T Require<T>()
            where T : class => self.Get<T>() ?? throw new InvalidOperationException($"{self} has no {typeof(T).Name}.");

        public T[] GetAll<T>()
            where T : class => [.. self.Components.Where(c => c.Exists()).OfType<T>()];

        public T? GetInChildren<T>(bool includeInactive = false)
            where T : class
        {
            T? found = self.Get<T>();
            for (int i = 0; found is null && i < self.Transform.Children.Count; i++)
                if (self.Transform.Children[i].Object is var child && (child.Active || includeInactive))
                    found = child.GetInChildren<T>(includeInactive);
            return found;
        }

        /// <summary>Like <c>GetInChildren</c>, for a component that the tree cannot do without.</summary>
        public T RequireInChildren<T>()
            where T : class =>
            self.GetInChildren<T>() ?? throw new InvalidOperationException($"{self} holds no {typeof(T).Name}.");

        public List<T> GetAllInChildren<T>(bool includeInactive = false)
            where T : class
        {
            List<T> found = [];
            Collect(self, includeInactive, found);
            return found;
        }

        /// <summary>The nearest match on the object or above it, active or not.</summary>
        public T? GetInParents<T>()
            where T : class => self.Get<T>() ?? self.Transform.Parent?.Object.GetInParents<T>();

        /// <summary>The object and everything beneath it, active or not.</summary>
        public IEnumerable<SceneObject> Tree() =>
            self.Transform.Children.SelectMany(child => child.Object.Tree()).Prepend(self);

        /// <summary>The first object of that name in its tree, active or not.</summary>
        public SceneObject? Find(string name) => self.Tree().FirstOrDefault(o => o.Name == name && o.Exists());
    }

    private static void Collect<T>(SceneObject from, bool includeInactive, List<T> found)
    {
        for (int i = 0; i < from.Components.Count; i++)
            if (from.Components[i] is T match and Component { IsDestroyed: false })
                found.Add(match);
        for (int i = 0; i < from.Transform.Children.Count; i++)
            if (from.Transform.Children[i].Object is var child && (child.Active || includeInactive))
                Collect(child, includeInactive, found);
    }
}
