/*
 * Makes a labelled button that opens the overlay and publishes its transform under the
 * placeholder's id and order. The base constructor calls LoadServiceObject, so the button is there
 * when this constructor's body publishes it.
 */
namespace QF.MyCenter.Example;

/// <summary>A placeholder in the centre's row of big services: a button with its name.</summary>
public sealed class PrimaryServiceExample : ServiceExampleBase
{
    public const string ButtonName = "ExamplePrimaryServiceButton";

    private Button? _serviceButton;

    public PrimaryServiceExample(string name, int order)
        : base(name)
    {
        GetEvent<OnPrimaryServiceInitialized>().Publish(_id, order, _serviceButton!.Object.RectTransform);
        _serviceButton = null;
    }

    protected override void LoadServiceObject()
    {
        _serviceButton = Resources.Require<SceneObject>(ButtonName).Require<Button>();
        _serviceButton.Object.GetInChildren<Text>()!.Value = _id;
        _serviceButton.Clicked += ShowServiceOverlay;
    }
}
