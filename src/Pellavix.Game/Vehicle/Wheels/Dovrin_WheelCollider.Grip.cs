using Pellavix.Engine.Physics.Wheels;

namespace Pellavix.Game.Vehicle.Wheels;

// The ground under the wheel, and the grip that it and the handling preset give.
public sealed partial class Dovrin_WheelCollider
{
    private const float SideGripOnHandbrake = 0.75f;

    /// <summary>The row of the ground materials that the wheel stands on.</summary>
    public int groundIndex;

    /// <summary>The traction helper's factor on the side grip.</summary>
    public float tractionHelpedSidewaysStiffness = 1;

    // The most that a drift leaves of the curves: "max" bounds the extremum, "min" the asymptote.
    public float minForwardStiffness = 0.75f;
    public float maxForwardStiffness = 1;
    public float minSidewaysStiffness = 0.75f;
    public float maxSidewaysStiffness = 1;

    private FrictionCurve forwardFrictionCurve;
    private FrictionCurve sidewaysFrictionCurve;

    private Dovrin_GroundMaterials DovrinGroundMaterials => field ??= Dovrin_GroundMaterials.Instance(Run);
    private GroundMaterialFrictions Ground => DovrinGroundMaterials.frictions[groundIndex];

    /// <summary>Takes the shape of both friction curves from the selected handling preset, if there is one.</summary>
    public void CheckBehavior()
    {
        (forwardFrictionCurve, sidewaysFrictionCurve) = (wheelCollider.ForwardFriction, wheelCollider.SidewaysFriction);
        if (DovrinSettings.selectedBehaviorType is not { } preset)
            return;
        wheelCollider.ForwardFriction = forwardFrictionCurve = SetFrictionCurves(
            forwardFrictionCurve,
            preset.forwardExtremumSlip,
            preset.forwardExtremumValue,
            preset.forwardAsymptoteSlip,
            preset.forwardAsymptoteValue
        );
        wheelCollider.SidewaysFriction = sidewaysFrictionCurve = SetFrictionCurves(
            sidewaysFrictionCurve,
            preset.sidewaysExtremumSlip,
            preset.sidewaysExtremumValue,
            preset.sidewaysAsymptoteSlip,
            preset.sidewaysAsymptoteValue
        );
    }

    /// <summary>The curve in a new shape, and as stiff as it was.</summary>
    private static FrictionCurve SetFrictionCurves(
        FrictionCurve curve,
        float extremumSlip,
        float extremumValue,
        float asymptoteSlip,
        float asymptoteValue
    ) => new(extremumSlip, extremumValue, asymptoteSlip, asymptoteValue, curve.Stiffness);

    private void FindGround()
    {
        var row = DovrinGroundMaterials.GetGroundMaterialIndex(wheelCollider.Hit, Object.Position);
        // Each ground numbers its own marks, so the old number would join the new strip to a stranger.
        if (row != groundIndex)
            lastSkidmark = Dovrin_Skidmarks.NoMark;
        groundIndex = row;
    }

    private void Frictions()
    {
        if (DovrinSettings.selectedBehaviorType is { applyExternalWheelFrictions: true })
            Drift();
        var handbrake = IsRear && carController.handbrakeInput > 0.75f ? SideGripOnHandbrake : 1;
        var sideGrip = handbrake * Ground.sidewaysStiffness * tractionHelpedSidewaysStiffness;
        wheelCollider.ForwardFriction = forwardFrictionCurve with { Stiffness = Ground.forwardStiffness };
        wheelCollider.SidewaysFriction = sidewaysFrictionCurve with { Stiffness = sideGrip };
        wheelCollider.DampingRate = Ground.damp;
    }

    /// <summary>The faster the car slides, the less the tyres hold; only the rear ones keep their drive.</summary>
    private void Drift()
    {
        var (sideways, spin) = (Vector3.Dot(rigid.Velocity, Object.Right), wheelCollider.Hit.ForwardSlip);
        var loss = sideways * sideways / 10 + spin * spin / 2;
        var (leastPeak, leastTail, leastSideways) = IsFront ? (0.1f, 0.1f, 0.5f) : (1, 1.2f, 0.45f);
        // The rear's least tail lies above the upper bound on purpose: the lower bound wins.
        forwardFrictionCurve = forwardFrictionCurve with
        {
            ExtremumValue = Scalar.Clamp(1 - loss, leastPeak, maxForwardStiffness),
            AsymptoteValue = Scalar.Clamp(0.75f - loss / 2, leastTail, minForwardStiffness),
        };
        sidewaysFrictionCurve = sidewaysFrictionCurve with
        {
            ExtremumValue = Scalar.Clamp(1 - loss, leastSideways, maxSidewaysStiffness),
            AsymptoteValue = Scalar.Clamp(0.75f - loss / 2, leastSideways, minSidewaysStiffness),
        };
    }
}
