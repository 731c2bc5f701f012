public static class ListExtension
{
    /// <summary>Calls the action with each element in order. The list must not change meanwhile.</summary>
    public static void ForEach<T>(this IList<T> list, Action<T> a)
    {
        foreach (T element in list)
            a(element);
    }
}
