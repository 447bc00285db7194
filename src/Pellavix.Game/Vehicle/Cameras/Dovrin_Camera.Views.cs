/*
 * Holds the choice of view and carries it out in two stages. Choosing only sets cameraMode;
 * AfterFrame then sees that it differs from lastCameraMode and has ResetCamera seat the rig before
 * StepView runs the view's own step. Views with an anchor ride on it as a child, while the chase
 * and top views leave the rig free and place it each frame. A new target also resets the rig, as
 * its anchors differ.
 */
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Cameras;

// The six views: choosing one, seating the rig for it, and the steps of all but the chase view.
public sealed partial class Dovrin_Camera
{
    /// <summary>
    /// The order is that of the cycle, and TOP must stay last: ChangeCamera takes its value plus
    /// one as the number of views.
    /// </summary>
    public enum CameraMode
    {
        /// <summary>The chase view.</summary>
        TPS,

        /// <summary>The hood view, from the driver's seat.</summary>
        FPS,
        WHEEL,
        FIXED,
        CINEMATIC,
        TOP,
    }

    // The near plane costs depth precision far away, so only views that have the car or a wall at arm's length get a
    // close one: the chase view has a wall there whenever the car scrapes along one.
    private const float CloseNearPlane = 0.08f;
    private const float UsualNearPlane = 0.3f;

    public CameraMode cameraMode;
    public bool useHoodCameraMode = true;
    public bool useWheelCameraMode = true;
    public bool useFixedCameraMode = true;
    public bool useCinematicCameraMode = true;
    public bool useTopCameraMode;
    public bool useOcclusion = true;

    public bool useOrthoForTopCamera;
    public Vector3 topCameraAngle = new(45, 45, 0);
    public float topCameraDistance = 100;
    public float maximumZDistanceOffset = 10;
    public float minimumOrtSize = 10;
    public float maximumOrtSize = 20;

    /// <summary>
    /// The view that the rig is seated for at present.
    /// </summary>
    private CameraMode lastCameraMode;

    /// <summary>The place in the cycle. A view that falls back to the chase view leaves it as it is.</summary>
    private int cameraSwitchCount;
    /// <summary>
    /// GetTarget looks these four up for each new car, the first two below the car and the others
    /// in the scene. Each is null where none is found.
    /// </summary>
    private Dovrin_HoodCamera? hoodCam;
    private Dovrin_WheelCamera? wheelCam;
    private Dovrin_FixedCamera? fixedCam;
    private Dovrin_CinematicCamera? cinematicCam;

    /// <summary>Steps to the next view that this car and scene offer.</summary>
    public void ChangeCamera()
    {
        // The loop ends because the chase view is always offered. From the hood view (1), with no
        // other anchors and the top view off, it passes 2 to 5 and wraps to 0.
        do cameraSwitchCount = (cameraSwitchCount + 1) % ((int)CameraMode.TOP + 1);
        while (!Offers((CameraMode)cameraSwitchCount));

        cameraMode = (CameraMode)cameraSwitchCount;
        // Lifts the narrow orbit limits that the hood view sets in ResetCamera.
        if (cameraMode == CameraMode.TPS)
            FreeOrbit();
        if (cameraMode == CameraMode.FPS)
            Scene.Find<CamReceive>()?.interior();
        else
            Scene.Find<CamReceive>()?.exterior();
    }

    /// <summary>
    /// Skips the check in Offers, so the view's anchor must exist, and leaves the cycle's place
    /// alone: the next step goes on from there.
    /// </summary>
    public void ChangeCamera(CameraMode mode) => cameraMode = mode;

    private bool Offers(CameraMode mode) =>
        mode switch
        {
            CameraMode.FPS => useHoodCameraMode && hoodCam is not null,
            CameraMode.WHEEL => useWheelCameraMode && wheelCam is not null,
            CameraMode.FIXED => useFixedCameraMode && fixedCam is not null,
            CameraMode.CINEMATIC => useCinematicCameraMode && cinematicCam is not null,
            CameraMode.TOP => useTopCameraMode,
            _ => true,
        };

