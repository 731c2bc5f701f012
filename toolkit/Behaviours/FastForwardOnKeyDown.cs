/// <summary>Names the key and the speed of a fast-forward. Nothing in the running app acts on them.</summary>
public sealed class FastForwardOnKeyDown : Component
{
    public Key key = Key.Space;
    public float speed = 6;
}
