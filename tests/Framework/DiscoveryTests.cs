/*
 * Checks how the framework finds and creates the types that implement an interface, and how the
 * settings relay copes with more than one proxy. The nested types are the fixtures and are found
 * only once their assembly has been added to AppDefinition.Current.Assemblies, which both tests do
 * themselves.
 */
using QF.Base;
using QF.GameSettings;
using static QF.GameSettings.QFGameSettingsProxySetting;

namespace Haulworks.Tests;

public class DiscoveryTests
{
    private interface IPlug;

    private abstract class AbstractPlug : IPlug;

    /// <summary>
    /// Declared before Aardvark and expected before it, so an alphabetical order would fail the
    /// test.
    /// </summary>
    private class Zebra : AbstractPlug;

    private sealed class Aardvark : Zebra;

    /// <summary>
    /// Declared after the other two but expected first, on account of its attribute.
    /// </summary>
    [DeclarationOrder(1)]
    private sealed class Pushy : IPlug;

    /// <summary>
    /// A second proxy beside QFGameSettingsProxy. It fails the test if the relay subscribes to it,
    /// and its log line lets the test count how often it is disposed.
    /// </summary>
    private sealed class SurplusProxy : IQFGameSettingsProxy
    {
        public event Action<QFGameSettingsProxySetting, bool>? OnSettingChanged
        {
            add => Assert.Fail("Only the first proxy is listened to.");
            remove { }
        }

        /// <summary>
        /// False for any setting, so a true answer from the relay must come from the other proxy.
        /// </summary>
        public bool GetSettingState(QFGameSettingsProxySetting setting) => false;

        public void Dispose() => Log.Info("surplus disposed");
    }

    [Fact]
    public void Concrete_implementers_are_made_in_their_order() =>
        Play.Bare(_ =>
        {
            Assert.Empty(QFBaseReflectionHelper.CreateInstance<IPlug>(typeof(IPlug)));
            AppDefinition.Current.Assemblies.Add(typeof(IPlug).Assembly);

            Assert.Equal(
                [typeof(Pushy), typeof(Zebra), typeof(Aardvark)],
                QFBaseReflectionHelper.CreateInstance<IPlug>(typeof(IPlug)).Select(plug => plug.GetType())
            );
            // Given a class, the search returns the types derived from it and not the class
            // itself.
            Assert.Equal([typeof(Aardvark)], QFBaseReflectionHelper.GetInterfaceImplementers(typeof(Zebra)));
            // Pushy implements IPlug but is no Zebra, so the cast fails.
            Assert.Throws<InvalidCastException>(() => QFBaseReflectionHelper.CreateInstance<Zebra>(typeof(IPlug)));
        });

    [Fact]
    public void The_settings_relay_answers_from_the_first_proxy_and_passes_each_change_on_once() =>
        Play.Bare(app =>
        {
            AppDefinition.Current.Assemblies.Add(typeof(SurplusProxy).Assembly);
            app.ExpectError("More than 1 IQFGameSettingsProxy exists.");
            QFGameSettingsProxyManager relay = QFGameSettingsProxyManager.Instance;
            List<(QFGameSettingsProxySetting, bool)> changes = [];
            relay.OnSettingChanged += (setting, state) => changes.Add((setting, state));
            // Before Initialize the relay has no proxy to ask and answers false.
            Assert.False(relay.GetSettingState(Music));

            Preferences.Set("QFGameSettings_Music", 0);
            relay.Initialize();
            // The second call must change nothing: another subscription would put the change into
            // the list twice, and another disposal would log a second line.
            relay.Initialize();
            Assert.Equal((true, false), (relay.GetSettingState(SFX), relay.GetSettingState(Music)));
            QFGameSettingsProxy.Instance!.DoOnSettingChanged(SFX, false);

            Assert.Equal([(SFX, false)], changes);
            Assert.False(relay.GetSettingState(SFX));
            Assert.Single(app.LogLines, "surplus disposed");
        });
}
