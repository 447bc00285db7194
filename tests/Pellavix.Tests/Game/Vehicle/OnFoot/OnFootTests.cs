/*
 * Lets the player leave the car, walk, jump and get back in, and checks who has the camera, the
 * pointer and control. Getting out makes the character's camera the main one and locks the
 * pointer; getting in or pausing unlocks it. The scene manager says which car and character are
 * active, and after getting out it has no active car. xUnit makes a new instance for each test, so
 * each has a freshly launched player.
 */
using Pellavix.Engine.Input;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Game.Vehicle.OnFoot;

namespace Pellavix.Tests.Game.Vehicle.OnFoot;

public sealed class OnFootTests : IDisposable
{
    private readonly Player player = Player.LaunchDriving();

    public OnFootTests() => player.Wait(1.1f);

    /// <summary>
    /// Manager and character are looked up at each use, so the tests do not hold on to an outdated
    /// one.
    /// </summary>
    private Dovrin_SceneManager Manager => Dovrin_SceneManager.Instance(player.Scene);
    private Zelqa_EnterExitPlayer Character => Manager.activePlayerCharacter!;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ThePlayerGetsOutWalksJumpsAndGetsBackIn()
    {
        player.Press(Key.X);
        Assert.Same(Character.characterCamera, Camera.MainOf(player.Scene));
        Assert.True(player.Run.Input.PointerLocked);
        Assert.False(player.Sees("GetOut"));

        // Both places are noted right after getting out: one to measure the walk, the other to
        // show later that the character did not push the car.
        var (parked, door) = (player.Car.Object.Position, Character.Object.Position);
        Walk(Key.A, 1.5f);
        Assert.InRange(Vector3.Distance(door, Character.Object.Position), 4, 8);
        var ground = Character.Object.Position.Y;
        player.Press(Key.Space);
        // The jump must lift the character more than 0.6 above the ground it stood on, within one
        // second.
        player.WaitUntil(() => Character.Object.Position.Y > ground + 0.6f, 1);

        // Out of reach of any car, and past the character's second announcement: neither may hide it.
        player.Wait(6);
        player.Press(Key.X);
        Assert.True(Character.Object.IsShown);

        // With the pointer locked, its movement turns the view, so that walking forward now leads
        // back to the car.
        player.Devices.Pointer += new Vector2(600, 200);
        Walk(Key.W, 1.5f);
        Assert.Equal("Press ''interaction'' key to Get In", player.Reads("Prompt"));
        Assert.InRange(Vector3.Distance(parked, player.Car.Object.Position), 0, 0.2);
        player.Press(Key.X);

        Assert.Same(Manager.activePlayerCamera!.thisCam, Camera.MainOf(player.Scene));
        Assert.False(player.Run.Input.PointerLocked);
        player.Hold(Key.Up);
        // Reaching 30 shows that the keys drive the car again, not the character.
        player.WaitUntil(() => player.Car.speed > 30);
    }

    [Fact]
    public void NobodyGetsOutAtSpeed()
    {
        player.Hold(Key.Up);
        player.WaitUntil(() => player.Car.speed > 25);

        player.Click("GetOut");

        // Above 25 the button has no effect and the car stays the active one.
        Assert.Same(player.Car, Manager.activePlayerVehicle);
    }

    [Fact]
    public void ThePauseMenuGetsThePointerBack()
    {
        player.Click("GetOut");
        Assert.Null(Manager.activePlayerVehicle);

        player.Press(Key.Escape);
        Assert.False(player.Run.Input.PointerLocked);
        player.Click("Resume");
        // The pointer is locked again in the step after the menu closes, not by the click itself.
        player.Step();
        Assert.True(player.Run.Input.PointerLocked);
    }

    [Fact]
    public void FromACarThatLiesOnItsDoorThePlayerGetsOutAboveTheGround()
    {
        var upright = player.Car.Object.Pose;
        // The car is lifted by one unit before it is rolled by 90 degrees, so that it does not
        // start inside the ground, and then has half a second to settle on its side.
        player.Car.Object.Pose = new Pose(upright.Position + Vectors.Up, upright.Rotation * Rotations.Euler(0, 0, 90));
        player.Wait(0.5f);

        player.Press(Key.X);
        player.Wait(1.5f);

        Assert.True(Character.Object.IsShown);
        // After 1.5 seconds, a character put below the ground would have fallen far under the
        // lower limit of -0.3.
        Assert.InRange(Character.Object.Position.Y - upright.Position.Y, -0.3f, 2);
    }

    private void Walk(Key key, float seconds)
    {
        player.Hold(key);
        player.Wait(seconds);
        player.Release(key);
        // The pause lets the character come to rest before a test reads its position.
        player.Wait(0.5f);
    }
}
