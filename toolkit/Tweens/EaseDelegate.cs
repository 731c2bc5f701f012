namespace QF.Base.Tween;

/// <summary>A curve's value at time t, for a change c from the start value b over the duration d.</summary>
public delegate double EaseDelegate(double t, double b, double c, double d);
