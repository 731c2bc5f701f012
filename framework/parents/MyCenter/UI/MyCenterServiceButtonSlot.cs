namespace QF.MyCenter.Core.UI;

/// <summary>Marks where in a standard service button the service's content goes.</summary>
public sealed class MyCenterServiceButtonSlot : Component;
