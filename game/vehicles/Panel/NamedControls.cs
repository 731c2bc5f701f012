/*
 * Gives panel controls distinct types that serve as lookup keys for Bind and BindToggle. They add
 * no behaviour: presses, on/off states and lever values come from the base classes. Merging two
 * would leave bindings unable to tell those controls apart.
 */
namespace Haulworks.Game;

// A binding finds each of its controls on the panel by its class.

public sealed class HwVehicleUIHornButton : HWUIBasicButton;

public sealed class HwVehicleUISwingButton : HWUIBasicButton;

public sealed class HwVehicleUIOpenCloseButton : HwVehicleUIOnOffButton;

public sealed class HwVehicleUIRaiseLowerButton : HwVehicleUIOnOffButton;

public sealed class HwVehicleUIGrabDropButton : HwVehicleUIOnOffButton;

public sealed class HwVehicleUIShootButton : HwVehicleUIOnOffButton;

public sealed class HwVehicleUIDrillingButton : HwVehicleUIOnOffButton;

public sealed class HwVehicleUIVacuumButton : HwVehicleUIOnOffButton;

public sealed class HwVehicleUIRotateLever : HwVehicleUILever;

public sealed class HwVehicleUISteeringWheel : HwVehicleUILever;
