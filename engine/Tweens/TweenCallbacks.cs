namespace Haulworks.Engine;

/// <summary>A tween's callbacks. Each returns the tween, for chaining.</summary>
public static class TweenCallbacks
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Called after each of its steps, the last one included.</summary>
        public T OnUpdate(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Called when it ends without completing: it was killed, or its target was destroyed.</summary>
        public T OnCutShort(Action? callback)
        {
            tween.CutShort += callback;
            return tween;
        }
    }
}
