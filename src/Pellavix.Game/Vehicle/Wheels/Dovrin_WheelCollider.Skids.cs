using Pellavix.Engine.Rendering;

namespace Pellavix.Game.Vehicle.Wheels;

// What a skidding tyre leaves behind.
public sealed partial class Dovrin_WheelCollider
{
    /// <summary>The mean of the forward and the sideways slip, smoothed.</summary>
    public float totalSlip;

    /// <summary>The end of the strip that the wheel is laying.</summary>
    public int lastSkidmark = Dovrin_Skidmarks.NoMark;

    /// <summary>The smoke or dust of each ground, in the order of the ground materials.</summary>
    public ParticleEmitter[] allWheelParticles = [];

    private Dovrin_SkidmarksManager? skidmarksManager;

    private bool IsSlipping => totalSlip > Ground.slip;

    private void FindSkidmarksManager()
    {
        if (DovrinSettings is not { dontUseSkidmarks: false, skidmarksManager: { } template })
            return;
        skidmarksManager =
            Scene.Find<Dovrin_SkidmarksManager>() ?? Scene.Clone(template, Pose.Origin).Get<Dovrin_SkidmarksManager>();
    }

    private ParticleEmitter AddSmoke(GroundMaterialFrictions ground)
    {
        var smoke = Object.AddChild(ground.groundParticles()).Get<ParticleEmitter>();
        smoke.Emitting = false;
        return smoke;
    }

    private void Smoke()
    {
        for (var row = 0; row < allWheelParticles.Length; row++)
            allWheelParticles[row].Emitting = IsSlipping && row == groundIndex;
    }

    private void SkidMarks()
    {
        var hit = wheelCollider.Hit;
        var slip = (MathF.Abs(hit.ForwardSlip) + MathF.Abs(hit.SidewaysSlip)) / 2;
        totalSlip = Scalar.Lerp(totalSlip, slip, Clock.StepTime * 5);
        if (DovrinSettings.dontUseSkidmarks || skidmarksManager is null)
            return;
        // Laid a little ahead, so that no gap opens between the mark and a fast tyre.
        var point = hit.Point + rigid.Velocity * Clock.StepTime * 2;
        lastSkidmark =
            IsSlipping && wheelCollider.IsGrounded && rigid.Velocity.Length() > 1
                ? skidmarksManager.AddSkidMark(point, hit.Normal, totalSlip - Ground.slip, lastSkidmark, groundIndex)
                : Dovrin_Skidmarks.NoMark;
    }
}
