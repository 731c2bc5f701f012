using System.Globalization;
using QF.Base;
using QF.Base.ParentsLock;
using QF.MyCenter;

namespace Haulworks.Harness;

/// <summary>The grown-ups' way through the framework's screens: the centre's button, the lock and the services.</summary>
public static class ParentsPlay
{
    /// <summary>A year that makes an adult on the harness's calendar, and one that makes a child.</summary>
    public const int AdultYear = 1990;

    public const int ChildYear = 2020;

    extension(App app)
    {
        /// <summary>Launches the modules, as the intro does, and shows the centre's button.</summary>
        public App LaunchModules()
        {
            bool launched = false;
            QFBase.Instance.OnUtilitiesAndModulesLaunched += () => launched = true;
            QFBase.Instance.LaunchUtilitiesAndModules();
            app.WaitUntil(() => launched);
            QFMyCenter.Instance.ShowMyCenterInstantly();
            return app.Step();
        }

        /// <summary>Taps the centre's button and waits for the lock to have grown in.</summary>
        public App TapParentsButton() =>
            app.Click("Parents").WaitUntil(() => QFParentsLockManager.IsActiveAndVisible).Wait(0.6f);

        public App EnterYear(int year)
        {
            foreach (char digit in year.ToString(CultureInfo.InvariantCulture))
                app.Click($"Key {digit}");
            return app;
        }

        /// <summary>From the launch to the centre's page, past the year-of-birth lock.</summary>
        public App OpenCentre()
        {
            app.LaunchModules().TapParentsButton().EnterYear(AdultYear);
            return app.WaitUntil(() => !QFParentsLockManager.IsActiveAndVisible).Step();
        }

        /// <summary>The centre's service buttons from left to right, by their labels.</summary>
        public List<string> ServicesShown() =>
            [
                .. Scenes
                    .FindAll<Button>()
                    .Where(button => button.Object.Name == "MyCenterSecondaryServiceButton")
                    .OrderBy(button => button.Object.ScreenCentre.X)
                    .Select(button => button.Object.GetInChildren<Text>()!.Value),
            ];
    }
}
