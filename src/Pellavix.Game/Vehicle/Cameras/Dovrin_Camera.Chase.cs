using Pellavix.Engine.Physics;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Cameras;

// The chase view, with its orbit and its shake. Angles are in degrees.
public sealed partial class Dovrin_Camera
{
    /// <summary>In m/s along the contact's normal.</summary>
    private const float SoftestShakingHit = 5;

    /// <summary>Metres kept between a wall and the corners of the near plane, which would cut it open.</summary>
    private const float WallMargin = 0.05f;

    /// <summary>For so long after the rig is made, the chase view is put behind the car at once.</summary>
    private const float SnapSeconds = 1;

    public float TPSDistance = 6;
    public float TPSHeight = 2;
    public float TPSRotationDamping = 5;
    public float TPSTiltMaximum = 15;
    public float TPSTiltMultiplier = 2;

    /// <summary>Despite its name, a roll.</summary>
    public float TPSYawAngle;

    /// <summary>How much further down than the car's nose the view looks.</summary>
    public float TPSPitchAngle = 7;
    public float TPSOffsetX;
    public float TPSOffsetY = 0.5f;
    public LayerMask occlusionLayerMask = LayerMask.All;

    public bool useOrbitInTPSCameraMode = true;
    public bool useOrbitInHoodCameraMode = true;
    public float orbitX;
    public float orbitY;
    public float minOrbitY = -20;
    public float maxOrbitY = 80;
    public float orbitXSpeed = 50;
    public float orbitYSpeed = 50;
    public float orbitSmooth = 10;

    /// <summary>The view looks along the car, and at its front at -1: in reverse, or in the showroom.</summary>
    private int direction = 1;
    private int lastDirection = 1;
    private Quaternion currentRotation = Quaternion.Identity;
    private double createdAt;
    private Quaternion orbitRotation = Quaternion.Identity;
    private Vector3 collisionPos;
    private Quaternion collisionRot = Quaternion.Identity;

    /// <summary>The followed car's drawn box in its own frame, and the car that it was measured on.</summary>
    private (Dovrin_CarControllerV3? Car, Bounds Box) body;

    private bool LooksBack =>
        Settings.controllerType switch
        {
            ControllerType.Keyboard => Input.Held(Settings.lookBackKB),
            ControllerType.XBox360One => Input.Held(Settings.Xbox_lookBackKB),
            _ => false,
        };

    public void ZoomIn() => Hold(TPSDistance - 1, TPSHeight);

    public void ZoomOut() => Hold(TPSDistance + 1, TPSHeight);

    public void SetFocus() => Hold(8, 1);

    /// <param name="delta">Pixels to the right and upwards.</param>
    public void OnDrag(Vector2 delta) => TurnOrbit(delta / 1000);

    /// <summary>The player's choice ends an auto-focus, which would otherwise undo it.</summary>
    private void Hold(float distance, float height)
    {
        focusing?.Cancel();
        (TPSDistance, TPSHeight) = (distance, height);
    }

    private void Chase(Dovrin_CarControllerV3 car)
    {
        SwingBehind(car);

        // The view closes in with speed, to three quarters at 100 km/h.
        var closeness = Scalar.Lerp(1, 0.75f, car.speed / 100);
        var back = (currentRotation * orbitRotation).Rotate(-Vectors.Forward);
        Object.Position = car.Focus + (back * TPSDistance + Vectors.Up * TPSHeight) * closeness;

        var toFrontWheel = Vector3.Distance(car.Object.Position, car.FrontLeftWheelTransform.Position);
        Object.LookAt(car.Focus + car.Object.Forward * toFrontWheel);
        Object.Position += Object.Right * TPSOffsetX + Object.Up * TPSOffsetY;
        Object.Turn(Rotations.Euler(TPSPitchAngle * Scalar.Lerp(1, 0.75f, playerSpeed / 100), 0, Roll()));

        EaseShake();
        if (useOcclusion)
            PullIn(car);
    }

    /// <summary>
    /// Brings the lens, shake and all, in front of whatever stands between it and the car. A ball rather than a line
    /// is cast, so that the lens also keeps clear of walls and posts beside the line.
    /// </summary>
    private void PullIn(Dovrin_CarControllerV3 car)
    {
        var way = thisCam.Object.Position - car.Focus;
        var reach = way.Length();
        var clearance = NearCornerReach() + WallMargin;
        if (!Scene.Physics.SphereCast(car.Focus, clearance, way, reach, out var wall, occlusionLayerMask, car.rigid))
            return;
        Object.Position -= way / reach * (reach - wall.Distance);
        RiseOutOf(car, clearance);
    }

