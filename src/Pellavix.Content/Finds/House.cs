/*
 * Puts the villa's gate, its sale and its parked car into the world. AddBarrier works on the scene
 * alone and builds a boom that swings on a post, with a trigger volume around it. AddOffer needs a
 * driving stage: it sets a marker in the street, whose Doorstep shows and hides the offer card,
 * and its Buy function passes the purchase to MyHouse before it plays the sound and the greeting.
 * The barrier and the car are both placed relative to the same Gate pose.
 */
using Pellavix.Content.Cars;
using Pellavix.Content.Finds.Models;
using Pellavix.Content.FreeMode;
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Driving;
using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Sounds;
using Pellavix.Content.Textures;
using Pellavix.Content.World;
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Scenery.Props;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Timing;
using Pellavix.Game.Core;
using Pellavix.Game.Levels.WorldObjects;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Content.Finds;

/// <summary>What makes the villa the player's: its offer, its barrier and the car that waits in its drive.</summary>
internal static class House
{
    private const float BoomLength = Houses.GatewayWidth - 0.6f;
    private const float RaisedAngle = 85;

    /// <summary>
    /// Must stay above Badge, which reads it while the static fields are being set in written
    /// order.
    /// </summary>
    private static readonly Rgba Colour = Theme.Good;
    internal static readonly Badge Badge = new(Icons.Home, Colour);
    private static readonly Mesh Boom = Shapes.Draw(DrawBoom);
    private static readonly Mesh Housing = Shapes.Draw(pen =>
        pen.Box(Palette.Gold, Vectors.Up * 0.6f, new Vector3(0.5f, 1.4f, 0.7f))
    );

    private static Pose Gate => GameWorld.Shared.Scenery.HouseGate;

    public static void AddBarrier(Scene scene)
    {
        var gateway = scene.Add(new SceneObject("HouseGate") { Pose = Gate });
        // Half a boom to the left of the gateway's middle, so that the boom, which reaches right
        // from its hinge on the post, spans the opening evenly.
        var post = gateway.AddChild("Post", Vectors.Right * -BoomLength / 2);
        post.Add(new MeshRenderer(Housing, Shapes.Paint) { DrawDistance = 200 });
        // Repeats the box drawn in Housing. It runs from 0.1 below the ground to 1.3 above it, so
        // a change to one needs the same change to the other.
        post.Add(new BoxCollider { Centre = Vectors.Up * 0.6f, Size = new Vector3(0.5f, 1.4f, 0.7f) });
        var boom = post.AddChild("Barrier", Vectors.Up * 0.95f);
        // The collider added to the boom below swings with it. At rest it covers heights from 0.35
        // to 1.35: the hinge is at 0.95, and the box reaches 0.6 down and 0.4 up.
        boom.Add(new MeshRenderer(Boom, Shapes.Paint) { DrawDistance = 200 });
        // Deeper than it looks, so that no low nose slips under it.
        boom.Add(
            new BoxCollider { Centre = new Vector3(BoomLength / 2, -0.1f, 0), Size = new Vector3(BoomLength, 1, 0.3f) }
        );

        // It reaches out over the pavement, but not to the traffic in the lane.
        gateway.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = new Vector3(0, 1.5f, -2),
                Size = new Vector3(Houses.GatewayWidth, 3, 16),
            }
        );
        // Both clips turn the boom about its own origin and differ in target and pace: up to 85
        // degrees in 0.6 seconds, down to 0 in 1.5. A step closes time cubed of the angle that is
        // left, so at 0.5 it takes an eighth of the gap and at 1 the whole of it, which is what
        // makes the boom end exactly on its target.
        gateway.Add(
            new BarrierAnim
            {
                TheBarrier = boom.Add(
                    new Animation(Swing(BarrierAnim.Up, 0.6f, RaisedAngle), Swing(BarrierAnim.Down, 1.5f, 0))
                ),
            }
        );
    }

    public static void AddOffer(DrivingStage stage, SceneObject offers)
    {
        // With Right and Turned set to zero, the address gives a point on the road's own line,
        // facing along it, instead of the house plot beside it.
        var street = Land.Shared.PoseOf(Places.House with { Right = 0, Turned = 0 });
        var icon = stage.DiscoveredTriggers.AddChild(ZoneMarker.Build("HouseIcon", street, Icons.Home, Colour).Root);
        // The sound, the greeting and the badge sit on this object and not on the marker, so they
        // do not depend on the marker staying active.
        var home = stage.DiscoveredTriggers.AddChild("House", street.Position);
        var house = home.Add(new MyHouse { HouseIcon = icon });
        var fanfare = home.Add(new AudioSource { Clip = GameSounds.Chest });
        Badge.Pin(home);

        var offer = OfferCard.AddTo(offers, "HousePanel", "Villa for sale", "Free");
        var headline = Toasts.AddHeadline(stage.UI, "Welcome", Colour, width: 420);
        var news = home.Add(new Herald(headline));
        offer.AddAccept("BuyHouse", Icons.Home, Colour, "The barrier opens for its owner.", Buy, verb: "Buy");
        icon.Add(new Doorstep(offer.Root));
        ParkCar(stage);

        void Buy()
        {
            house.BuyIt();
            fanfare.Play();
            news.Announce("Welcome home");
        }
    }

    /// <summary>It stands idling before the garage, and is simulated only while the player is close.</summary>
    private static void ParkCar(DrivingStage stage)
    {
        var bay = stage.DiscoveredTriggers.AddChild(
            new SceneObject("Drive") { Pose = Gate.Moved(new Vector3(-12, 0.1f, -22)) }
        );
        // Rival returns a factory, and the second pair of brackets calls it to make the car.
        var car = Nearby
            .AddTo(bay, range: 70)
            .AddChild(stage.Scene.Run.Services.Get<CarTemplates>().Rival("9", Palette.Aqua)());
        var controller = car.Get<Dovrin_CarControllerV3>();
        (controller.IsEnabled, controller.handbrakeInput) = (false, 1);
        car.Add(new SelfActivate());
    }

    /// <summary>Carries on from wherever the boom is, so that it does not jump when it is turned round half-way.</summary>
    private static AnimationClip Swing(string name, float seconds, float angle) =>
        new(
            name,
            seconds,
            (boom, time) =>
                boom.LocalRotation = Rotations.Slerp(
                    boom.LocalRotation,
                    Rotations.Euler(0, 0, angle),
                    time * time * time
                )
        );

    /// <summary>
    /// Starts at x = 0, because that is the hinge the boom turns about. Each band is centred half a
    /// band further on than its start, so the eight together end exactly at BoomLength.
    /// </summary>
    private static void DrawBoom(MeshBuilder pen)
    {
        const int Bands = 8;
        const float Band = BoomLength / Bands;
        for (var band = 0; band < Bands; band++)
            pen.Box(
                band % 2 == 0 ? Palette.Chalk : Palette.Red,
                Vectors.Right * (band + 0.5f) * Band,
                new Vector3(Band, 0.26f, 0.14f)
            );
    }

    private sealed class Doorstep(SceneObject offer) : Component
    {
        protected override void TriggerEntered(Collider other)
        {
            if (other.IsPlayer())
                offer.Show();
        }

        protected override void TriggerLeft(Collider other)
        {
            if (other.IsPlayer())
                offer.Hide();
        }

        /// <summary>
        /// Takes the card away along with the marker, even if the player is still inside and has
        /// not triggered a leave.
        /// </summary>
        protected override void Disabled() => offer.Hide();
    }
}
