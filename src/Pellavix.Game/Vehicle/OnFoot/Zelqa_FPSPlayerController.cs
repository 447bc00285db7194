/*
 * Moves a physics capsule by the player's input and turns the camera that it looks through. Frame
 * handles the pointer and the look, and notes a jump press; PhysicsStep probes for ground, then
 * walks, jumps, stops or holds the capsule to a slope. The two share jumpRequested, which Frame
 * sets and the next physics step uses up, and Grounded, without which walking and turning the
 * momentum need airControl.
 */
using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Game.Core;

namespace Pellavix.Game.Vehicle.OnFoot;

/// <summary>Walks and jumps a capsule, seen from its own eyes.</summary>
public sealed class Zelqa_FPSPlayerController : Component
{
    public const string JumpButton = "Jump";

    /// <summary>Its own axis, because the one that drives a car listens to the pad's triggers and not to its stick.</summary>
    public const string ForwardAxis = "Walk";

    private const float GroundDrag = 5;
    private const float SteepestGround = 85;

    public required SceneObject cam;
    public bool canControl = true;
    public MovementSettings movementSettings = new();
    public AdvancedSettings advancedSettings = new();
    public MouseLook mouseLook = new();

    private Body rigid = null!;
    private CapsuleCollider capsule = null!;
    private Vector3 groundNormal = Vectors.Up;
    private bool jumpRequested;
    private bool jumping;

    public bool Grounded { get; private set; }

    private bool CanMove => Grounded || advancedSettings.airControl;

    public void SetCanControl(bool state) => canControl = state;

    protected override void Created() => (rigid, capsule) = (Object.Get<Body>(), Object.Get<CapsuleCollider>());

    protected override void Enabled()
    {
        rigid.Velocity = Vector3.Zero;
        mouseLook.Reset(cam);
    }

    protected override void FirstRun()
    {
        if (Scene.BuildIndex == SceneIndices.Menu)
            Object.Hide();
    }

    protected override void Frame()
    {
        var atPanel = Scene.Ui.TopPanel is not null;
        mouseLook.UpdatePointerLock(Input, needed: atPanel);
        if (!canControl || atPanel || Clock.Scale == 0)
            return;
        var turn = mouseLook.Look(Input, cam, Clock.FrameTime);
        if (CanMove)
            rigid.Velocity = Rotations.Yaw(turn).Rotate(rigid.Velocity);
        // Kept until the next physics step, since several frames may pass before it and the press
        // is seen in just one.
        jumpRequested |= Input.Pressed(JumpButton);
    }

    protected override void PhysicsStep()
    {
        var wasGrounded = Grounded;
        Grounded = FeelGround(advancedSettings.groundCheckDistance, out var ground);
        groundNormal = Grounded ? ground.Normal : Vectors.Up;
        // Only a step from air to ground clears it. On the step after take-off the probe may still
        // feel ground, but wasGrounded is then true and it stays set.
        jumping &= wasGrounded || !Grounded;

        var input = canControl ? new Vector2(Input.Axis("Horizontal"), Input.Axis(ForwardAxis)) : Vector2.Zero;
        if (input != Vector2.Zero && CanMove)
            Walk(input);

        // Drag slows the walker on the ground, but would eat into a jump or a fall.
        rigid.Drag = Grounded && !jumpRequested ? GroundDrag : 0;
        if (Grounded && jumpRequested)
            Jump();
        else if (Grounded && !jumping && input == Vector2.Zero && rigid.Velocity.Length() < 1)
            rigid.Velocity = Vector3.Zero;
        else if (!Grounded && wasGrounded && !jumping)
            StickToGround();
        // Dropped even when unused, so that a press in mid-air does not cause a jump on landing.
        jumpRequested = false;
    }

    protected override void Disabled() => Input.PointerLocked = false;

    private void Walk(Vector2 input)
    {
        var speed = movementSettings.TargetSpeed(input);
        // The speed caps the pushing, not the velocity: the last push may overshoot it, and
        // falling speed counts towards it too.
        if (rigid.Velocity.Length() >= speed)
            return;
        var direction = AlongGround(cam.Forward * input.Y + cam.Right * input.X, groundNormal).Normalized();
        var slopeFactor = movementSettings.SlopeCurveModifier.Evaluate(Vectors.Angle(groundNormal, Vectors.Up));
        rigid.AddForce(direction * speed * slopeFactor, ForceMode.Impulse);
    }

    private void Jump()
    {
        rigid.Velocity = rigid.Velocity.Flat();
        rigid.AddForce(Vectors.Up * movementSettings.JumpForce, ForceMode.Impulse);
        jumping = true;
    }

    /// <summary>Follows a slope downwards, instead of hopping down it.</summary>
    private void StickToGround()
    {
        if (
            FeelGround(advancedSettings.stickToGroundHelperDistance, out var ground)
            && Vectors.Angle(ground.Normal, Vectors.Up) < SteepestGround
        )
            rigid.Velocity = AlongGround(rigid.Velocity, ground.Normal);
    }

    private bool FeelGround(float belowFeet, out CastHit ground)
    {
        var radius = capsule.Radius * (1 - advancedSettings.shellOffset);
        // With a radius of 0.5, a height of 2, no shellOffset and a belowFeet of 0.01, the sphere
        // travels 0.51 and its lowest point ends 1.01 under the centre, which is 0.01 below the
        // feet.
        var reach = capsule.Height / 2 - capsule.Radius + belowFeet;
        return Scene.Physics.SphereCast(
            Object.ToWorld(capsule.Centre),
            radius,
            -Vectors.Up,
            reach,
            out ground,
            ignored: rigid
        );
    }

    /// <summary>
    /// Takes away the part of the vector that lies along the normal, which must have length 1: (3,
    /// -2, 0) on level ground becomes (3, 0, 0).
    /// </summary>
    private static Vector3 AlongGround(Vector3 vector, Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);
}
