namespace Haulworks.Engine;

/// <summary>A switch that every click flips.</summary>
public sealed class Toggle : Widget
{
    /// <summary>Raised for every change, by a click or from code.</summary>
    public event Action<bool>? Changed;

    /// <summary>What shows only while it is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    public override void OnClick(Pointer press)
    {
        if (AcceptsInput)
            IsOn = !IsOn;
    }

    protected override void OnCreate() => Mark?.Active = IsOn;
}
