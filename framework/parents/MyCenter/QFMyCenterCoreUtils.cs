namespace QF.MyCenter;

public static class QFMyCenterCoreUtils
{
    /// <summary>Sets the height of the rectangle's lower anchor, as a fraction of its parent, whatever the safe area says.</summary>
    /// <param name="top">Not read: the top anchor stays where the layout put it.</param>
    public static void IgnoreSafeAreaHeightForRect(RectTransform target, float anchorMin, float top) =>
        target.AnchorMin = target.AnchorMin with { Y = anchorMin };
}
