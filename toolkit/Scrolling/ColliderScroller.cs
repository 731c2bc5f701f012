/*
 * Feeds the mouse, converted to world units, to a Scroller and adds the movement it returns to the
 * object's position. The view and the collider's box are measured once, in OnStart; from then on
 * the Scroller tracks its own copy of the box, so moving the object by other means puts the two
 * out of step.
 */
namespace QFCommon;

/// <summary>Scrolls an object with a box collider across an orthographic camera's view, following the mouse.</summary>
public sealed class ColliderScroller : Component, IUpdate
{
    public required Camera _camera;
    private Scroller? _scroller;

    public Bounds GetScreenBounds()
    {
        Vector3 lowerLeft = _camera.ScreenToWorldPoint(new(Vector2.Zero, 0));
        Vector3 upperRight = _camera.ScreenToWorldPoint(new(Screen.Size, 0));
        Vector3 lowerRight = _camera.ScreenToWorldPoint(new(Screen.Width, 0, 0));
        return Bounds.Around(
            new((lowerLeft.X + upperRight.X) / 2, (lowerLeft.Y + upperRight.Y) / 2, Transform.Position.Z),
            new(lowerRight.X - lowerLeft.X, upperRight.Y - lowerRight.Y, 0)
        );
    }

    public Vector3 GetWorldPosition(Vector2 mousePosition) =>
        _camera.ScreenToWorldPoint(new(mousePosition, 0)) with
        {
            Z = Transform.Position.Z,
        };

    public void Update()
    {
        if (_scroller is null)
            return;
        Vector3 pointer = GetWorldPosition(Input.MousePosition);
        // The press must reach the scroller before DoUpdate: it makes the pointer the new
        // reference point, so the first frame of a drag moves nothing instead of jumping from the
        // previous drag's end.
        if (Input.WasPressed(Key.MouseLeft))
            _scroller.DoTouch(pointer.XY);
        else if (Input.WasReleased(Key.MouseLeft))
            _scroller.DoUntouch();
        Vector2 movement = _scroller.DoUpdate(pointer.XY, Time.Delta);
        Transform.Position += new Vector3(movement, 0);
    }

    protected override void OnStart() =>
        _scroller = new(GetScreenBounds(), Object.Require<BoxCollider>().Bounds, 30, 30);
}
