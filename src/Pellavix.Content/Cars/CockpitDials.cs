/*
 * Gives a car's root the dashboard component that drives its rev and speed needles.
 */
using Pellavix.Content.Cars.Models;
using Pellavix.Game.Vehicle.Hud;

namespace Pellavix.Content.Cars;

/// <summary>Brings the needles behind the steering wheel to life.</summary>
internal static class CockpitDials
{
    /// <summary>
    /// Each factor is the sweep divided by the full reading, negated: a sweep of 240 over 8000
    /// would give -0.03.
    /// </summary>
    public static void Fit(CarModel model) =>
        model.Root.Add(
            new Dovrin_DashboardObjects
            {
                rPMDial = new(model.Cockpit.RevNeedle, -CockpitModel.NeedleSweep / CockpitModel.FullRevs),
                speedDial = new(model.Cockpit.SpeedNeedle, -CockpitModel.NeedleSweep / CockpitModel.FullSpeed),
            }
        );
}
