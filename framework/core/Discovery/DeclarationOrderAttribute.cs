namespace QF.Base;

/// <summary>Fixes a class's place among its fellow implementers where it matters: separate files give them no order.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DeclarationOrderAttribute(int place) : Attribute
{
    public int Place { get; } = place;
}
