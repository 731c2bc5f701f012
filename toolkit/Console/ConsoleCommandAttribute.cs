namespace QFCommon;

/// <summary>Makes a method of an object registered with the <see cref="DevConsole"/> a command of that name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ConsoleCommandAttribute(string description) : Attribute
{
    public string Description { get; } = description;
}
