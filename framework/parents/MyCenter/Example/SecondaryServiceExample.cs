namespace QF.MyCenter.Example;

/// <summary>A placeholder in the centre's row of standard buttons: the content that the centre puts in its card.</summary>
public sealed class SecondaryServiceExample : ServiceExampleBase
{
    public const string ContentName = "ExampleSecondaryServiceContent";

    private RectTransform? _serviceObjectContent;

    public SecondaryServiceExample(string name, int order)
        : base(name)
    {
        GetEvent<OnSecondaryServiceInitialized>().Publish(_id, order, _serviceObjectContent!, ShowServiceOverlay);
        _serviceObjectContent = null;
    }

    protected override void LoadServiceObject()
    {
        SceneObject content = Resources.Require<SceneObject>(ContentName);
        Text label = content.GetInChildren<Text>()!;
        label.Value = _id;
        _serviceObjectContent = content.RectTransform;
    }
}
