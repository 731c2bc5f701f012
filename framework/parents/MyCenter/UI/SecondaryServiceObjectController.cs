namespace QF.MyCenter.Core.UI;

/// <summary>The row of standard service buttons, each made around the content that its service brings.</summary>
public sealed class SecondaryServiceObjectController : ServiceObjectController
{
    public const string DefaultSecondaryServiceButtonName = "MyCenterSecondaryServiceButton";

    public ServiceObject AddNewServiceObject(string id, int order, RectTransform content, Action tap)
    {
        SceneObject button = Resources.Require<SceneObject>(DefaultSecondaryServiceButtonName);
        button.Require<Button>().Clicked += tap;
        content.Object.Spawn(button.GetInChildren<MyCenterServiceButtonSlot>()?.Transform ?? button.Transform);
        return AddNewServiceObject(id, order, button.RectTransform);
    }
}
