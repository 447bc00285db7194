/*
 * Checks when trigger volumes report that something has entered or left them. AddVolume builds a
 * thin box with a Witness on it, which writes "+name" on entering and "-name" on leaving. The
 * tests move, freeze or teleport a crate, let the player run and compare those lists, so an extra
 * or a missing event fails them.
 */
using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Tests.Engine.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(5)]
    [InlineData(120)]
    public void ABodyOfSeveralCollidersPassesAThinVolumeOnceAtAnySpeed(float speed)
    {
        var gate = AddVolume("Gate", new Vector3(0, 0, 3.9f));
        var crate = yard.AddCrate(default, new Vector3(0, 0, speed));
        // The child is called "Body", as the crate's own object is, so the lists read the same
        // whichever collider is reported. Being one body, the two may count only once.
        crate.Object.AddChild("Body", new Vector3(0.2f, 0, 0.2f)).Add(new SphereCollider());
        var driver = crate.Object.Add(new Witness());

        yard.Player.Wait(2);

        Assert.Equal(["+Body", "-Body"], gate.Visits);
        Assert.Equal(["+Gate", "-Gate"], driver.Visits);
        Assert.Equal(speed, crate.Velocity.Z);
    }

    [Fact]
    public void ATeleportSetsOffNothingOnTheWay()
    {
        var (left, passed) = (AddVolume("Start", default), AddVolume("Gate", new Vector3(0, 0, 10)));
        var crate = yard.AddCrate(default);
        // The crate has to be inside the first volume before the jump, or there would be nothing
        // to leave.
        yard.Player.Step(5);

        crate.Object.Position = new Vector3(0, 0, 20);
        yard.Player.Step(5);

        Assert.Equal(["+Body", "-Body"], left.Visits);
        Assert.Empty(passed.Visits);
    }

    [Fact]
    public void SceneryItsOwnBodyAndOtherVolumesSetNoVolumeOffUnlessBothOptIn()
    {
        yard.AddTerrain();
        yard.Add(new BoxCollider(), new Vector3(0, 0, 1));
        var carrier = yard.AddCrate(new Vector3(0, 2, 0), new Vector3(0, 0, 5)).Object;
        // The detector hangs from y = -0.25 to 2.25, so it touches the ground, the box at z = 1,
        // its carrier and the coin.
        var detector = AddVolume("Detector", new Vector3(0, -1, 0), carrier);
        var hitch = AddVolume("Hitch", default, carrier, meetsTriggers: true);
        // The crate itself passes above the coin and the coupling, which end at y = 1.25, while
        // the volumes it carries sweep through them. The coin has not opted in, so even the hitch,
        // which has, leaves it alone.
        var coin = AddVolume("Coin", new Vector3(2, 0, 3));
        var coupling = AddVolume("Coupling", new Vector3(3, 0, 3), meetsTriggers: true);

        yard.Player.Wait(1);

        Assert.Empty(detector.Visits);
        Assert.Empty(coin.Visits);
        Assert.Equal(["+Coupling", "-Coupling"], hitch.Visits);
        Assert.Equal(["+Hitch", "-Hitch"], coupling.Visits);
    }

    [Fact]
    public void AVolumeThatHidesItselfFiresNoMoreUntilItIsShownAgain()
    {
        var coin = yard.Add(new SphereCollider { IsTrigger = true })
            .Object.Add(new Witness { HidesWhenEntered = true });
        // Both crates reach to 0.1 from the centre and so overlap the coin from the start. The
        // first to be reported hides it, and the other must then go unreported.
        yard.AddCrate(new Vector3(-0.6f, 0, 0));
        yard.AddCrate(new Vector3(0.6f, 0, 0));

        yard.Player.Step(5);
        Assert.Single(coin.Visits);

        coin.Object.Show();
        yard.Player.Step(5);
        // Showing it again allows one more entry, which hides it once more. Hiding adds no
        // "-Body".
        Assert.Equal(["+Body", "+Body"], coin.Visits);
    }

    [Fact]
    public void FreezingABodyInsideAVolumeIsNeitherLeavingNorEnteringAgain()
    {
        var zone = AddVolume("Zone", default);
        var crate = yard.AddCrate(default);

        foreach (var frozen in new[] { false, true, false })
        {
            crate.IsFrozen = frozen;
            yard.Player.Step(5);
        }

        Assert.Equal(["+Body"], zone.Visits);
    }

    /// <summary>
    /// With no carrier the volume hangs below a holder of its own, so the position is a place in
    /// the world; otherwise it counts from the carrier and moves along with it.
    /// </summary>
    private Witness AddVolume(string name, Vector3 position, SceneObject? carrier = null, bool meetsTriggers = false)
    {
        var volume = (carrier ?? yard.Scene.Add("Holder")).AddChild(name, position);
        volume.Add(
            new BoxCollider
            {
                Size = new Vector3(4, 2.5f, 0.05f),
                IsTrigger = true,
                MeetsTriggers = meetsTriggers,
            }
        );
        return volume.Add(new Witness());
    }
}
