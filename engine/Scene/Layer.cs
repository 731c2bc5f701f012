namespace Haulworks.Engine;

/// <summary>One of 32 named groups of objects, by which cameras, rays and contacts are filtered.</summary>
public readonly record struct Layer
{
    public const int Limit = 32;

    private static readonly List<string> Names = ["Default", "UI"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;
    public static Layer UI => new(1);

    public int Index { get; }
    public string Name => Names[Index];

    /// <summary>The layer of that name, which is set up the first time it is asked for.</summary>
    public static Layer Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(Names.Count < Limit ? name : throw new InvalidOperationException($"No layer left for {name}."));
        return new(Names.IndexOf(name));
    }

    public override string ToString() => Name;
}
