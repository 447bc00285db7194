using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Levels.WorldObjects;

/// <summary>For a car that nobody else switches on.</summary>
public sealed class SelfActivate : Component
{
    protected override void FirstRun() => Object.Get<Dovrin_CarControllerV3>().IsEnabled = true;
}
