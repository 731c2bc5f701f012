using QFCommon;

namespace Haulworks.Game;

/// <summary>What the two recognisers share.</summary>
internal static class TwoFingerGestures
{
    /// <summary>Notes a finger's new place; true once both have one, and then the notes start over.</summary>
    public static bool Arrived(
        QFTouch touch,
        GestureFingerInstance first,
        GestureFingerInstance second,
        bool[] arrived,
        Vector2[] positions
    )
    {
        int which =
            touch.fingerId == first.FingerID ? 0
            : touch.fingerId == second.FingerID ? 1
            : -1;
        if (which >= 0 && !arrived[which])
        {
            positions[which] = touch.touchPosition;
            arrived[which] = true;
        }
        if (!arrived[0] || !arrived[1])
            return false;
        arrived[0] = arrived[1] = false;
        return true;
    }

    /// <summary>Where the fingers were when last reported.</summary>
    public static QFFingerPair Stored(GestureFingerInstance first, GestureFingerInstance second) =>
        new(first.FingerPositionScreenSpace, second.FingerPositionScreenSpace);

    /// <summary>Reports how far the fingers closed in, positive when they did, and returns the distance to compare with next.</summary>
    public static float Zoom(GestureZoom? zoom, float before, float now)
    {
        if (zoom is null || before == 0)
            return before;
        zoom(before - now);
        return now;
    }
}