    private void ResetCamera()
    {
        lastCameraMode = cameraMode;
        fixedCam?.canTrackNow = cameraMode == CameraMode.FIXED;
        hoodCam?.SetOccupied(cameraMode == CameraMode.FPS);
        // Also clears the offset that the top view puts on the pivot, which would otherwise hold
        // the lens far from its new seat.
        StopShaking();
        (orbitX, orbitY) = (0, 0);
        thisCam.Orthographic = false;
        thisCam.Near = cameraMode is CameraMode.TPS or CameraMode.FPS or CameraMode.WHEEL
            ? CloseNearPlane
            : UsualNearPlane;

        var seat = cameraMode switch
        {
            CameraMode.FPS => hoodCam!.Object,
            CameraMode.WHEEL => wheelCam!.Object,
            CameraMode.FIXED => fixedCam!.Object,
            CameraMode.CINEMATIC => cinematicCam!.pivot,
            _ => null,
        };
        // With no seat this frees the rig from the last anchor. With one, the rig takes its pose
        // and then moves along with it.
        Object.Reparent(seat);
        if (seat is not null)
            Object.Pose = seat.Pose;

        if (cameraMode == CameraMode.TPS && Scene.BuildIndex != SceneIndices.Driving)
            FreeOrbit();
        if (cameraMode == CameraMode.FPS)
        {
            (maxOrbitY, orbitXSpeed) = (10, 1);
            hoodCam!.FixShake();
        }
    }

    private void StepView(Dovrin_CarControllerV3 car)
    {
        switch (cameraMode)
        {
            case CameraMode.TPS:
                Chase(car);
                if (useOrbitInTPSCameraMode)
                    Orbit();
                break;
            case CameraMode.FPS:
                var ahead = car.Object.Rotation * orbitRotation;
                // The position comes from the seat; only the turn is eased. At 100 frames a second
                // each frame closes half of the gap.
                Object.Rotation = Rotations.Slerp(Object.Rotation, ahead, Clock.FrameTime * 50);
                if (useOrbitInHoodCameraMode)
                    Orbit();
                break;
            // The condition guards both views. The rig leaves its seat on the next AfterFrame,
            // when the changed mode is noticed.
            case CameraMode.WHEEL or CameraMode.CINEMATIC when WallHides(car):
                cameraMode = CameraMode.TPS;
                break;
            case CameraMode.FIXED when WallHides(car):
                fixedCam!.ChangePosition();
                break;
            case CameraMode.TOP:
                LookFromAbove(car);
                break;
        }
    }

    private void LookFromAbove(Dovrin_CarControllerV3 car)
    {
        // At 50 km/h pace is 0.5, which by default gives an orthographic size of 15 and a point 5
        // metres ahead of the car's focus.
        var pace = playerSpeed / 100;
        thisCam.Orthographic = useOrthoForTopCamera;
        thisCam.OrthographicSize = Scalar.Lerp(minimumOrtSize, maximumOrtSize, pace);
        Object.Position = car.Focus + car.Object.Forward * Scalar.Lerp(0, maximumZDistanceOffset, pace);
        Object.Rotation = Rotations.Euler(topCameraAngle.X, topCameraAngle.Y, topCameraAngle.Z);
        // The rig itself stays at the point looked at, and the pivot draws the lens back from it
        // along the rig's own axis.
        pivot.LocalPosition = new Vector3(0, 0, -topCameraDistance);
    }

    /// <summary>
    /// Tests a thin line to the rig, ignoring the car's body and the settings' DovrinLayer. With
    /// useOcclusion off no view is ever given up.
    /// </summary>
    private bool WallHides(Dovrin_CarControllerV3 car) =>
        useOcclusion
        && Scene.Physics.Linecast(car.Focus, Object.Position, out _, LayerMask.AllBut(Settings.DovrinLayer), car.rigid);
}
