namespace Pellavix.Game.Levels;

/// <summary>Stops and starts game time. Whatever speed the last scene left it at, this one begins at full speed.</summary>
public sealed class PauseCode : Component
{
    /// <summary>Before the vehicles' manager notes the speed that slow motion returns to.</summary>
    protected override int Order => -20;

    public void Paused() => Clock.Scale = 0;

    public void Resume() => Clock.Scale = 1;

    protected override void FirstRun() => Resume();
}
