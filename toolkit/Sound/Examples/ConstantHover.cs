namespace QFCommon.SoundExample;

/// <summary>Bobs its object up and down, to give a following sound something to follow.</summary>
public sealed class ConstantHover : QFCommon.ConstantHover;
