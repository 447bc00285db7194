namespace Pellavix.Game.Levels;

public sealed class PauseCode : Component
{
    public void Paused() => Clock.Scale = 0;

    public void Resume() => Clock.Scale = 1;

    protected override void FirstRun() => Resume();
}
