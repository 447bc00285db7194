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

    /// <summary>
    /// Metres from the car's body: a wall that would bring the lens nearer is looked past, where the way is clear, rather
    /// than come up to, since from so close the view is all bonnet or roof.
    /// </summary>
    private const float RoomFromBody = 2;

    /// <summary>
    /// Degrees, in the order tried: the view swings up over a wall behind it, or down under an awning above it, by the
    /// least of these that gives it a clear way to the car.
    /// </summary>
    private static readonly float[] Swings = [10, -10, 20, 30, 40];

    /// <summary>
    /// Metres that a swung lens keeps from anything besides its near plane's reach: leaves and eaves are drawn a little
    /// beyond the boxes that screen them.
    /// </summary>
    private const float SwungMargin = 0.6f;

    /// <summary>
    /// Metres that a swung lens stays short, along its way, of what it would meet: a wall met aslant is still
    /// <see cref="SwungMargin"/> away.
    /// </summary>
    private const float StandBack = 2 * SwungMargin;

    /// <summary>A share a second, at which the view swings back to where it was once the way there is clear.</summary>
    private const float SwingFalling = 4;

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

    /// <summary>Degrees by which the view has swung up, or down, to see past a wall near the lens.</summary>
    private float swing;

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
    /// Swings the lens over or under a wall that would bring it up against the car, and then brings it, shake and all, in
    /// front of whatever still stands between it and the car. A ball rather than a line is cast, so that the lens also
    /// keeps clear of walls and posts beside the line.
    /// </summary>
    private void PullIn(Dovrin_CarControllerV3 car)
    {
        if (body.Car != car)
            body = (car, DrawnBox(car.Object));
        var clearance = NearCornerReach() + WallMargin;
        var way = thisCam.Object.Position - car.Focus;
        var reach = ClearReach(car, clearance, way);
        // A long car, or a view zoomed in close, has less room than that with no wall near.
        var needed = MathF.Min(RoomFromBody, RoomFrom(car, thisCam.Object.Position) * 0.9f);
        var wanted =
            RoomFrom(car, car.Focus + Vector3.Normalize(way) * reach) >= needed
                ? 0
                : SwingNeeded(car, clearance, way, needed);
        // Away at once, as a pull-in is; back gently once the way is clear, but never through a wall or an eave on
        // the way back, against which the lens would come to rest where drawn stone stands out beyond it.
        var easing = Scalar.Lerp(swing, wanted, 1 - MathF.Exp(-SwingFalling * Clock.FrameTime));
        swing =
            MathF.Abs(wanted) >= MathF.Abs(swing) || !StandsClear(car, clearance, way, easing, needed)
                ? wanted
                : easing;
        if (swing != 0)
        {
            SwingAbout(car.Focus, swing);
            way = thisCam.Object.Position - car.Focus;
            reach = ClearReach(car, clearance, way);
            // Come in short of the wall, as the swing was judged.
            if (reach < way.Length())
                reach = MathF.Max(reach - StandBack, 0);
        }

        var length = way.Length();
        if (reach >= length)
            return;
        Object.Position -= way / length * (length - reach);
        RiseOutOf(car, clearance);
    }

    /// <summary>The first of <see cref="Swings"/> at which the lens stands clear; else none, and the wall is come up to.</summary>
    private float SwingNeeded(Dovrin_CarControllerV3 car, float clearance, Vector3 way, float needed)
    {
        foreach (var angle in Swings)
        {
            if (StandsClear(car, clearance, way, angle, needed))
                return angle;
        }
        return 0;
    }

    /// <summary>
    /// Whether the lens, on the way swung by this much, the whole way or short of what it meets, keeps
    /// <see cref="SwungMargin"/> from everything and has room from the body.
    /// </summary>
    private bool StandsClear(Dovrin_CarControllerV3 car, float clearance, Vector3 way, float angle, float needed)
    {
        var swung = Swung(way, angle);
        var length = swung.Length();
        var reach = ClearReach(car, clearance, swung);
        var standOff = reach < length ? MathF.Max(reach - StandBack, 0) : length;
        var lens = car.Focus + swung / length * standOff;
        var clear = !Scene.Physics.CheckSphere(lens, clearance + SwungMargin, occlusionLayerMask, car.rigid);
        return clear && RoomFrom(car, lens) >= needed;
    }

    /// <summary>Metres along the way from the car's focus that a ball of this size goes before it meets something.</summary>
    private float ClearReach(Dovrin_CarControllerV3 car, float radius, Vector3 way)
    {
        var length = way.Length();
        return Scene.Physics.SphereCast(car.Focus, radius, way, length, out var wall, occlusionLayerMask, car.rigid)
            ? wall.Distance
            : length;
    }

    /// <summary>Metres from a point to the car's drawn box.</summary>
    private float RoomFrom(Dovrin_CarControllerV3 car, Vector3 point)
    {
        var local = car.Object.ToLocal(point);
        return Vector3.Distance(local, Vector3.Clamp(local, body.Box.Min, body.Box.Max));
    }

    /// <summary>Turns the rig about the car's focus, so that the car stays where it was in the picture.</summary>
    private void SwingAbout(Vector3 focus, float angle)
    {
        if (MathF.Abs(angle) < 0.01f)
            return;
        var way = Object.Position - focus;
        var swung = Swung(way, angle);
        var axis = Vector3.Cross(way, swung);
        if (axis.LengthSquared() < 1e-8f)
            return;
        var between = MathF.Acos(Math.Clamp(Vector3.Dot(way, swung) / way.LengthSquared(), -1, 1));
        Object.Position = focus + swung;
        Object.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), between) * Object.Rotation;
    }

    /// <summary>The way, as long, but this many degrees steeper, never below the level nor quite straight up.</summary>
    private static Vector3 Swung(Vector3 way, float degrees)
    {
        var level = way with { Y = 0 };
        var across = level.Length();
        if (across < 1e-4f)
            return way;
        var elevation = MathF.Atan2(way.Y, across) * Scalar.RadiansToDegrees;
        var steeper = Math.Clamp(elevation + degrees, 0, 85) * Scalar.DegreesToRadians;
        return (level / across * MathF.Cos(steeper) + Vectors.Up * MathF.Sin(steeper)) * way.Length();
    }

    /// <summary>
    /// A wall just beyond the car's side or nose, as when it scrapes along one or backs away from one, or leaves hanging
    /// low over it, pull the lens into the car's own body. From there the lens rises straight up, to just over the roof,
    /// where the view still shows the car and the way ahead.
    /// </summary>
    private void RiseOutOf(Dovrin_CarControllerV3 car, float clearance)
    {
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
