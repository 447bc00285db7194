/*
 * Puts up drifting balloons, doughnut signs, wind pumps and pinwheels at fixed places. AddTo is
 * the one way in, and it reads the first three kinds from the lists in Spots and the pinwheels'
 * row from the house gate. Signs and pumps share AddMast, which returns the object that Nearby
 * hides, so whatever is hung on that mast comes and goes with it. AddWheel and AddSpinner then
 * hang a turning part at the masthead.
 */
using Pellavix.Content.Finds.Models;
using Pellavix.Content.World;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Timing;
using Pellavix.Game.Core;
using Pellavix.Game.Levels.WorldObjects;

namespace Pellavix.Content.Finds;

/// <summary>Balloons and spinning props, which are there in every mode.</summary>
internal static class Ornaments
{
    private const float Range = 450;
    /// <summary>
    /// Added to a start of 12, so a balloon goes from 12 m to 82 m above its mooring.
    /// </summary>
    private const float BalloonClimb = 70;

    private static readonly Vector3 Masthead = Vectors.Up * OrnamentModels.MastHeight;

    /// <summary>
    /// Writes the local pose outright, so it works only on a child whose parent stands at the spot.
    /// At a share of 0.5 the balloon is 47 m up, 20 m forward and turned by 100 degrees.
    /// </summary>
    private static readonly AnimationClip Ascent = new(
        "Ascent",
        Baloon.FlightSeconds,
        (balloon, time) =>
        {
            var share = Scalar.SmoothStep(0, 1, time);
            balloon.LocalPosition = new Vector3(0, 12 + share * BalloonClimb, share * 40);
            balloon.LocalRotation = Rotations.Yaw(share * 200);
        }
    );

    public static void AddTo(Scene scene)
    {
        foreach (var place in Spots.Balloons)
        {
            var balloon = scene.Add(new SceneObject("Mooring") { Pose = Spots.PoseOf(place) }).AddChild("Balloon");
            balloon.Add(new MeshRenderer(OrnamentModels.Balloon, Shapes.Paint) { CastsShadow = false });
            balloon.Add(new Animation(Ascent) { PlaysWhenEnabled = true });
            balloon.Add(new Baloon());
        }
        foreach (var place in Spots.DoughnutSigns)
        {
            var pole = AddMast(scene, Spots.PoseOf(place), OrnamentModels.Pole, width: 0.5f);
            AddSpinner(
                pole,
                OrnamentModels.Doughnut,
                Masthead + Vectors.Up * 2.7f,
                new Rotate { rotatespeed = 0.004f }
            );
        }
        foreach (var place in Spots.WindPumps)
            AddWheel(AddMast(scene, Spots.PoseOf(place), OrnamentModels.Trestle, width: 2), OrnamentModels.PumpWheel);
        AddPinwheels(scene, GameWorld.Shared.Scenery.HouseGate);
    }

    /// <summary>A row on the lawn each side of the house's gateway.</summary>
    private static void AddPinwheels(Scene scene, Pose gate)
    {
        scene.Add(new SceneObject("Lawn") { Tag = Tags.GrassParent, Pose = gate });
        foreach (var x in (ReadOnlySpan<float>)[-15, -12, -9, 9, 12, 15])
        {
            // The inner pair stand 9 m to each side, which leaves 18 m open at the gateway.
            var spot = gate.Moved(new Vector3(x, 0, 1)).Position;
            var pinwheel = scene.Add(
                new SceneObject("Pinwheel")
                {
                    Pose = new Pose(spot, gate.Forward.Heading() + 180 - 3 * x),
                    LocalScale = new Vector3(0.2f),
                }
            );
            pinwheel.Add(new SetPar());
            // Not made by AddMast, so it has no collider, and it appears only within 120 m. The
            // parent's scale of 0.2 shrinks stick and wheel together.
            var stick = Nearby.AddTo(pinwheel, range: 120);
            stick.Add(new MeshRenderer(OrnamentModels.Pole, Shapes.Paint));
            AddWheel(stick, OrnamentModels.Pinwheel);
        }
    }

    private static SceneObject AddMast(Scene scene, Pose foot, Mesh mesh, float width)
    {
        var mast = Nearby.AddTo(scene.Add(new SceneObject("Ornament") { Pose = foot }), Range);
        mast.Add(new MeshRenderer(mesh, Shapes.Paint));
        // Centred at half the mast's height, so the box runs from the foot to the masthead.
        mast.Add(new BoxCollider { Centre = Masthead / 2, Size = new Vector3(width, Masthead.Y, width) });
        return mast;
    }

    private static void AddWheel(SceneObject mast, Mesh wheel) =>
        AddSpinner(
            mast,
            wheel,
            Masthead - Vectors.Forward * 0.6f,
            new Rotate { rotatespeed = 0.012f, rotateload = true }
        );

    /// <summary>
    /// The spin goes on a child at the hub, so the mesh turns about its own middle and the mast
    /// stays still.
    /// </summary>
    private static void AddSpinner(SceneObject mast, Mesh mesh, Vector3 hub, Rotate spin) =>
        mast.AddChild("Spinner", hub).Add(spin).Object.Add(new MeshRenderer(mesh, Shapes.Paint));
}
