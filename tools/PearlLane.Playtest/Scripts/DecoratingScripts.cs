using PearlLane.Game.Management;
using PearlLane.Game.Management.Decorating;

namespace PearlLane.Playtest.Scripts;

/// <summary>Working the decorating screen.</summary>
public static class DecoratingScripts
{
    private static CustomizationManager Manager => CustomizationManager.instance;

    extension(Playtester play)
    {
        /// <summary>From the shop floor or the computer, with an empty hand.</summary>
        public void StartDecorating()
        {
            play.OpenPage(Computer_Category.Customization);
            play.UntilClickable("Leave decorating");
        }

        /// <summary>Opens a part of the shop from any menu of the screen, and clicks its tabs and options in turn.</summary>
        public void Decorate(Customization_Category part, params IEnumerable<Enum> clicks)
        {
            if (Manager.Current_Customization_Category != Customization_Category.MainMenu) play.Click("Leave decorating");
            foreach (var click in clicks.Prepend(part)) play.Click($"{click}");
            play.Until("the view is at rest", () => !App.Cameras.IsBlending);
        }

        /// <summary>Back to the shop floor.</summary>
        public void StopDecorating()
        {
            while (Manager.isInCustomization) play.Click("Leave decorating");
            play.LeaveComputer();
        }
    }
}
