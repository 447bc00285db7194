/*
 * Gives each callback its own bit, so that sets of them combine.
 */
namespace Pellavix.Engine.Scenes;

[Flags]
internal enum Callback
{
    Created = 1,
    Enabled = 2,
    FirstRun = 4,
    PhysicsStep = 8,
    Frame = 16,
    AfterFrame = 32,
    Disabled = 64,
    Destroyed = 128,
}