    /// <summary>
    /// A wall just beyond the car's side or nose, as when it scrapes along one or backs away from one, or leaves hanging
    /// low over it, pull the lens into the car's own body. From there the lens rises straight up, to just over the roof,
    /// where the view still shows the car and the way ahead.
    /// </summary>
    private void RiseOutOf(Dovrin_CarControllerV3 car, float clearance)
    {
        if (body.Car != car)
            body = (car, DrawnBox(car.Object));
        var margin = new Vector3(clearance);
        var (low, high) = (body.Box.Min - margin, body.Box.Max + margin);
        var lens = car.Object.ToLocal(thisCam.Object.Position);
        if (lens == Vector3.Clamp(lens, low, high))
            Object.Position += car.Object.Up * (high.Y - lens.Y);
    }

    private static Bounds DrawnBox(SceneObject car)
    {
        Matrix4x4.Invert(car.Matrix, out var toCar);
        return car.FindBelow<MeshRenderer>()
            .Where(renderer => !renderer.Material.Unlit)
            .Select(renderer => renderer.Mesh.Bounds.Transformed(renderer.Object.Matrix * toCar))
            .Aggregate((all, next) => all.Union(next));
    }

    /// <summary>Metres from the lens to the near plane's corners, which lie further out the wider the view.</summary>
    private float NearCornerReach()
    {
        var size = Run.Display.Size;
        var up = MathF.Tan(thisCam.FieldOfView / 2 * Scalar.DegreesToRadians);
        var across = up * size.X / size.Y;
        return thisCam.Near * MathF.Sqrt(1 + up * up + across * across);
    }

    private void SwingBehind(Dovrin_CarControllerV3 car)
    {
        if (lastDirection != car.direction)
            (direction, lastDirection, orbitX, orbitY) = (car.direction, car.direction, 0, 0);

        // Neutral (0) keeps the view behind: a car that coasts in neutral is still going forwards.
        var wantedRotation = car.Object.Rotation * Rotations.Yaw((direction == -1 ? 180 : 0) + (LooksBack ? 180 : 0));
        // The clock runs from the launch, and a scene that loads later would swing the view round from the rig's rest.
        var follow = Clock.Time - createdAt <= SnapSeconds ? 1 : 1 - MathF.Exp(-TPSRotationDamping * Clock.FrameTime);
        currentRotation = Rotations.Slerp(currentRotation, wantedRotation, follow);
    }

    /// <summary>The view leans into a slide.</summary>
    private float Roll()
    {
        var sideways = playerVelocity.X;
        var tilt = Scalar.Lerp(0, TPSTiltMaximum * Scalar.Clamp(-sideways, -1, 1), MathF.Abs(sideways) / 50);
        return Scalar.Clamp(-tilt * TPSTiltMultiplier, -TPSTiltMaximum, TPSTiltMaximum) + TPSYawAngle;
    }

    private void TurnOrbit(Vector2 amount)
    {
        orbitX += amount.X * orbitXSpeed;
        orbitY -= amount.Y * orbitYSpeed;
    }

    private void FreeOrbit() => (maxOrbitY, orbitXSpeed) = (70, 100);

    private void Orbit()
    {
        orbitY = Scalar.Clamp(orbitY, minOrbitY, maxOrbitY);
        orbitX %= 360;
        orbitRotation = Rotations.Slerp(
            orbitRotation,
            Rotations.Euler(orbitY, orbitX, 0),
            orbitSmooth * Clock.FrameTime
        );
    }

    private void Shake(Dovrin_CarControllerV3 car, Collision collision)
    {
        if (!isRendering || cameraMode != CameraMode.TPS)
            return;
        var normal = collision.Contacts[0].Normal;
        // Landings, whose normal points up, do not shake the view.
        var impact = collision.RelativeVelocity * (1 - MathF.Abs(Vector3.Dot(Object.Up, normal)));
        if (MathF.Abs(Vector3.Dot(normal, impact)) < SoftestShakingHit)
            return;

        var collisionVector = Object.Rotation.Unrotate(impact) / 30;
        collisionPos -= collisionVector * 5;
        collisionRot = Rotations.Euler(-10 * collisionVector.Z, -10 * collisionVector.Y, -10 * collisionVector.X);
    }

    private void EaseShake()
    {
        var seconds = Clock.FrameTime;
        collisionPos = Vectors.Lerp(collisionPos, Vector3.Zero, seconds * 5);
        collisionRot = Rotations.Slerp(collisionRot, Quaternion.Identity, seconds * 5);
        pivot.LocalPosition = Vectors.Lerp(pivot.LocalPosition, collisionPos, seconds * 10);
        pivot.LocalRotation = Rotations.Slerp(pivot.LocalRotation, collisionRot, seconds * 10);
    }

    private void StopShaking()
    {
        pivot.LocalPosition = collisionPos = Vector3.Zero;
        pivot.LocalRotation = collisionRot = Quaternion.Identity;
    }
}
