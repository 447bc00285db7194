/*
 * Builds the portals and the show that goes with a jump. AddTo makes one flash, one sound and one
 * herald, which all portals share, and returns their parent so that the caller can hide them
 * together. Build gives each portal a trigger, an exit object for TeleportLocation and a look that
 * appears only near the camera. When the trigger is entered, Arrival plays the effects but does
 * not move the car itself.
 */
using Pellavix.Content.Finds.Models;
using Pellavix.Content.FreeMode;
using Pellavix.Content.Levels;
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Driving;
using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Sounds;
using Pellavix.Content.Textures;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Timing;
using Pellavix.Game.Inert;
using Pellavix.Game.Levels.WorldObjects;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Content.Finds;

/// <summary>Portals to drive through: three from the lot where free mode starts, and one back from each.</summary>
internal static class Teleports
{
    /// <summary>
    /// With the centre 2.3 m up, the ring's lowest point is 1.4 m under the ground, and the opening
    /// at ground level is about 5.8 m wide.
    /// </summary>
    private const float Radius = 3.7f;

    /// <summary>A car is let down from so high, so that none of it is in the ground whichever way it is tilted.</summary>
    private const float Drop = 0.4f;

    private static readonly Rgba Colour = Rgba.Hex(0x9B6BFF);

    /// <summary>The ring is sunk into the ground, so that the way through is wide where the wheels are.</summary>
    private static readonly Vector3 Centre = Vectors.Up * 2.3f;
    private static readonly Vector3 Board = new(7, 1.3f, 0.3f);
    /// <summary>
    /// Comes to 7 m up, so the board's lower edge is at 6.35 m, about the top of the ring.
    /// </summary>
    private static readonly Vector3 BoardCentre = Centre + Vectors.Up * (Radius + 1);

    internal static readonly Badge Badge = new(Icons.Bolt, Colour);
    /// <summary>
    /// Drawn while the static fields are being set, so Colour, Centre, Board and BoardCentre, which
    /// DrawFrame reads, must be declared above it.
    /// </summary>
    private static readonly Mesh Frame = Shapes.Draw(DrawFrame);
    private static readonly Mesh Whirl = Shapes.Draw(DrawWhirl);
    /// <summary>
    /// Translucent, to let the alpha of the whirl's vertices through, and double-sided, because the
    /// whirl is a single flat sheet.
    /// </summary>
    private static readonly Material Haze = new()
    {
        Unlit = true,
        Blending = Blending.Translucent,
        DoubleSided = true,
    };

    public static SceneObject AddTo(DrivingStage stage)
    {
        var portals = stage.DiscoveredTriggers.AddChild("Teleports");
        portals.Add(new VisitPlaces());
        portals.Add(new Bexo_Deactivatebool { Cam = stage.Camera.Object });
        var sound = portals.Add(new AudioSource { Clip = GameSounds.Teleport });
        var flash = Toasts.AddFlash(stage.UI, "Arrival").Hidden();
        var herald = stage.Canvas.Add(new Herald(Toasts.AddHeadline(stage.UI, "Destination", Theme.Text, width: 440)));
        foreach (var teleport in Spots.Teleports)
            portals.AddChild(Build(teleport, stage.Scene)).Add(new Arrival(teleport.Destination, herald, flash, sound));
        return portals;
    }

    private static SceneObject Build(Teleport teleport, Scene scene)
    {
        var portal = new SceneObject("Teleport") { Pose = Spots.PoseOf(teleport.Portal) };
        var exit = portal.AddChild("Exit");
        // Set as a world position. The exit is a child of the portal, so a local offset would be
        // measured from the way in.
        exit.Position = Spots.PoseOf(teleport.Exit).Position + Vectors.Up * Drop;
        // About 4.8 m wide and from the ground to 4.6 m, so it lies inside the ring and the frame
        // itself does not set it off.
        var opening = portal.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Centre,
                Size = new Vector3(1.3f * Radius, 2 * Centre.Y, 0.5f),
            }
        );
        portal.Add(new TeleportLocation { TeleportLoc = exit });
        // Whoever walked in would send the car away, and be left behind.
        portal.EachFrame(() => opening.IsEnabled = scene.ActiveVehicle() is not null);

        // On the portal, not on the look, so the pin stays on the map when the look is hidden.
        Badge.Pin(portal, width: 64);
        var look = Nearby.AddTo(portal, range: 500);
        look.Add(new MeshRenderer(Frame, Shapes.Treasure));
        look.AddWords(teleport.Destination.ToUpperInvariant(), BoardCentre, Board, Palette.Chalk);
        // Moved to the ring's centre, since the whirl is drawn about its own origin and must turn
        // about it.
        var whirl = look.AddChild("Whirl", Centre);
        whirl.Add(new MeshRenderer(Whirl, Haze) { CastsShadow = false });
        whirl.Add(new Rotate { rotatespeed = 0.01f, rotateload = true });
        return portal;
    }

    private static void DrawFrame(MeshBuilder pen)
    {
        pen.Hoop(Palette.Navy, Centre, Radius + 0.2f, thickness: 0.42f, facets: 8);
        pen.Hoop(Palette.Aqua, Centre, Radius - 0.2f, thickness: 0.22f);
        pen.Box(Palette.Plum, BoardCentre, Board);
        pen.Box(Colour, BoardCentre, Board + new Vector3(0.25f, 0.25f, -0.1f));
    }

    /// <summary>Arms that wind in to a bright middle.</summary>
    private static void DrawWhirl(MeshBuilder pen)
    {
        const int Spokes = 24;
        const int Rings = 7;
        // Both loops include their last step, which gives 25 vertices to a ring. The last spoke
        // lies on the first and closes the circle.
        for (var ring = 0; ring <= Rings; ring++)
        for (var spoke = 0; spoke <= Spokes; spoke++)
        {
            var share = (float)ring / Rings;
            // Every fourth spoke is bright, which makes six arms.
            var arm = Rgba.Lerp(Colour * 0.75f, Palette.Aqua, spoke % 4 == 0 ? 1 : 0);
            // White gives way to the arm's colour by a share of 1 / 2.2, or about 0.45 of the
            // radius.
            var colour = Rgba.Lerp(Rgba.White, arm with { A = 0.85f }, share * 2.2f);
            // The angle gains 120 degrees from middle to rim, which bends the spokes into a
            // spiral.
            var here = pen.Vertex(
                Shapes.Around(360f * spoke / Spokes + share * 120, share * Radius),
                -Vectors.Forward,
                default,
                colour
            );
            // Joins this vertex to the spoke before it and to the ring inside, 25 vertices back.
            // For ring 1, spoke 1, here is 26 and the corners are 0, 25, 26 and 1. The first ring
            // and first spoke have nothing behind them to join.
            if (ring > 0 && spoke > 0)
                pen.Quad(here - Spokes - 2, here - 1, here, here - Spokes - 1);
        }
    }

    /// <summary>Covers the jump with a flash, and names the place.</summary>
    private sealed class Arrival(string destination, Herald herald, SceneObject flash, AudioSource sound) : Component
    {
        /// <summary>
        /// Does not look at what came in. It relies on Build, which keeps the trigger off while
        /// there is no active vehicle.
        /// </summary>
        protected override void TriggerEntered(Collider other)
        {
            herald.Announce(destination);
            sound.Play();
            Start(Briefly.Show(seconds: 1, flash));
        }
    }
}
