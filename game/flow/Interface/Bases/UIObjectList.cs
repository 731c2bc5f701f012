namespace Haulworks.Game;

/// <summary>Elements of one kind that are initialised together, in order.</summary>
public sealed class UIObjectList<T>(params T[] uiObjects)
    where T : HwUIObject
{
    public T[] UIObjects => [.. uiObjects];

    public void Initialise()
    {
        foreach (T element in uiObjects)
            element.Initialise();
    }

    public T? Find(Predicate<T> match) => Array.Find(uiObjects, match);
}
